/*
 * Draws one step's card and takes the claim on it. Build makes the nodes with empty texts, and
 * ShowViews then ties the view to a step and redraws it. The view holds no progress of its own but
 * asks OnlineRewardData each time. A click goes to ClaimReward, which pays through
 * OnlineRewardData and sends icons flying from the gem picture.
 */
namespace Haversack.Game.Events;

/// <summary>One step of the online rewards: its card, and under it its mark on the bar.</summary>
public sealed class OnlineRewardItemView : Component
{
    /// <summary>Four cards fill the popup's list exactly, so that none shows cut at its edge.</summary>
    public const float Width = 212;

    public required Button claimBtn;
    public required Face card;
    public required Sprite gemTrs;
    public required Label gemRewardTxt;
    public required Label goldTxt;
    public required Label timeTxt;
    public required Node canCollect;
    public required Node dotCanCollect;
    public required Node collected;
    public required Sway animationCanClaim;

    /// <summary>
    /// Set by ShowViews; before that it is 0, so a view must be shown before it can take a click
    /// for its own step.
    /// </summary>
    private int _rewardIndex;

    private static OnlineRewardData Data => OnlineRewardData.Ins;

    public static OnlineRewardItemView Build(Picture gems)
    {
        var rocking = new Sway { Rock = 8, Period = 0.7f };
        var card = Kit.Card(
                Hue.Blue,
                Kit.Column(
                    6,
                    Kit.Icon(gems, 180).With(rocking).As(out var icon),
                    Kit.Text("", 56).As(out var gemAmount),
                    Kit.Text("", 38, "icons/gold").As(out var goldAmount)
                ),
                Kit.Stamp("icons/check", 120).As(out var stamp),
                Kit.RedDot().As(out var dot)
            )
            .Sized(Width - 22, 370);
        var button = Kit.Pressable("step", card);
        // The full star lies over the empty one, so showing or hiding it alone switches the mark.
        var mark = Kit.Layer(Kit.Icon("icons/star-empty", 84), Kit.Icon("icons/star", 84).As(out var reached));
        return Kit.Column(12, button, mark, Kit.Text("", 46).Tall(60).As(out var minutes))
            .Wide(Width)
            .Node.Add(
                new OnlineRewardItemView
                {
                    claimBtn = button,
                    card = card,
                    gemTrs = icon,
                    gemRewardTxt = gemAmount,
                    goldTxt = goldAmount,
                    timeTxt = minutes,
                    canCollect = dot,
                    dotCanCollect = reached.Node,
                    collected = stamp.Node,
                    animationCanClaim = rocking,
                }
            );
    }

    public void ShowViews(int index)
    {
        _rewardIndex = index;
        var (step, canClaim, isRewarded) = (Data.onlineSteps[index], Data.IsCanClaim(index), Data.IsRewarded(index));
        gemRewardTxt.Text = $"{step.gemReward}";
        goldTxt.Text = $"{PriceText.Icon} {step.goldReward}";
        goldTxt.Show(step.goldReward > 0);
        timeTxt.Text = $"{step.minuteCondition}m";
        card.Hue = canClaim ? Hue.Yellow : Hue.Blue;
        canCollect.Show(canClaim);
        // The star stays lit after the claim, unlike the red dot: a claimable step has dot, star
        // and yellow card, a claimed one has star and check mark on blue.
        dotCanCollect.Show(canClaim || isRewarded);
        collected.Show(isRewarded);
        animationCanClaim.Enabled = canClaim;
        // The sway may stop in mid-rock, so the icon is set upright; while it rocks it is left
        // alone, since this runs again with each update.
        if (!canClaim)
            gemTrs.Turned(0);
    }

    protected override void Awake() => claimBtn.Clicked += ClaimReward;

    private void ClaimReward()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        if (!Data.IsCanClaim(_rewardIndex))
            return;
        var hasGold = Data.onlineSteps[_rewardIndex].goldReward > 0;
        Payout.Lift(DestinationType.GemGroupPoint);
        if (hasGold)
            Payout.Lift(DestinationType.GoldGroupPoint);
        // Raises OnUpdateOnlineReward, through which the open popup redraws this card, so no
        // ShowViews is needed here.
        Data.ClaimReward(_rewardIndex);
        ItemMoveToDestinationSpawner.SpawnItemsDefault(SpawnItemType.Gem, gemTrs.Node.WorldPosition);
        if (hasGold)
            ItemMoveToDestinationSpawner.SpawnItemsDefault(SpawnItemType.Gold, gemTrs.Node.WorldPosition);
        AnalyticsUtils.LogEventsAPI("online_reward_claim", ("level", _rewardIndex));
    }
}
