/*
 * Tests the workshop, where equipment is converted to stones or three alike are fused into one of
 * the next rarity. Most tests work through the screen: pick cells, tap the action, then compare
 * the saved gear or the visible cells. Ids are given in the order of owning, from 0, and fused
 * items get new ones, so the ids that remain tell which items were used up.
 */
using static Haversack.Game.Tests.Gear;

namespace Haversack.Game.Tests;

public sealed class WorkshopTests
{
    [Fact]
    public void AnItemSentFromItsPopupConvertsToStonesOfItsType()
    {
        using var game = Playtest.Launch(Helms(2, RarityType.UnCommon));

        // The item sent from the popup already fills the one place for conversion, so picking
        // another brings the message and no second pick.
        game.TapEach("tab-equipment", "item[0]", "convert", "pick[1]");
        Assert.True(game.Sees("'Max Item'"));
        Assert.Single(game.Visible("picked"));
        game.TapEach("convert", "convert", "back");

        // Item 0 was converted and item 1 is left.
        Assert.Equal(1, Assert.Single(game.SavedGear().equipmentsHad).id);
        Assert.Equal("6", game.TextOf("helm-stones"));
        Assert.True(game.CanTap("tab-home"));
    }

    [Fact]
    public void AnItemIsPutBackEvenWhenItsCellIsScrolledAway()
    {
        // Eighty helms make a list long enough for the picked cell to scroll out of sight.
        using var game = Playtest.Launch(Helms(80));
        game.TapEach("tab-equipment", "open-convert", "pick[0]");
        game.Wheel("unworn", -12);
        game.Wait(1);
        Assert.False(game.Sees("picked"));

        game.TapEach("input", "pick[6]");

        // The first pick was id 0. Exactly one id, and not that one, means the hidden item was put
        // back before the new pick.
        Assert.NotEqual(0, Assert.Single(ConvertFuseSelection.Current.LstIDOnConvertOrFuse));
    }

    [Fact]
    public void ThreeOfAKindFuseAndLeaveNothingForMergeAll()
    {
        using var game = Playtest.Launch(
            Helms(3, RarityType.Rare).Owning(1, RarityType.Common, EquipmentSetType.RobotSet, EquipmentType.Book)
        );
        // Two picks are too few, so this fuse does nothing. The three cells left are the helms;
        // the book is hidden because it cannot join them.
        game.TapEach("tab-equipment", "open-fuse", "pick[0]", "pick[1]", "fuse");
        Assert.Equal(3, game.Visible("pick").Count);
        // Putting back the first input clears the second as well and brings the book back into the
        // list.
        game.TapEach("input[0]");
        Assert.Equal((4, 0), (game.Visible("pick").Count, game.Visible("picked").Count));

        game.TapEach("pick[0]", "pick[1]", "pick[2]", "fuse", "continue", "merge-all");

        Assert.Equal([RarityType.Common, RarityType.Epic], game.SavedRarities());
        Assert.False(game.Sees("GachaResultPopup"));
    }

    [Fact]
    public void MergeAllCascadesWithinASetButSparesWornAndLegendItems()
    {
        // By id: common helms 0 to 10, legends 11 to 13, the worn common helm 14, and two Robot
        // helms 15 and 16.
        using var game = Playtest.Launch(
            Helms(11)
                .Owning(3, RarityType.Legend, EquipmentSetType.CloverSet, EquipmentType.Helm)
                .Wearing(EquipmentSetType.CloverSet, RarityType.Common, pieces: 1)
                .Owning(2, RarityType.Common, EquipmentSetType.RobotSet, EquipmentType.Helm)
        );

        game.TapEach("tab-equipment", "open-fuse", "merge-all");
        game.Until("'Tap to continue'");

        // Nine of the eleven commons make three uncommon helms, 17 to 19, and those make the rare
        // 20: four results. Helms 9 and 10 stay, as neither the worn 14 nor a Robot helm may
        // complete their three.
        Assert.Equal(4, game.Visible("result").Count);
        Assert.Equal([9, 10, 11, 12, 13, 14, 15, 16, 20], game.SavedGear().equipmentsHad.Select(item => item.id));
        Assert.Equal(RarityType.Rare, game.SavedRarities().Last());
    }

    [Fact]
    public void TheRevealOfAHugeMergeEndsWithinSeconds()
    {
        using var game = Playtest.Launch(Helms(0).WithDraws(2000, ChestType.SilverChest));

        game.TapEach("tab-equipment", "open-fuse", "merge-all");
        // The limit is the point of the test: the reveal must not take longer in proportion to the
        // number of results.
        game.Until("'Tap to continue'", seconds: 12);

        Assert.False(Data.CanMergeAll());
    }

    [Fact]
    public void AMergeTooLongForItsListShowsOnlyWholeRows()
    {
        using var game = Playtest.Launch(Helms(0).WithDraws(160, ChestType.SilverChest));

        game.TapEach("tab-equipment", "open-fuse", "merge-all");
        game.Until("'Tap to continue'", seconds: 12);

        var grid = game.Find<GachaResultGrid>();
        var view = grid.content.Node.Box.WorldRect;
        var rows = grid.content.Content.Children.Where(row => row.ActiveInHierarchy).Select(row => row.Box.WorldRect);
        // Makes sure that the list is longer than its view and has scrolled; otherwise no row
        // could be cut and the check below would prove nothing.
        Assert.True(grid.GetNumberOfCells() > 5 && grid.content.Offset > 0);
        // Rows wholly outside the view are skipped; any that touches it must lie inside, give or
        // take a rounding error.
        foreach (var row in rows.Where(view.Overlaps))
            Assert.True(row.Y >= view.Y - 1e-3f && row.Max.Y <= view.Max.Y + 1e-3f, $"A row at {row} is cut by {view}");
    }
}
