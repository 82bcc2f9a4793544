/*
 * Lays out three chest items over a bar and fills both from the current chapter's table. Init
 * hands itself to the items as their claim callback, so a claim redraws the whole row; the third
 * claim needs this, as it swaps in the next chapter's chests.
 */
namespace Haversack.Game.Events;

/// <summary>The chapter's three chests on the home tab, strung on a bar.</summary>
public sealed class RewardProcessController : Component
{
    private const float Spacing = 230;

    public required List<RewardProcessItem> rewardProcessItems;
    public required Bar track;

    public static RewardProcessController Build()
    {
        List<RewardProcessItem> chests =
        [
            .. Enumerable.Range(0, RewardProcess.ChestCount).Select(id => RewardProcessItem.Build(id).Wide(Spacing)),
        ];
        return new Node(
            "chapter-chests",
            Kit.Bar(Hue.Yellow, 32).Wide((chests.Count - 1) * Spacing).As(out var bar),
            Kit.Row(0, [.. chests])
        ).Add(new RewardProcessController { rewardProcessItems = chests, track = bar });
    }

    public void Init()
    {
        foreach (var (item, chest) in rewardProcessItems.Zip(SORewardProcess.Ins.GetCurrentReward().rewardLevel))
            item.Init(chest, Init);
        var reached = rewardProcessItems.Count(item => item.CurrentStatusReward != StatusRewardType.CanNotClaim);
        // Claimed chests count as reached. The bar runs between the outer chests' centres, so 1
        // reached gives 0.5 / 2 = 0.25, halfway to the second chest; 0 gives -0.25 and 3 gives
        // 1.25.
        track.Value = (reached - 0.5f) / (rewardProcessItems.Count - 1);
    }
}
