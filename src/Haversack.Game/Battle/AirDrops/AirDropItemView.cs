/*
 * Shows one offer as a card and grants it after a rewarded video. Build makes the card, Init fills
 * it, and a click runs the caller's action before asking for the video. The video's callback
 * reaches ActionClaim, which plays the effects at once and applies the offer a frame later.
 */
namespace Haversack.Game.Battle;

/// <summary>One offer of an air drop.</summary>
public sealed class AirDropItemView : Component
{
    public required Button claimBtn;
    public required Sprite myIcon;
    public required Face bg;
    public required Label myName;
    public required Label myValue;
    public required Label detailSpecial;

    private AirDropBuffInfo? _airDropBuffInfo;
    private Action? _actionClaim;

    public static AirDropItemView Build()
    {
        // The number and the description share one place on the card; Init shows one and hides the
        // other.
        var details = Kit.Layer(Kit.Text("", 76).As(out var value), Kit.Paragraph("", 34).As(out var special));
        var card = BuffKit
            .Card(
                Kit.Text("", 38).As(out var name),
                Kit.Picture().As(out var icon),
                details,
                Kit.AdButton("claim").As(out var claim)
            )
            .Tall(590);
        return card.Node.Add(
            new AirDropItemView
            {
                claimBtn = claim,
                myIcon = icon,
                bg = card,
                myName = name,
                myValue = value,
                detailSpecial = special,
            }
        );
    }

    public void Init(AirDropBuffInfo offer, Action action, int wave)
    {
        (_airDropBuffInfo, _actionClaim) = (offer, action);
        (myName.Text, myIcon.Picture, bg.Hue) = (
            offer.nameAirDropBuff,
            offer.iconAirDropBuffType,
            Hue.Of(offer.bgAirDropBuffType)
        );
        detailSpecial.Show(offer.isdDisposable);
        detailSpecial.Text = offer.description;
        myValue.Show(!offer.isdDisposable);
        var value = offer.CurrentValueAdd(wave);
        // Coins are an amount, the rest are fractions: 0.05 in wave 7 reads 35%.
        myValue.Text = offer.airDropBuffType == AirDropBuffType.Coin ? $"{value}" : $"{value * 100:F0}%";
    }

    protected override void Awake() => claimBtn.Clicked += OnClaimBtn;

    private void OnClaimBtn()
    {
        // Until Init has run there is no offer, and a click does nothing.
        if (_airDropBuffInfo is not { } offer)
            return;
        _actionClaim?.Invoke();
        // Runs once for each Init; here it closes the popup before the video is requested.
        _actionClaim = null;
        // The crate is gone either way, so the offer is granted even if the advertisement fails to show.
        AdsManager.Ins.ShowRewardedVideo(_ => ActionClaim(offer), "claim_fly_item");
    }

    /// <summary>
    /// Receives the offer as an argument, so a later Init of this card cannot change what is
    /// granted.
    /// </summary>
    private void ActionClaim(AirDropBuffInfo offer)
    {
        if (offer.airDropBuffType == AirDropBuffType.Coin)
            ItemMoveToDestinationSpawner.SpawnItemsDefault(SpawnItemType.Coin, Node.WorldPosition);
        BuffKit.FlyStat(offer.statBuff, this);
        BattleTimers.NextFrame(() =>
        {
            GameSignal.UI.OnBuyBuffInGame.Dispatch();
            // The value is worked out from the wave at this moment. RecountBag comes after, when
            // the stat already includes the claim.
            offer.Claim(BattleController.Ins.Wave);
            BuffKit.RecountBag(offer.statBuff);
        });
    }
}
