/*
 * Rolls weapon offers under set conditions and checks which weapons, levels and bonus pieces come
 * out. Most tests build a WeaponRoll over the live catalogue through Roll, while the tutorial test
 * goes through the catalogue's GetRandomGameObjects. Chest fixes the level of the pieces, which
 * leaves only the condition under test to change them. Tests may edit the catalogue's rates, as
 * each has a bare game of its own.
 */
namespace Haversack.Game.Tests;

public sealed class WeaponRollTests : IDisposable
{
    private readonly Playtest _game = Playtest.Bare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OffersComeFromUnlockedWeaponsOfTheRaritiesReached()
    {
        var starters = DataAllWeapon.Ins.Unlocked.Where(weapon => weapon.rarityTypeWeapon <= RarityType.UnCommon);
        // The sets must be equal, so each starter has to turn up at least once; the 1000 offers in
        // Draws make a miss unlikely.
        Assert.Equal(starters.ToHashSet(), Draws(new()).ToHashSet());

        DataAllWeapon.Ins[TypeWeapon.Bazooka].UnlockWeapon();
        // The unlock must outlive a restart to count.
        _game.Restart();

        var drawn = Draws(new());
        Assert.Contains(DataAllWeapon.Ins[TypeWeapon.Bazooka], drawn);
        Assert.Equal(RarityType.Epic, drawn.Max(weapon => weapon.rarityTypeWeapon));
    }

    [Theory]
    [InlineData(0, RarityType.Common)]
    [InlineData(1, RarityType.Common)]
    [InlineData(2, RarityType.UnCommon)]
    [InlineData(5, RarityType.UnCommon)]
    public void ALosingStreakPicksItsPityRow(int losses, RarityType expected)
    {
        var catalogue = DataAllWeapon.Ins;
        // With Common alone in the usual rates, an UnCommon offer can come only from the pity
        // rows.
        catalogue.CurrentRateWeaponByRarityInfo.rateWeaponByRarityInfo =
        [
            new() { rarityType = RarityType.Common, rate = 1 },
        ];
        // A streak of 1 meets a rate of 0 and stays Common. A streak of 5 has no row of its own
        // and takes the one for 2. With no loss, the first row's rate of 1 changes nothing.
        catalogue.listPoolRateWeaponWhenLose =
        [
            new() { amountLose = 0, rate = 1 },
            new() { amountLose = 1, rate = 0 },
            new() { amountLose = 2, rate = 1 },
        ];

        Assert.All(Draws(new() { LossStreak = losses }), weapon => Assert.Equal(expected, weapon.rarityTypeWeapon));
    }

    [Theory]
    [InlineData(1, 0, 0, new[] { 1, 1, 1 })]
    [InlineData(1, 1, 0, new[] { 2, 2, 2 })]
    [InlineData(3, 1, 0, new[] { 3, 3, 3 })]
    [InlineData(0, 0, 1, new[] { 3, 0, 0 })]
    public void LuckAndCloverRaiseTheChestsLevel(int chestLevel, float luck, float clover, int[] levels)
    {
        // Luck lifts each offer by one level but not past 3, while clover lifts only the first
        // offer, from 0 straight to 3.
        var offers = Roll(new() { Luck = luck, CloverChance = clover }).Offers(Chest(chestLevel), 3, false);

        Assert.Equal(levels, offers.Select(offer => offer.level));
        // The mark follows luck alone: a piece at level 3 that can't rise still carries it, and
        // one raised by clover doesn't.
        Assert.All(offers, offer => Assert.Equal(luck > 0, offer.isLucky));
    }

    [Theory]
    [InlineData(new int[0], true, null)]
    [InlineData(new[] { 3, 3 }, true, null)]
    [InlineData(new[] { 1 }, false, null)]
    [InlineData(new[] { 1, 2, 3, 0 }, true, 2)]
    public void TheAdvertisementCopiesTheBestPieceThatCanStillMerge(int[] levels, bool allowed, int? copied)
    {
        // Each number serves as both weapon type and level, so the copied piece can be told by
        // either. From 1, 2, 3 and 0 the copy is 2, because a piece at 3 can't merge further.
        var roll = Roll(new() { OnBag = [.. levels.Select(level => ((TypeWeapon)level, level))] });

        // Three offers are asked for, so a fourth is the advertisement's, and null means that
        // there was none.
        var extra = roll.Offers(Chest(0), 3, allowed).ElementAtOrDefault(3);

        Assert.Equal(copied, extra?.level);
        Assert.Equal((TypeWeapon?)copied, extra?.typeWeapon);
        Assert.True(extra is null or { isAdsBonus: true, isLucky: true });
    }

    [Fact]
    public void OnlyTheTutorialsFirstTwoRollsAreScripted()
    {
        var catalogue = DataAllWeapon.Ins;

        // The order of calls matters. The third repeats the second's arguments and is still rolled
        // from the chest, so the script depends on the rolls already made and not on the arguments
        // alone.
        Assert.Equal(catalogue.listFirstWave1, catalogue.GetRandomGameObjects(0, Chest(2), 3, false, out var first));
        Assert.Equal(catalogue.listFirstWave2, catalogue.GetRandomGameObjects(1, Chest(2), 3, false, out var second));
        Assert.All(
            catalogue.GetRandomGameObjects(1, Chest(2), 3, false, out var third),
            offer => Assert.True(offer.level >= 2)
        );
        Assert.Equal((true, true, false), (first, second, third));
    }

    private static WeaponRoll Roll(RollConditions conditions) => new(DataAllWeapon.Ins, conditions);

    /// <summary>
    /// Yields only the weapons of 1000 offers, without an advertisement's extra piece.
    /// </summary>
    private static List<DataItemWeapon> Draws(RollConditions conditions) =>
        Roll(conditions).Offers(Chest(0), 1000, false).ConvertAll(offer => offer.DataItemWeapon);

    /// <summary>
    /// A chest with a single tier at the full rate leaves nothing to chance. Its rarityTypeWeapon
    /// carries the level, so Chest(1) gives pieces of level 1 when neither luck nor clover acts.
    /// </summary>
    private static ChestOpenItem Chest(int level) =>
        new()
        {
            chestType = ChestType.SilverChest,
            rate = 100,
            coinReward = 0,
            rateTiers = [new() { rarityTypeWeapon = level, rate = 100 }],
            model = "weapons/pounch",
            modelLineProcess = "weapons/pounch",
        };
}
