/*
 * Two scenes on the equipment tab of a profile with 2,000 draws, both launched through
 * InventoryScene.Open. Each Begin attaches an EachFrame to a node and returns the game, so the
 * load repeats by itself through the warm-up and the measured frames that IBenchScene's Measure
 * then plays.
 */
namespace Haversack.Playtesting;

/// <summary>An inventory of 2,000 items, scrolled without a pause.</summary>
internal sealed class InventoryScene : IBenchScene
{
    private const float PixelsAFrame = 60;

    public string Name => "inventory";

    public static Playtest Open()
    {
        var game = Playtest.Launch(Profiles.Rich.WithDraws(2000, ChestType.SilverChest));
        game.Tap("tab-equipment");
        game.Wait(1);
        return game;
    }

    public Playtest Begin()
    {
        var game = Open();
        var list = game.Find<EquipScreen>().scrollerView;
        // The remainder wraps the list to its top: with a MaxOffset of 1000, an offset of 960 goes
        // to 20.
        list.With(new EachFrame(() => list.Offset = (list.Offset + PixelsAFrame) % list.MaxOffset));
        return game;
    }
}

/// <summary>Merging those 2,000 items and revealing the results, over and over.</summary>
internal sealed class MergeAllScene : IBenchScene
{
    /// <summary>Often enough for the merging frame to be the 99th percentile.</summary>
    private const int FramesBetweenMerges = 60;

    public string Name => "merge-all";

    public Playtest Begin()
    {
        var game = InventoryScene.Open();
        game.Tap("open-fuse");
        game.Wait(1);
        var (fuse, record) = (game.Find<FuseViews>(), EquipmentData.Ins.PlayerEquipmentInfo);
        // Keeps the list as it was before any merge. Each round hands the game a fresh copy, so a
        // merge that changes its list leaves this one whole and every round merges the same items.
        List<EquipmentModel> unmerged = [.. record.equipmentsHad];
        fuse.With(
            new EachFrame(() =>
            {
                if (Time.Frame % FramesBetweenMerges != 0)
                    return;
                record.equipmentsHad = [.. unmerged];
                fuse.mergeAll.IsSelect = true;
                ((IClickHandler)fuse.mergeAll.btn).OnClick();
            })
        );
        return game;
    }
}
