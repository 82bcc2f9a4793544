/*
 * Draws chests of a given kind and wave and checks their tier chances, the chance of an
 * advertisement reward and the levels of the weapons they give. Tier chances are compared exactly,
 * while the other two are measured as shares of 4000 random draws and compared within a tolerance.
 */
namespace Haversack.Game.Tests;

public sealed class ChestRateTests : IDisposable
{
    private const int Draws = 4000;

    /// <summary>
    /// xUnit creates the class anew for each case, so each has its own game, which Dispose closes.
    /// </summary>
    private readonly Playtest _game = Playtest.Launch(Profiles.AtChapter(1));

    private static ChestOpenData Chests => ChestOpenData.Ins;

    public void Dispose() => _game.Dispose();

    /// <param name="tiers">The chances in percent of the chest's three tiers.</param>
    [Theory]
    [InlineData(ChestType.SilverChest, 1, new[] { 99f, 1, 0 })]
    [InlineData(ChestType.SilverChest, 10, new[] { 90f, 10, 0 })]
    [InlineData(ChestType.GoldenChest, 1, new[] { 49.5f, 50.5f, 0 })]
    [InlineData(ChestType.GoldenChest, 10, new[] { 45f, 55, 0 })]
    [InlineData(ChestType.ChampionChest, 1, new[] { 33f, 57, 10 })]
    [InlineData(ChestType.ChampionChest, 10, new[] { 30f, 60, 10 })]
    public void EveryChestOfAKindTakesTheTiersAndAdvertisementChanceOfItsKindsLastDraw(
        ChestType type,
        int wave,
        float[] tiers
    )
    {
        // Both draws return the same object, so the later one overwrites the tiers set for wave
        // 30, and a chest kept from earlier shows the new values.
        var earlier = Draw(type, wave: 30);
        var chest = Draw(type, wave);
        // Cleared so that the hero's bonus does not shift the chance, which is then the kind's
        // coefficient times the wave, in percent.
        TotalStatInfo.Ins.StatHero[StatInfoType.ExtraItemRate].value = 0;

        Assert.Same(earlier, chest);
        Assert.Equal(tiers, chest.rateTiers.Select(tier => tier.rate));
        var adChance = Chests.coefficientRateBonus[(int)type] * wave / 100;
        var ads = Enumerable.Range(0, Draws).Count(_ => Chests.IsCanGetRewardAds(type));
        Assert.Equal(adChance, (float)ads / Draws, Spread(adChance));
    }

    [Fact]
    public void AWeaponsStartLevelIsDrawnByTheTiers()
    {
        var chest = Draw(ChestType.ChampionChest, wave: 10);

        var levels = Enumerable.Range(0, Draws).Select(_ => chest.GaChaLevelWeapon()).ToList();

        // For a tier of 60 % the standard deviation over 4000 draws is about 0.008, so the
        // tolerance is a little over three of them.
        foreach (var tier in chest.rateTiers)
            Assert.Equal(tier.rate / 100, (float)levels.Count(level => level == tier.rarityTypeWeapon) / Draws, 0.025f);
    }

    /// <summary>Five standard deviations of a share of the draws.</summary>
    private static float Spread(float chance) => 5 * MathF.Sqrt(chance * (1 - chance) / Draws) + 0.001f;

    /// <summary>
    /// The kind is random, so draws that give nothing or another kind are skipped; after 1000
    /// attempts the test fails with the kind's name.
    /// </summary>
    private static ChestOpenItem Draw(ChestType type, int wave)
    {
        for (var attempt = 0; attempt < 1000; attempt++)
            if (Chests.GetChestInfoGaCha(wave) is { } chest && chest.chestType == type)
                return chest;
        throw new InvalidOperationException($"No {type} came.");
    }
}
