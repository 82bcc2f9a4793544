/*
 * Fills a weapon's per-level lists from a base value and a rule for each step. Levels does the
 * sums for damage and cooldown alike, and each call replaces the list that was there.
 */
namespace Haversack.Studio;

/// <summary>The rules that fill a catalogue entry's lists.</summary>
public static class WeaponAuthoring
{
    private const decimal GrowthPerLevel = 1.5m;
    private const decimal HastePerLevel = 0.1m;

    public static void SetUpDmgCd(this DataItemWeapon weapon, float dmgBase, float cdBase)
    {
        weapon.AddDmg(dmgBase);
        weapon.AddCD(cdBase);
    }

    /// <summary>
    /// A base of 10 gives 10, 15, 22.5 and so on.
    /// </summary>
    public static void AddDmg(this DataItemWeapon weapon, float dmgBase) =>
        weapon.effectValues = Levels(dmgBase, _ => GrowthPerLevel);

    /// <summary>Each merge cuts more than the one before: 10, 20 and 30 percent.</summary>
    public static void AddCD(this DataItemWeapon weapon, float cdBase) =>
        weapon.coolDown = Levels(cdBase, level => 1 - HastePerLevel * level);

    /// <summary>
    /// The weapon's effectTypes must be set first, and each needs an entry in the values, or the
    /// lookup throws. A list of one becomes a single value, and any other is passed on whole as
    /// values by level.
    /// </summary>
    public static void SetupEffectTypeInfo(this DataItemWeapon weapon, IDictionary<EffectType, List<float>> values) =>
        weapon.effectTypeInfo = weapon.effectTypes.ConvertAll(tag =>
            values[tag] is [var single]
                ? new EffectTypeInfo { effectType = tag, valueSingle = single }
                : new EffectTypeInfo { effectType = tag, valueOfLevel = values[tag] }
        );

    // In decimals, so that the table reads 0.72 and not 0.71999997.
    private static List<float> Levels(float first, Func<int, decimal> factorAt)
    {
        List<decimal> values = [(decimal)first];
        // Each factor applies to the value before it, not to the base: a cooldown of 1 goes to
        // 0.9, then 0.72, then 0.504.
        for (var level = 1; level < DataItemWeapon.LevelCount; level++)
            values.Add(values[^1] * factorAt(level));
        return values.ConvertAll(value => (float)value);
    }
}
