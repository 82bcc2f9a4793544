/*
 * Draws one day of the login calendar and claims it when tapped. ShowViews reads the day's prize
 * and state from DailyRewardData and remembers which day the card stands for; ClaimReward uses
 * that memory, asks the data to pay, then redraws the card. The card keeps no claim state of its
 * own, so it must be shown again whenever the data changes.
 */
namespace Haversack.Game.Events;

/// <summary>One day's card in the login calendar.</summary>
public sealed class ItemDailyView : Component
{
    public required Button claimBtn;
    public required Face card;
    public required Label dayTxt;
    public required Label rewardCountTxt;
    public required Sprite iconReward;
    public required Sprite weapon;
    public required ItemCell equipment;
    public required Node isCanReward;
    public required Node isCollected;
    public required Node notifyGo;
    public required Node lockIcon;

    /// <summary>
    /// Both are 0 until ShowViews runs, so a tap before that would act on the first day.
    /// </summary>
    private int _week;
    private int _day;

    private static DailyRewardData Data => DailyRewardData.Ins;

    public static ItemDailyView Build(float width, float iconSize)
    {
        // The weapon and equipment are a little smaller than the currency icon: an icon of 220
        // gives 187.
        var extraSize = iconSize * 0.85f;
        var prizes = Kit.Row(
            0,
            Kit.Column(0, Kit.Icon(null, iconSize).As(out var icon), Kit.Text("", 46).As(out var amount)),
            Kit.Icon(null, extraSize).With(new Sway { Bob = 5 }).As(out var weapon),
            Kit.Cell(extraSize).As(out var equipment)
        );
        var card = Kit.Card(
                Hue.Blue,
                Kit.Layer(Kit.Rays(iconSize * 2)).As(out var rays),
                Kit.Column(4, Kit.Text("", 40).As(out var day), prizes),
                Kit.Icon("icons/lock", 52).Floating(Anchor.TopRight, -10, -12).As(out var padlock),
                Kit.Stamp("icons/check", 120).As(out var stamp),
                Kit.RedDot().As(out var dot)
            )
            .Padded(10, 16, 10, 24)
            .Wide(width);
        var button = Kit.Pressable("day", card);
        return button.Node.Add(
            new ItemDailyView
            {
                claimBtn = button,
                card = card,
                dayTxt = day,
                rewardCountTxt = amount,
                iconReward = icon,
                weapon = weapon,
                equipment = equipment,
                isCanReward = rays,
                isCollected = stamp.Node,
                notifyGo = dot,
                lockIcon = padlock.Node,
            }
        );
    }

    public void ShowViews(int week, int day)
    {
        (_week, _day) = (week, day);
        var info = Data.GetDailyRewardInfo(week, day);
        var canClaim = Data.IsCanRewardInDay(week, day);
        dayTxt.Text = $"Day {day + 1}";
        rewardCountTxt.Text = $"{info.rewardCount}";
        iconReward.Picture = info.isGold ? "shop/gold-1" : "shop/gems-1";
        // Being claimable outranks being special, so a special day turns yellow while it waits and
        // goes back to purple once claimed.
        card.Hue =
            canClaim ? Hue.Yellow
            : info.type == DailyRewardType.Special ? Hue.Purple
            : Hue.Blue;
        isCollected.Show(Data.IsRewarded(week, day));
        notifyGo.Show(canClaim);
        isCanReward.Show(canClaim);
        // Days count from 0 and logins from 1: after 3 logins, days 0 to 2 are unlocked and day 3
        // has the padlock. Comparing the day alone relies on the table having a single week.
        lockIcon.Show(day >= Data.LoginTime);

        weapon.Picture = info.rewardWeapon is { } kind ? DataAllWeapon.Ins[kind].model[DataItemWeapon.MaxLevel] : null;
        // Follows the rule in DailyRewardData.ClaimReward: weapons belong to the first cycle and
        // equipment to later ones. If one changes, the other must too, or the card promises a
        // prize that is not paid.
        weapon.Node.SetActive(Data.IsFirstCycle && weapon.Picture is not null);
        // The cell is filled even when the rarity is None; the next line then hides it.
        equipment.Show("icons/equipment-unknown", hue: Hue.Of(info.equipmentRarity));
        equipment.Node.SetActive(!Data.IsFirstCycle && info.equipmentRarity != RarityType.None);
    }

    protected override void Awake() => claimBtn.Clicked += ClaimReward;

    private void ClaimReward()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        // The button stays active on locked and claimed cards, so a tap there plays the click and
        // ends here.
        if (!Data.IsCanRewardInDay(_week, _day))
            return;
        var isGold = Data.GetDailyRewardInfo(_week, _day).isGold;
        Payout.Lift(isGold ? DestinationType.GoldGroupPoint : DestinationType.GemGroupPoint);
        Data.ClaimReward(_week, _day);
        // Reads the state back after the claim, which puts the stamp on and takes the dot, rays
        // and yellow away.
        ShowViews(_week, _day);
        ItemMoveToDestinationSpawner.SpawnItemsDefault(
            isGold ? SpawnItemType.Gold : SpawnItemType.Gem,
            Node.WorldPosition
        );
        // The day is logged from 0, so the card titled "Day 1" reports 0.
        AnalyticsUtils.LogEventsAPI("daily_claim", ("level", _day));
    }
}
