/*
 * Checks that wearing, swapping, upgrading and removing equipment keep three things in step: the
 * stat sheet in TotalStatInfo, the saved gear and the slot's own key. The tests take the bare
 * Sheet as a baseline, act through the tab and its popups, and compare the difference with the
 * item tables or with what a restart rebuilds.
 */
using static Haversack.Game.Tests.Gear;

namespace Haversack.Game.Tests;

public sealed class WearingTests
{
    /// <summary>
    /// Values stand in enum order, which is what lets the tests index the array with (int)stat. It
    /// is a new array at every read, so an earlier reading keeps its numbers.
    /// </summary>
    private static float[] Sheet => [.. Enum.GetValues<StatInfoType>().Select(stat => TotalStatInfo.Ins[stat])];

    [Fact]
    public void WearingSwappingAndUpgradingLeaveTheSheetThatARestartBuilds()
    {
        using var game = Playtest.Launch(
            Helms(1, RarityType.Rare)
                .Owning(1, RarityType.Legend, EquipmentSetType.DeathSet, EquipmentType.Helm)
                .WithStones(EquipmentType.Helm, 11)
        );
        var bare = Sheet;

        game.TapEach("tab-equipment", "item[0]", "equip", "slot-helm", "upgrade", "DetailEquipmentPopup/close");
        // The rare helm's 0.12 grows by a fifth at level 2, which gives 0.144.
        Assert.Equal(0.12f * 1.2f, TotalStatInfo.Ins[StatInfoType.Shield] - bare[(int)StatInfoType.Shield], 1e-5f);
        Assert.Equal("Lv.2", game.TextOf("slot-helm/level"));

        // The second upgrade is made through the unworn helm, and the third is a stone short.
        game.TapEach("item[1]", "upgrade", "upgrade", "equip");
        // The level belongs to the slot, not to the item: the legend helm's 0.28 gets both
        // upgrades, 1.2 × 1.2 = 1.44, though it was unworn when the second was made.
        Assert.Equal(0.28f * 1.44f, TotalStatInfo.Ins[StatInfoType.Shield] - bare[(int)StatInfoType.Shield], 1e-5f);
        // The upgrades took 2 and 4 of the 11 stones and left 5. Ids count from 0, so "1" is the
        // second helm owned.
        Assert.Equal(
            ("1", 5, 249_985),
            (game.Get("eq_slot_Helm"), Data.GetAmountStone(EquipmentType.Helm), PlayerModel.PlayerGold.Value.ToFloat())
        );

        var dressed = Sheet;
        game.Restart();
        // Compared without tolerance: the sheet changed step by step must equal, to the last bit,
        // the one built from the save.
        Assert.Equal(dressed, Sheet);

        // A worn item may not be converted, so a message appears and the popup stays open for the
        // next tap.
        game.TapEach("tab-equipment", "slot-helm", "convert");
        Assert.True(game.Sees("'Equipment is Equip'"));
        game.TapEach("equip");
        Assert.Equal(bare, Sheet);
        Assert.Equal("-1", game.Get("eq_slot_Helm"));
    }

    [Theory]
    [InlineData(RarityType.Common)]
    [InlineData(RarityType.Legend)]
    public void AWornItemAddsItsMainStat_AndALegendAllFourBonusStats(RarityType rarity)
    {
        using var game = Playtest.Launch(Helms(1, rarity));
        var bare = Sheet;
        game.TapEach("tab-equipment", "item[0]", "equip");

        var entry = Data.EquipmentDictionary[(EquipmentType.Helm, EquipmentSetType.CloverSet)];
        var added = new float[bare.Length];
        // Added, not assigned, because a bonus may raise the same stat as the main one.
        added[(int)entry.GetMainStat(rarity).statInfoType] += entry.GetMainStat(rarity).value;
        foreach (var bonus in rarity == RarityType.Legend ? entry.secondaryStat2 : [])
            added[(int)bonus.statWithValue.statInfoType] += bonus.statWithValue.value;
        Assert.Equal(added, Sheet.Zip(bare, (now, before) => now - before), (a, b) => MathF.Abs(a - b) < 1e-5f);
    }

    [Theory]
    [InlineData(2, "Lv.2", 0)]
    [InlineData(1, "Lv.1", 1)]
    public void AnUpgradeGoesThroughWithJustTheStonesThatItNeeds(int stones, string level, int left)
    {
        using var game = Playtest.Launch(Helms(1).WithStones(EquipmentType.Helm, stones));
        // Stones in stock do not suffice; while nothing is worn there is nothing to upgrade.
        Assert.False(Data.CanUpgrade());
        game.TapEach("tab-equipment", "item[0]", "equip");
        Assert.Equal(stones >= 2, Data.CanUpgrade());
        // With one stone the tap on upgrade must change nothing: the level stays and the stone is
        // kept.
        game.TapEach("slot-helm", "upgrade", "DetailEquipmentPopup/close");
        Assert.Equal((level, left), (game.TextOf("slot-helm/level"), Data.GetAmountStone(EquipmentType.Helm)));
    }

    [Fact]
    public void ADamagedRecordKeepsWhatIsSoundAndDecidesOverTheSlotKey()
    {
        // Two items claim to be worn, a third has a rarity outside the enum, the stone list is
        // short, and the slot key names an item that does not exist.
        const string record = """
            {"equipmentsHad":[{"id":4,"isEquip":true},{"id":5,"isEquip":true},{"id":6,"rarityType":9}],"stoneAmounts":[3]}
            """;
        using var game = Playtest.Launch(
            Profiles.Rich.With(PlayerEquipmentInfo.KEY, record).With("eq_slot_Helm", "77")
        );

        game.TapEach("tab-equipment", "slot-helm", "upgrade");

        var saved = game.SavedGear();
        // The first worn item keeps the slot, the second is taken off, and the one with the bad
        // rarity is dropped.
        Assert.Equal([(4, true), (5, false)], saved.equipmentsHad.Select(item => (item.id, item.isEquip)));
        // The next id, 6, follows the highest one kept. Saved levels count from 0, so 1 is the
        // level after one upgrade, and the slot key has been rewritten from the record.
        Assert.Equal((6, 1, "4"), (saved.idEquipmentModel, saved.levelEquipment[0], game.Get("eq_slot_Helm")));
    }
}
