/*
 * Checks how the equipment tab lays out its items and when it shows a set's bonus. Each test
 * launches a profile with chosen pieces, opens the tab with TapEach, and reads the result through
 * the helpers: Items turns a row into one line of text, and SetInPopup reads the set's name and
 * opacity from the item's card.
 */
using static Haversack.Game.Tests.Gear;

namespace Haversack.Game.Tests;

/// <summary>The equipment tab's list of items by set, and the bonus of a set worn whole.</summary>
public sealed class InventoryTests
{
    /// <summary>
    /// Heights of a row without a heading and of one with the set's name above it.
    /// </summary>
    private const float Row = 180;
    private const float NamedRow = 260;

    [Fact]
    public void EachSetBeginsANamedRow_WithItsBestItemsFirst()
    {
        // The pieces are owned out of order, with the Farmer jewel between Clover ones, so the
        // expected order can come only from sorting.
        using var game = Playtest.Launch(
            Profiles
                .Rich.Owning(1, RarityType.Rare, EquipmentSetType.CloverSet, EquipmentType.Armor)
                .Owning(1, RarityType.Common, EquipmentSetType.FarmerSet, EquipmentType.Jewel)
                .Owning(1, RarityType.Rare, EquipmentSetType.CloverSet, EquipmentType.Helm)
                .Owning(1, RarityType.Epic, EquipmentSetType.CloverSet, EquipmentType.Boots)
        );
        game.TapEach("tab-equipment");

        var screen = game.Find<EquipScreen>();
        // The first row holds the stones and has no heading; one named row follows for each of the
        // two sets.
        Assert.Equal(
            [Row, NamedRow, NamedRow],
            Enumerable.Range(0, screen.GetNumberOfCells()).Select(screen.GetCellViewSize)
        );
        Assert.True(game.Sees("Cell 0 to 4/helm-stones"));
        Assert.Equal("Clover Set: Epic Boots, Rare Helm, Rare Armor", Items(game, "Cell 5 to 9"));
        // Rows hold five cells. Clover fills three of 5 to 9, yet Farmer starts at 10, because a
        // set begins its own row.
        Assert.Equal("Farmer Set: Common Jewel", Items(game, "Cell 10 to 14"));
    }

    [Fact]
    public void ASetsBonusIsShownOnlyWhileAllSixPiecesAreWorn()
    {
        var set = EquipmentSetType.VampireSet;
        using var game = Playtest.Launch(
            Profiles
                .Rich.Wearing(set, RarityType.Common, pieces: 5)
                .Owning(1, RarityType.Common, set, EquipmentType.Jewel)
        );
        game.TapEach("tab-equipment", "item[5]");
        // The set's text is dimmed to 0.3 while a piece is missing and stands at full opacity once
        // six are worn.
        Assert.Equal(("Vampire Set (5/6)", 0.3f), SetInPopup(game));
        Assert.False(game.Sees("set-bonus"));

        game.TapEach("equip");
        Assert.True(game.Sees("set-bonus"));
        Assert.Equal(Data.EffectSetDescription(set), game.Find<EquipScreen>().effectSetDescription.Text);
        game.TapEach("slot-helm");
        Assert.Equal(("Vampire Set (6/6)", 1f), SetInPopup(game));

        // The same button now takes the helm off, which breaks the set again.
        game.TapEach("equip");
        Assert.False(game.Sees("set-bonus"));
    }

    /// <summary>The row's heading, and the items that it shows.</summary>
    private static string Items(Playtest game, string row)
    {
        var cells = game.Find(row).Get<GroupItemEquipmentViews>()!;
        // Unused cells of a row are switched off and hold nothing to show, so they are left out.
        var items = cells
            .rowCellViews.Where(cell => cell.Node.ActiveSelf)
            .Select(cell => $"{cell.MyEquipmentModel!.rarityType} {cell.MyEquipmentModel.equipmentType}");
        return $"{(cells.heading!.ActiveSelf ? cells.nameSet!.Text : "")}: {string.Join(", ", items)}";
    }

    private static (string, float) SetInPopup(Playtest game)
    {
        var card = game.Find<EquipmentCard>();
        return (card.nameEffectSetDescription.Text, card.canvasGroupEffectSet.Alpha);
    }
}
