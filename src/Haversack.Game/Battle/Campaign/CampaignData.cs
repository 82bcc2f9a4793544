/*
 * Turns the campaign's tables into the make-up of a wave and the stats of its enemies. GetWaveData
 * settles the count, the split into normals and elites and their colours; GetEnemyStages cuts a
 * total into stages; GetEnemyStat scales one enemy, first by chapter and then by wave. Most tables
 * are lists of rows with an upper limit, searched from the top, so they must be sorted by that
 * limit. The current chapter and the number of waves come from BattleController, which must be set
 * before these methods are called.
 */
namespace Haversack.Game.Battle;

/// <summary>
/// Who comes in each wave of each chapter, and how strong. A level is a chapter counted from 0. The first wave is
/// composed as wave 0, every later one by its own number.
/// </summary>
public sealed class CampaignData : ScriptableObjectSingleton<CampaignData>
{
    private const int MinStageSize = 2;
    private const int WavesForFinalBoss = 10;
    private const int ChaptersInBlock = 10;
    private const float GrowthPerBlock = 0.01f;

    public required List<EnemyStatScale> scaleByWave;
    public required List<EnemyStatScale> scaleByLevelPhase91;

    /// <summary>Added to the last phase's rate once more for each ten chapters beyond it.</summary>
    public required EnemyStatScale scaleByLevelPhase91Beyond;
    public required List<EnemyBaseStatByType> enemyBaseStats;
    public required List<EnemyColorByWave> enemyColorByWaves;
    public required List<EnemyTypeProbabilityInWave> enemyTypeProbabilityInWaves;
    public required List<EnemiesInStage> enemiesInStages;
    public float percentLevelAppearBoss = 0.6666667f;
    public float timeDelayStage = 1;
    public required List<EnemyColorByWave> enemyColorByWavesLevel1;
    public required List<EnemyTypeProbabilityInWave> enemyTypeProbabilityInWavesLevel1;
    public required List<EnemiesInStage> enemiesInStagesLevel1;

    /// <summary>The share of its enemies that a boss wave keeps.</summary>
    public float bossWave = 0.33333334f;
    public float firstWave = 0.6f;

    /// <summary>The elites of the fourth chapter of every six.</summary>
    public required List<EnemyBaseStatByType> statByCaRot;
    public required List<TotalEnemyInWaveInfo> totalEnemyInWaveInfos;
    public int maxEnemyWave = 45;

    /// <summary>How much stronger a chapter's last boss is than its first.</summary>
    public required float scaleHpBoss2;
    public required float scaleAtkBoss2;

    /// <summary>
    /// Chooses the first chapter's own tables by the running battle, not by the level that a caller
    /// passes in.
    /// </summary>
    private static bool IsFirstChapter => BattleController.Ins.CurrentChapter == 0;

    /// <summary>
    /// Rounds down: with the default share, 10 waves put the first boss in wave 6.
    /// </summary>
    public int MidBossWave(int totalWave) => (int)(percentLevelAppearBoss * totalWave);

    public static bool HasFinalBoss(int totalWave) => totalWave >= WavesForFinalBoss;

    /// <summary>
    /// The first chapter has no boss. Later ones have one in the middle and, from ten waves on,
    /// another in the last wave.
    /// </summary>
    public bool IsBossWave(int level, int wave, int totalWave) =>
        level > 0 && (wave == MidBossWave(totalWave) || (wave == totalWave && HasFinalBoss(totalWave)));

    public float ValueConfig(int level)
    {
        var last = totalEnemyInWaveInfos[^1];
        // Growth applies only when no row reaches the level. If the last row ends at 50, levels 51
        // to 59 add 0.01 to its factor and level 60 starts the next step with 0.02.
        return totalEnemyInWaveInfos.Find(row => row.maxChap >= level)?.valueConfig
            ?? last.valueConfig + GrowthPerBlock * ((level - last.maxChap) / ChaptersInBlock + 1);
    }

    public int GetEnemyCount(int level, int wave)
    {
        var count = level switch
        {
            < 4 => 5,
            < 8 => 6,
            _ => 7,
        };
        // The factor compounds with each wave. Level 5 starts from 6 enemies, so a factor of 1.2
        // gives 1.728 * 6, rounded to 10, in wave 3. Wave 0 skips both the factor and the cap.
        return wave == 0
            ? count
            : (int)MathF.Min(MathF.Round(MathF.Pow(ValueConfig(level), wave) * count), maxEnemyWave);
    }

