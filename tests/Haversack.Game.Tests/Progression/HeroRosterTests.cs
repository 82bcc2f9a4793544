/*
 * Tests hero levels, their cost and refund, the unlocking of heroes, and how these reach the stat
 * sheet. The test class is created anew for each case, so each has its own bare game, closed by
 * Dispose. Roster gives the heroes, LevelUp raises one several times, and Sheet copies the totals
 * for comparison before and after.
 */
using System.Globalization;

namespace Haversack.Game.Tests.Progression;

public sealed class HeroRosterTests : IDisposable
{
    private readonly Playtest game = Playtest.Bare(() => TotalStatInfo.Ins.Init());

    private static AllHeroData Roster => AllHeroData.Ins;

    private static float[] Sheet => [.. TotalStatInfo.Ins.StatHero.Values.Select(stat => stat.value)];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Ten levels make one cycle: three each of damage, health and shield, and one special. Level
    /// 11 starts the next with damage, giving 4, 3, 3 and 1.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1, 0, 0)]
    [InlineData(10, 3, 3, 3, 1)]
    [InlineData(11, 4, 3, 3, 1)]
    [InlineData(20, 6, 6, 6, 2)]
    public void LevelsFollowTheCycle(int levels, int dmg, int hp, int shield, int special)
    {
        LevelUp(Roster.CurrentHeroData, levels);
        var info = Roster.CurrentHeroData.PlayerHeroInfo;
        Assert.Equal(
            (dmg, hp, shield, special),
            (info.currentLevelDmg, info.currentLevelHp, info.currentLevelShield, info.currentSpecialEffect)
        );
    }

    [Fact]
    public void TheSheetFollowsOnlyTheSelectedHeroAndMatchesARestart()
    {
        var fresh = Sheet;
        LevelUp(Roster.AllHero[2], 23);
        // Hero 2 is not selected, so his 23 levels leave the sheet alone until SelectHero below.
        Assert.Equal(fresh, Sheet);

        LevelUp(Roster.CurrentHeroData, 7);
        Roster.SelectHero(2);
        // Far more than there are levels, so this also shows that levelling stops at the maximum.
        LevelUp(Roster.CurrentHeroData, 500);
        var played = Sheet;
        game.Restart();

        Assert.True(Roster.CurrentHeroData.PlayerHeroInfo.IsMaxLevel);
        // Guards the next comparison, which would also pass if no level had ever reached the
        // sheet.
        Assert.NotEqual(fresh, played);
        Assert.Equal(played, Sheet);
    }

    [Fact]
    public void AResetGivesBackWhatTheLevelsCost()
    {
        var (hero, fresh, paid) = (Roster.CurrentHeroData, Sheet, 0f);
        for (var i = 0; i < 12; i++)
        {
            // The cost is read before the level rises, since it is the price of the coming level.
            paid += hero.CostUpgrade;
            hero.LevelUp();
        }
        Assert.Equal((paid, 12), (hero.CostBackWhenReset, hero.SoulCrystalBackWhenReset));

        List<float> announced = [];
        // Added after the levelling, so the list holds what the reset announces and nothing
        // earlier.
        GameSignal.UI.OnUpgradeHero.AddListener((_, value) => announced.Add(value));
        hero.ResetLevel();
        Assert.Equal([0, 0, 0, 0], announced);
        Assert.Equal(fresh, Sheet);
    }

    [Fact]
    public void AHeroIsWonAtTheLastStepOfProgress_WhichThenStops()
    {
        var hero = Roster.GetHeroDataProcess()!;
        // Starts at 1 and so stops one step short of the unlock.
        for (var i = 1; i < hero.levelUnlock; i++)
            hero.StepTowardsUnlock();
        Assert.False(hero.PlayerHeroInfo.isUnlock);
        // The first of these steps wins the hero; the other three must not push the progress past
        // its end.
        for (var i = 0; i < 4; i++)
            hero.StepTowardsUnlock();
        Assert.Equal(
            (true, hero.levelUnlock, 1f),
            (hero.PlayerHeroInfo.isUnlock, hero.GetCurrentProcess(), hero.GetCurrentValueProcess())
        );
    }

    [Theory]
    [InlineData(StatInfoType.Hp, 1.25f, "25.0%")]
    [InlineData(StatInfoType.Hp, 0.99999f, "0.0%")]
    [InlineData(StatInfoType.FreeRoll, 2, "2.0")]
    [InlineData(StatInfoType.CritRate, 0.05f, "5.0%")]
    public void StatTexts(StatInfoType stat, float value, string text)
    {
        // The expected texts use a decimal point, which the machine's own culture might not.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var sheet = TotalStatInfo.Ins;
        // The method takes a change and adds it to the sheet, so the current value is subtracted
        // to make the total come out as the given one.
        Assert.Equal(text, sheet.CurrentValueForBuffTxt(stat, value - sheet[stat]));
    }

    private static void LevelUp(HeroData hero, int times)
    {
        for (var i = 0; i < times; i++)
            hero.LevelUp();
    }
}
