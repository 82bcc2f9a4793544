/*
 * Pins the numbers behind the campaign: waves per chapter, enemies per stage, boss waves, growth
 * of health and the chance of extra items. A battle is begun for each case so that the data
 * singletons are loaded, but the checks call CampaignData and its neighbours directly and play no
 * wave. Many cases sit on both sides of a threshold, so a shift by one chapter or wave shows up.
 */
namespace Haversack.Game.Tests;

public sealed class CampaignTableTests : IDisposable
{
    private const int Waves = 15;

    private readonly Playtest _game = Playtest.Launch(Profiles.AtChapter(1));

    public CampaignTableTests() => _game.BeginBattle();

    private static CampaignData Campaign => CampaignData.Ins;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryStageHasTwoEnemiesAndEveryBossItsStage()
    {
        Assert.Equal([5, Waves, Waves, 12], ((int[])[0, 1, 99, 100]).Select(WaveByChapterData.Ins.GetTotalWave));
        // Covers wave 0 and waves 2 to 15 of each chapter: Range(2, 14) ends at 15, and wave 1 is
        // left out.
        for (var chapter = 1; chapter < 100; chapter++)
            foreach (var number in Enumerable.Range(2, Waves - 1).Prepend(0))
            {
                var wave = Campaign.GetWaveData(chapter, number, Waves);
                var stages = Campaign.GetEnemyStages(wave.totalEnemy);
                // In a chapter of 15 waves, two thirds of the way is wave 10.
                Assert.Equal(number is 10 or Waves, wave.isHaveBoss);
                Assert.Equal(wave.totalEnemy, stages.Sum());
                Assert.InRange(wave.totalEnemy, 2, Campaign.maxEnemyWave);
                // A stage holds at least two enemies, and a boss wave has at least two stages, so
                // the boss does not arrive with the opening group.
                Assert.True(stages.Min() >= 2 && (stages.Count >= 2 || !wave.isHaveBoss), $"{chapter}/{number}");
            }
    }

    [Fact]
    public void EachEnemySetShowsAllItsColoursAndIsNamedByItsLands()
    {
        for (var chapter = 1; chapter < 36; chapter++)
        {
            var met = Enumerable
                .Range(2, Waves - 1)
                .SelectMany(wave => Campaign.GetWaveData(chapter, wave, Waves).enemyInWaveInfos);
            // Counted over all the waves together, as a single wave need not show the whole set.
            Assert.Equal(6, met.Distinct().Count());
            var boss = AllEnemyData.Ins.GetEnemyData(chapter).characters[(int)EnemyType.Boss];
            Assert.Equal($"enemies/{boss.template}", SOBackground.Ins.GetSoBackgroundItem(chapter).bossUi);
        }
    }

    /// <summary>
    /// Two thirds are rounded down: 12 waves give wave 8, 10 give 6 and 9 give 6. The last wave has
    /// a boss from ten waves on, so wave 9 of 9 has none, and chapter 0 has none even at wave 3 of
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(1, 8, 12, true)]
    [InlineData(1, 12, 12, true)]
    [InlineData(1, 11, 12, false)]
    [InlineData(1, 6, 10, true)]
    [InlineData(1, 10, 10, true)]
    [InlineData(1, 6, 9, true)]
    [InlineData(1, 9, 9, false)]
    [InlineData(0, 3, 5, false)]
    [InlineData(0, 15, 15, false)]
    public void ABossComesTwoThirdsIn_AndLastFromTenWaves_ButNeverInTheFirstChapter(
        int chapter,
        int wave,
        int waves,
        bool hasBoss
    ) => Assert.Equal(hasBoss, Campaign.IsBossWave(chapter, wave, waves));

    /// <summary>
    /// Chapters are indexes, so 4 is the fifth and 8 the ninth. The last two cases show the count
    /// still growing with the wave.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 5)]
    [InlineData(4, 0, 6)]
    [InlineData(7, 0, 6)]
    [InlineData(8, 0, 7)]
    [InlineData(40, 14, 41)]
    [InlineData(40, 15, 45)]
    public void AChapterSendsFiveEnemies_SixFromTheFifth_SevenFromTheNinth_AndNeverMoreThanFortyFive(
        int chapter,
        int wave,
        int enemies
    ) => Assert.Equal(enemies, Campaign.GetEnemyCount(chapter, wave));

    /// <summary>
    /// The cases pin both edges of a step: growth rises by 0.01 from 29 to 30, holds up to 38 and
    /// rises again at 39.
    /// </summary>
    [Theory]
    [InlineData(29, 1.115f)]
    [InlineData(30, 1.125f)]
    [InlineData(38, 1.125f)]
    [InlineData(39, 1.135f)]
    public void PastTheTableEveryTenChaptersAddAPointToTheWavesGrowth(int chapter, float growth) =>
        Assert.Equal(growth, Campaign.ValueConfig(chapter), tolerance: 1e-4);

    /// <summary>
    /// Shares are added to the first value and do not compound. From 100, the first two chapters
    /// add 48 together and the third 46, giving 194.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(2, 148)]
    [InlineData(3, 194)]
    [InlineData(39, 2115)]
    [InlineData(52, 3055)]
    public void ChaptersAddTheirPhasesShareOfTheFirstValue(int chapter, float expected) =>
        Assert.Equal(expected, Campaign.CalculateBaseHpByLevel2(chapter, 100, EnemyType.Normal), tolerance: 0.01);

    /// <summary>
    /// The three counts add up to the wave: 5 is 4 + 1, and 15 fills the phases with 4, 5 and 6.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1, 0, 0 })]
    [InlineData(5, new[] { 4, 1, 0 })]
    [InlineData(15, new[] { 4, 5, 6 })]
    public void WavesFallIntoTheirPhases(int wave, int[] counts) =>
        Assert.Equal(counts, Campaign.LstCountWaveScale(Waves, wave));

    [Fact]
    public void OnlyTheLastBossIsRaised()
    {
        var stats = BattleController.Ins.UnitOf(EnemyType.Boss).statInfo;
        QXNumber Health(int wave) =>
            Campaign.GetEnemyStat(stats, 1, wave, EnemyType.Boss, EnemyColorForElite.None).stats[0].initValue;

        // Equal health at waves 1 and 10 shows that the boss does not grow with the wave number,
        // so the ratio below is due to the raise alone.
        Assert.Equal(Health(1), Health(10));
        Assert.Equal(Campaign.scaleHpBoss2, Health(Waves) / Health(10), tolerance: 0.001);
    }

    [Fact]
    public void FivePercentOfExtraItemRateIsFivePoints()
    {
        var silver = ChestOpenData.Ins.ChestOnBeginBattle().chestType;
        TotalStatInfo.Ins.StatHero[StatInfoType.ExtraItemRate].value = 0.05f;
        // At 0.05 the 4000 draws give 200 hits on average with a standard deviation of about 14,
        // so a chance failure of these bounds is rare.
        Assert.InRange(Enumerable.Range(0, 4000).Count(_ => ChestOpenData.Ins.IsCanGetRewardAds(silver)), 150, 250);
    }
}