    public WaveData GetWaveData(int level, int wave, int totalWave)
    {
        var hasBoss = IsBossWave(level, wave, totalWave);
        var count = GetEnemyCount(level, wave);
        // Rounding up keeps at least one enemy beside the boss: 10 become 4. The boss is not in
        // the list; WaveData carries it as a flag.
        if (hasBoss)
            count = (int)MathF.Ceiling(bossWave * count);
        // The opening wave is cut as well, rounded down: 7 enemies become 4.
        if (wave == 0)
            count = (int)(firstWave * count);

        // Only the normals are rounded, and elites take the remainder, so the two troops add up to
        // the count. A share of 0.8 of 7 gives 5 normals and 2 elites.
        var normals = (int)(GetEnemyTypeProbabilityInWave(wave).amountNormal * count);
        List<EnemyInWaveInfo> enemies =
        [
            .. Troop(EnemyType.Normal, normals),
            .. Troop(EnemyType.Elite, count - normals),
        ];
        // The troops are built in order of type and colour; without this they would come in that
        // order.
        enemies.Shuffle();
        return new WaveData(hasBoss, enemies);

        IEnumerable<EnemyInWaveInfo> Troop(EnemyType type, int size) =>
            Enumerable.Range(0, size).Select(i => new EnemyInWaveInfo(type, GaEnemyColorForElite(wave, size, i)));
    }

    public EnemyTypeProbabilityInWave GetEnemyTypeProbabilityInWave(int wave) =>
        FirstOrLast(
            IsFirstChapter ? enemyTypeProbabilityInWavesLevel1 : enemyTypeProbabilityInWaves,
            row => row.maxWave >= wave
        );

    /// <summary>
    /// The index counts within one troop, so normals and elites are each coloured by the shares on
    /// their own.
    /// </summary>
    public EnemyColorForElite GaEnemyColorForElite(int wave, int count, int index)
    {
        var shares = FirstOrLast(
            IsFirstChapter ? enemyColorByWavesLevel1 : enemyColorByWaves,
            row => row.maxWave >= wave
        ).probabilities;
        // Rounding up favours green, then yellow, and red gets what is left. With shares of 0.5
        // and 0.3, a troop of 5 has 3 greens and 2 yellows, and no red.
        var green = MathF.Ceiling(shares[0].probability * count);
        var yellow = MathF.Ceiling(shares[1].probability * count);
        return index < green ? EnemyColorForElite.Green
            : index < green + yellow ? EnemyColorForElite.Yellow
            : EnemyColorForElite.Red;
    }

    /// <summary>The sizes of a wave's stages. A wave too small for its row's stages has fewer.</summary>
    public List<int> GetEnemyStages(int totalEnemies)
    {
        var row = FirstOrLast(
            IsFirstChapter ? enemiesInStagesLevel1 : enemiesInStages,
            row => row.maxEnemy >= totalEnemies
        );
        List<int> stages = [];
        var left = totalEnemies;
        // The division limits the stages to what the total can fill with two enemies each. Below
        // four enemies the loop does not run, and all of them form a single stage.
        for (var later = Math.Min(row.amountStage, totalEnemies / MinStageSize) - 1; later > 0; later--)
        {
            // The upper limit keeps two enemies back for each later stage: of 7 enemies in three
            // stages, 4 are kept back at the first draw. The last stage takes what remains, so the
            // sizes add up to the total.
            stages.Add(Rng.Range(MinStageSize, left - MinStageSize * later + 1));
            left -= stages[^1];
        }
        return [.. stages, left];
    }

    /// <summary>A copy of <paramref name="baseStat"/> with the speed, health and damage of that chapter and wave.</summary>
    public CharacterStatInfo GetEnemyStat(
        CharacterStatInfo baseStat,
        int level,
        int wave,
        EnemyType enemyType,
        EnemyColorForElite enemyColor
    )
    {
        // Levels count from 0, so a remainder of 3 marks levels 3, 9, 15 and so on.
        var rows = level % 6 == 3 && enemyType == EnemyType.Elite ? statByCaRot : enemyBaseStats;
        // A boss is found by type alone, its colour being ignored. A missing row throws, which is
        // why Validate asks for each combination used here.
        var row = rows.First(row =>
            row.enemyType == enemyType && (enemyType == EnemyType.Boss || row.enemyColor == enemyColor)
        );
        var hp = CalculateBaseHpByLevel2(level, row.hpBase, enemyType);
        var atk = CalculateBaseAtkByLevel2(level, row.damageBase, enemyType);
        var totalWave = BattleController.Ins.TotalWave;
        // Wave scaling works on the chapter's result, and the order matters because some wave rows
        // add a flat amount. Bosses skip it; one that comes after the middle boss wave is
        // multiplied by the second boss's factors instead.
        if (enemyType != EnemyType.Boss)
            (hp, atk) = (
                CalculateBaseHpByWave(totalWave, wave, hp, enemyType),
                CalculateBaseAtkByWave(totalWave, wave, atk, enemyType)
            );
        else if (wave > MidBossWave(totalWave))
            (hp, atk) = (hp * scaleHpBoss2, atk * scaleAtkBoss2);

        var copy = baseStat.Clone();
        foreach (var stat in copy.stats)
        {
            // Health and damage from the tables replace the unit's own values, whereas speed
            // multiplies its own. Other stats pass through.
            stat.initValue = stat.statType switch
            {
                CharacterStatType.Health => hp,
                CharacterStatType.Damage => atk,
                CharacterStatType.MoveSpeed => stat.initValue * row.multiplySpeed,
                _ => stat.initValue,
            };
        }
        return copy;
    }

