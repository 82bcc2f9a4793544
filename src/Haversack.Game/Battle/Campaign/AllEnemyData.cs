/*
 * Picks the enemy set of a chapter and holds the base stats used once the sets start over. Both
 * lists are read by position, which Validate protects.
 */
namespace Haversack.Game.Battle;

/// <summary>The enemy sets, which take turns through the chapters.</summary>
public sealed class AllEnemyData : ScriptableObjectSingleton<AllEnemyData>
{
    public required List<EnemyData> allEnemyData;

    /// <summary>By <see cref="EnemyType"/>, for chapters beyond the number of sets.</summary>
    public required List<StatByEnemyType> baseStatWhenLoop;

    public int AmountTypeEnemy => allEnemyData.Count;

    /// <summary>
    /// Integer division gives a run of neighbouring chapters the same set, and the remainder starts
    /// over: with three sets, the fourth run gets the first set again.
    /// </summary>
    public EnemyData GetEnemyData(int chapter) =>
        allEnemyData[chapter / Constant.LEVEL_COUNT_IN_CHAPTER_FOR_ENEMY_DATA % AmountTypeEnemy];

    /// <summary>
    /// Health is read from the first stat and damage from the second, by position and not by stat
    /// type.
    /// </summary>
    public BaseStat GetStatBaseHp(EnemyType type) => baseStatWhenLoop[(int)type].baseLoopStat.stats[0];

    public BaseStat GetStatBaseDmg(EnemyType type) => baseStatWhenLoop[(int)type].baseLoopStat.stats[1];

    public override void Validate(TableCheck check)
    {
        check.That(allEnemyData.Count > 0);
        check.That(baseStatWhenLoop.Select(row => row.enemyType).SequenceEqual(Enum.GetValues<EnemyType>()));
    }
}

public sealed class StatByEnemyType
{
    public required EnemyType enemyType;
    public required CharacterStatInfo baseLoopStat;
}
