/*
 * Checks the text and the place of the toast that appears when gear changes. Toast taps a button
 * and returns the text once the count has ended, Line builds the text expected from the values
 * before and after, and Read takes those values from TotalStatInfo. Old values therefore have to
 * be read before the tap and new ones after it. AssertClear compares rectangles to see that the
 * toast hides none of the given rows.
 */
using static Haversack.Game.Tests.Gear;

namespace Haversack.Game.Tests;

/// <summary>The toast that counts a stat of the sheet from its old value to its new one after a change of gear.</summary>
public sealed class StatToastTests
{
    /// <summary>
    /// These pieces of markup are compared character for character with the toast's raw text, so a
    /// change of colour or arrow in the game must be made here too.
    /// </summary>
    private const string Old = "#FEF375";
    private const string Rises = "#A2FF2A";
    private const string Falls = "#C70000";
    private const string Up = "<sprite index=0>";
    private const string Down = "<sprite index=1>";

    /// <summary>A bare hero has no bonus yet; health is counted above the hero's own 100 %.</summary>
    [Theory]
    [InlineData(EquipmentType.Helm, StatInfoType.Shield)]
    [InlineData(EquipmentType.Armor, StatInfoType.Hp)]
    public void PuttingOnCountsUpFromNothing_AndTakingOffCountsDown(EquipmentType type, StatInfoType stat)
    {
        using var game = Playtest.Launch(Profiles.Rich.Owning(1, RarityType.Rare, EquipmentSetType.CloverSet, type));
        var bare = Read(stat);
        game.TapEach("tab-equipment", "item[0]");
        var counted = Toast(game, "equip");
        // The sheet already holds the new value here, so the difference is the bonus that the item
        // gave.
        var gain = Read(stat) - bare;
        Assert.True(gain > 0);
        Assert.Equal(Line(stat, 0, Up, gain, Rises), counted);

        game.TapEach($"slot-{type.ToString().ToLowerInvariant()}");
        // On a worn item the same button takes it off, so the count runs from the gain back to
        // zero.
        Assert.Equal(Line(stat, gain, Down, 0, Falls), Toast(game, "equip"));
    }

    [Fact]
    public void ReplacingAnItemOfAnotherStatCountsBothStats()
    {
        using var game = Playtest.Launch(
            Helms(1).Owning(1, RarityType.Common, EquipmentSetType.DeathSet, EquipmentType.Helm)
        );
        // No two helms of the tables raise different stats; this one is made to.
        game.Do(() =>
            Data
                .equipmentItems.Single(entry =>
                    entry is { equipmentType: EquipmentType.Helm, equipmentSetType: EquipmentSetType.DeathSet }
                )
                .mainStats.ForEach(stat => stat.statWithValue.statInfoType = StatInfoType.Dmg)
        );
        game.TapEach("tab-equipment", "item[0]", "equip");
        // Lets the first toast go, since Toast would otherwise take it for the one that the swap
        // brings.
        game.Wait(1.5f);
        // Values before the swap; the expected text below reads the sheet again for the values
        // after it.
        var (shield, damage) = (Shield, Read(StatInfoType.Dmg));

        game.TapEach("item[1]");
        var counted = Toast(game, "equip");

        // The stat that rises comes first and the one that falls second, each on its own line.
        Assert.Equal(
            $"{Line(StatInfoType.Dmg, damage, Up, Read(StatInfoType.Dmg), Rises)}\n"
                + Line(StatInfoType.Shield, shield, Down, Shield, Falls),
            counted
        );
    }

    [Fact]
    public void TheToastLeavesTheStatsThatItCountsInView()
    {
        using var game = Playtest.Launch(Helms(1, RarityType.Rare).WithStones(EquipmentType.Helm, 11));
        game.TapEach("tab-equipment", "item[0]");
        Toast(game, "equip");
        AssertClear(game, [game.Find<EquipScreen>().sheetLines]);

        game.Wait(1);
        game.TapEach("slot-helm");
        Toast(game, "upgrade");
        var card = game.Find<EquipmentCard>();
        // An upgrade leaves the item's card in view, so here the rows to keep clear are the card's
        // main stat and bonuses, not the sheet's lines.
        AssertClear(game, [card.mainStatView.Node, .. card.statBonusView.Select(row => row.Node)]);
    }

    private static void AssertClear(Playtest game, Node[] rows)
    {
        var toast = game.Find<ToastItem>().Node.Box.WorldRect;
        foreach (var row in rows)
            Assert.False(
                toast.Overlaps(row.Box.WorldRect),
                $"The toast at {toast} covers the row at {row.Box.WorldRect}"
            );
    }

    private static float Shield => Read(StatInfoType.Shield);

    /// <summary>
    /// Stats are fractions, so 0.12 stands for 12 %.
    /// </summary>
    private static float Read(StatInfoType stat) => TotalStatInfo.Ins[stat];

    /// <summary>
    /// A rise from 0 to 0.12 reads "0.0%", the arrow, then "12.0%", with the stat's name in front.
    /// </summary>
    private static string Line(StatInfoType stat, float from, string arrow, float to, string colour) =>
        $"{StatNameData.Ins[stat].urNameStat}: <color={Old}>{from * 100:F1}%</color> {arrow} <color={colour}>{to * 100:F1}%</color>";

    /// <summary>Taps the button that closes the popup, and reads the toast once it has counted.</summary>
    private static string Toast(Playtest game, string button)
    {
        game.Tap(button);
        game.Until("stat-toast");
        // The number runs from old to new, so a reading taken at once would catch a value in
        // between.
        game.Wait(1.1f);
        return game.Find<ToastItem>().toastTxt.Text;
    }
}