    public float CalculateBaseHpByLevel2(int level, float value, EnemyType type) =>
        ByLevel(level, value, row => row.Hp(type));

    public float CalculateBaseAtkByLevel2(int level, float value, EnemyType type) =>
        ByLevel(level, value, row => row.Atk(type));

    public float CalculateBaseHpByWave(int totalWave, int wave, float value, EnemyType type) =>
        type == EnemyType.Boss ? value : ByWave(totalWave, wave, value, row => row.Hp(type));

    public float CalculateBaseAtkByWave(int totalWave, int wave, float value, EnemyType type) =>
        type == EnemyType.Boss ? value : ByWave(totalWave, wave, value, row => row.Atk(type));

    /// <summary>How many of the chapters up to <paramref name="level"/> fall into each phase.</summary>
    public List<int> LstCountLevelScale(int level) => StepsInPhases(level, scaleByLevelPhase91.Select(EndOf));

    /// <summary>How many of the waves up to <paramref name="wave"/> fall into each phase. The last of several has no end.</summary>
    public List<int> LstCountWaveScale(int totalWave, int wave) =>
        StepsInPhases(
            wave,
            scaleByWave.Select(
                (row, i) =>
                    i > 0 && i == scaleByWave.Count - 1
                        ? int.MaxValue
                        : (int)MathF.Ceiling(row.currentPercent_OrMax_Wave * totalWave)
            )
        );

    public override void Validate(TableCheck check)
    {
        EnemyColorForElite[] colors = [EnemyColorForElite.Green, EnemyColorForElite.Yellow, EnemyColorForElite.Red];
        foreach (var color in colors)
        {
            check.That(enemyBaseStats.Exists(row => row.enemyType == EnemyType.Normal && row.enemyColor == color));
            check.That(enemyBaseStats.Exists(row => row.enemyType == EnemyType.Elite && row.enemyColor == color));
            check.That(statByCaRot.Exists(row => row.enemyType == EnemyType.Elite && row.enemyColor == color));
        }
        check.That(enemyBaseStats.Exists(row => row.enemyType == EnemyType.Boss));
        // These lists are read through their last row when nothing else fits, so an empty one
        // would throw.
        check.That(scaleByLevelPhase91.Count > 0 && totalEnemyInWaveInfos.Count > 0);
        check.That(enemyColorByWaves.Count > 0 && enemyColorByWavesLevel1.Count > 0);
        check.That(enemyTypeProbabilityInWaves.Count > 0 && enemyTypeProbabilityInWavesLevel1.Count > 0);
        check.That(enemiesInStages.Count > 0 && enemiesInStagesLevel1.Count > 0);
    }

    private static T FirstOrLast<T>(List<T> rows, Predicate<T> fits)
        where T : class => rows.Find(fits) ?? rows[^1];

    /// <summary>
    /// For chapters the column holds a chapter number; LstCountWaveScale reads the same column as a
    /// share of all waves.
    /// </summary>
    private static int EndOf(EnemyStatScale chapterPhase) => (int)chapterPhase.currentPercent_OrMax_Wave;

    /// <summary>Steps are counted from 1, and a phase stops short of its end.</summary>
    private static List<int> StepsInPhases(int steps, IEnumerable<int> ends)
    {
        List<int> counts = [];
        var start = 1;
        foreach (var end in ends)
        {
            // With 12 steps and ends of 5, 10 and 20, the counts are 4, 5 and 3. A phase not yet
            // reached would come out negative, hence the floor of 0.
            counts.Add(Math.Max(0, Math.Min(steps + 1, end) - start));
            start = end;
        }
        return counts;
    }

    private float ByLevel(int level, float value, Func<EnemyStatScale, float> column)
    {
        // The rates are summed over the chapters and applied once to the base value, so chapters
        // add up and do not compound.
        var gain = scaleByLevelPhase91.Zip(LstCountLevelScale(level), (row, count) => column(row) * count).Sum();
        var last = scaleByLevelPhase91[^1];
        // Beyond the last phase, each block of ten chapters has a higher rate. For 25 chapters,
        // the first 10 use the last rate plus one extra, the next 10 plus two, and the remaining 5
        // plus three.
        for (int left = level - EndOf(last), block = 1; left > 0; left -= ChaptersInBlock, block++)
            gain += (column(last) + column(scaleByLevelPhase91Beyond) * block) * Math.Min(left, ChaptersInBlock);
        return value + gain * value;
    }

    private float ByWave(int totalWave, int wave, float value, Func<EnemyStatScale, float> column)
    {
        // Each phase starts from the previous one's result, so the order of rows matters. From
        // 100, three waves at 1.1 give 133.1 in a power row, while three at 5 give 115 in an
        // adding row. A count of 0 changes nothing in either.
        foreach (var (row, count) in scaleByWave.Zip(LstCountWaveScale(totalWave, wave)))
            value = row.isPower ? value * MathF.Pow(column(row), count) : value + column(row) * count;
        return value;
    }
}
