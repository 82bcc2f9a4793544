/*
 * Holds one BaseStat per CharacterStatType in an array indexed by the enum's number. Init must
 * come before ScaleHealthAndDamage, since it overwrites the initial and current value of every
 * stat.
 */
namespace Haversack.Game.Units;

/// <summary>An enemy's live stats.</summary>
public sealed class BaseCharacterStats
{
    private readonly BaseStat[] _cachedStats = Generate();

    /// <summary>
    /// Works because Generate follows the enum's ascending order and its numbers run from 0 without
    /// gaps: AttackRange is 4 and sits at index 4.
    /// </summary>
    public BaseStat this[CharacterStatType type] => _cachedStats[(int)type];

    /// <summary>One stat of every type, each at 1.</summary>
    public static BaseStat[] Generate() =>
        [
            .. Enum.GetValues<CharacterStatType>()
                .Select(type => new BaseStat
                {
                    statType = type,
                    initValue = 1,
                    currentValue = 1,
                }),
        ];

    public void Init(CharacterStatInfo statInfo)
    {
        // Clears what an earlier Init left in types that statInfo does not list.
        foreach (var stat in _cachedStats)
            stat.Init(QXNumber.One);
        foreach (var stat in statInfo.stats)
            this[stat.statType].Init(stat.initValue);
    }

    /// <summary>Once the enemy sets have begun to repeat, health and damage come from the repeat table.</summary>
    public void Init(EnemyType enemyType, CharacterStatInfo statInfo, int currentLevel)
    {
        Init(statInfo);
        var table = AllEnemyData.Ins;
        if (currentLevel <= table.AmountTypeEnemy)
            return;
        this[CharacterStatType.Health].Init(table.GetStatBaseHp(enemyType).initValue);
        this[CharacterStatType.Damage].Init(table.GetStatBaseDmg(enemyType).initValue);
    }

    public void ScaleHealthAndDamage(float health, float damage)
    {
        // Scale also refills the current value, and it compounds: 100 scaled by 2 twice gives 400.
        this[CharacterStatType.Health].Scale(health);
        this[CharacterStatType.Damage].Scale(damage);
    }
}
