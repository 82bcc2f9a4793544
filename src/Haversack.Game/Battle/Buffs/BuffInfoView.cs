/*
 * Builds, fills and sells one card of the shop. Build makes the nodes once, and Init then refills
 * them for each new offer, so everything that depends on the card is set there. A press on the
 * button pays with coins or, when they fall short, goes through NotEnoughCoinPopup; both ways end
 * in ActionOnBtnBuy. That method raises the card's level, covers the view as sold and tells the
 * rest of the battle through signals.
 */
namespace Haversack.Game.Battle;

/// <summary>One card of the buff shop's offer.</summary>
public sealed class BuffInfoView : Component
{
    private static readonly Color Unaffordable = new(1, 0, 0);

    public required List<Sprite> stars;
    public required Node buffInfoNormal;
    public required KitButton buyBtn;
    public required Node viewSold;
    public required Sprite myIcon;
    public required Face bg;
    public required Label myName;
    public required Label myValue;
    public required Label detailBase;
    public required Label detailCurrentUp;
    public required Label detailSpecial;

    public BuffCardItem? Card { get; private set; }
    public bool IsBought { get; private set; }

    public static BuffInfoView Build()
    {
        // One star for each value of the longest list, a bag card's four; Init hides those that a
        // shorter list leaves over.
        List<Sprite> stars =
        [
            .. Enumerable.Range(0, PlayerBuffCardInfo.MAX_LEVEL_BAG + 1).Select(_ => Kit.Icon(null, 52)),
        ];
        var normal = Kit.Column(
            0,
            Kit.Text("", 60).As(out var value),
            Kit.Text("", 32).Tinted(Theme.Muted).As(out var now),
            Kit.Text("", 34, "icons/upgrade").Tinted(Theme.Good).As(out var next)
        );
        var details = Kit.Column(2, Kit.Row(2, [.. stars]), normal, Kit.Paragraph("", 32).Growing().As(out var special))
            .Stretched();
        var card = BuffKit.Card(
            Kit.Text("", 38).As(out var name),
            Kit.Picture().As(out var icon),
            details,
            Kit.PriceButton("buy", "icons/coin").As(out var buy)
        );
        var sold = Kit.Plate(Theme.Darkest.WithAlpha(0.85f))
            .Holding(Kit.Badge(Kit.Title("Sold"), Hue.Red).Turned(12))
            .Covering()
            .Blocking()
            .Under(card);
        return card.Node.Add(
            new BuffInfoView
            {
                stars = stars,
                buffInfoNormal = normal.Node,
                buyBtn = buy,
                viewSold = sold.Node,
                myIcon = icon,
                bg = card,
                myName = name,
                myValue = value,
                detailBase = now,
                detailCurrentUp = next,
                detailSpecial = special,
            }
        );
    }

    public void Init(BuffCardItem card)
    {
        (Card, IsBought) = (card, false);
        (myIcon.Picture, myName.Text) = (card.icon, card.myName);
        bg.Hue = Hue.Of(RarityType.Common + card.rankType);
        buyBtn.Text = $"{card.cost}<size=60><sprite index=0></size> ";
        // Recolours the price for the new card, which a change of the balance alone would not do
        // until coins next move. It reads Card, so Card must be set by now.
        OnValueCoinChange(PlayerModel.PlayerCoin.Value);
        foreach (var (level, star) in stars.Index())
        {
            // Shows a star for each level and fills those already bought. An unlocked card with
            // three values at level 1 has two full stars and an empty one. A locked card is at
            // level 0 too, hence the test of IsUnlock.
            star.Show(level < card.valueBuffs.Count);
            star.Picture = card.IsUnlock && !card.IsSpecial && level <= card.Level ? "icons/star" : "icons/star-empty";
        }

        // HeavyBoost is a level buff, yet its effect depends on empty slots and not on a stat
        // alone, so it shows its description as bag and special cards do.
        var isNormal = card is { effectBuffType: EffectBuffType.LevelBuff, buffType: not BuffType.HeavyBoost };
        buffInfoNormal.Show(isNormal);
        detailSpecial.Show(!isNormal);
        detailSpecial.Text = card.description;
        if (isNormal)
            SetDetailNormal(card);
        viewSold.Hide();
    }

    protected override void Awake() => buyBtn.Clicked += OnBuyBtn;

    protected override void OnEnable() => Listen(PlayerModel.PlayerCoin.onValueChange, OnValueCoinChange);

    private void SetDetailNormal(BuffCardItem card)
    {
        var sheet = TotalStatInfo.Ins;
        myValue.Text = $"+{card.GetBuffValueForView}%";
        detailBase.Text = sheet.CurrentValueTxt(card.statBuff);
        // The sheet takes a fraction where the card holds a percentage, hence the division by 100.
        detailCurrentUp.Text =
            sheet.CurrentValueForBuffTxt(card.statBuff, card.GetBuffValueForView / 100)
            + "<size=30><sprite index=0></size>";
    }

    /// <summary>
    /// Before Init there is no card to compare with, and the price stays white.
    /// </summary>
    private void OnValueCoinChange(QXNumber coins) =>
        buyBtn.Label.Color = Card is null || coins >= Card.cost ? Color.White : Unaffordable;

    private void OnBuyBtn()
    {
        // IsBought blocks a second purchase of the same offer until Init puts a new card here.
        if (IsBought || Card is not { } card)
            return;
        if (PlayerModel.PlayerCoin.TrySpend(card.cost))
        {
            AudioManager.Ins.PlayAudio(AudioType.SFX_Buy_Success);
            ActionOnBtnBuy(card);
            return;
        }
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        // The callback keeps the card that was pressed, not whatever Card holds when the popup
        // answers. ActionOnBtnBuy takes no payment itself, so it must run only once the price is
        // settled.
        NotEnoughCoinPopup.OpenViewAsync(popup =>
            popup.InitCoin(card.cost, () => ActionOnBtnBuy(card), "Using <size=53><sprite index=0></size> instead")
        );
    }

    private void ActionOnBtnBuy(BuffCardItem card)
    {
        IsBought = true;
        if (card.buffType == BuffType.EnlargeBag)
            GameSignal.Battle.OnExtraBagFormBuffShop.Dispatch();
        // A first purchase unlocks level 0 and a later one moves up a level. A special card has no
        // levels, so one already unlocked is left as it is.
        if (!card.IsUnlock)
            card.Unlock();
        else if (!card.IsSpecial)
            card.LevelUp();

        // The signals from here on follow the change of level, so that their listeners read the
        // stat with the new modifier in it.
        BuffKit.RecountBag(card.statBuff);
        if (card.buffType == BuffType.MaxHp)
            GameSignal.Battle.OnBuffMaxHp.Dispatch();
        viewSold.Show();
        // BuffPopup answers this by asking again whether a reroll is possible, which needs the
        // card's new level to be in place.
        GameSignal.UI.OnBuyBuffInGame.Dispatch();
        BuffKit.FlyStat(card.statBuff, this);
    }
}
