/*
 * Holds a tag's value and turns it into coloured text for the weapon details. The value is scaled,
 * given its unit and then coloured, with IsFraction deciding both the scale and the percent sign.
 * Validate settles which tags must have a single value and which a value for each level.
 */
namespace Haversack.Game.Battle;

/// <summary>One tag of a weapon, with its value: either one for all merge levels or one for each.</summary>
public sealed class EffectTypeInfo : IValidated
{
    public required EffectType effectType;
    public float valueSingle;
    public List<float> valueOfLevel = [];

    /// <summary>
    /// These tags are stored as shares of 1: 0.25 becomes 25 in EffectTypeString and "%" in
    /// EffectTypeStringTail, so the two must agree.
    /// </summary>
    private bool IsFraction => effectType is EffectType.Heal or EffectType.LifeSteal or EffectType.Cursed;

    public float GetValueOfLevel(int level) => valueOfLevel[level];

    public string GetValueSingleString() => Highlighted(valueSingle);

    public string GetValueStringOfLevel(int level) => Highlighted(valueOfLevel[level]);

    public string EffectTypeString(float value) => StringUtils.Number(IsFraction ? value * 100 : value);

    public string EffectTypeStringTail() =>
        IsFraction ? "%"
        : effectType is EffectType.Poison or EffectType.Slow or EffectType.Freeze ? "s"
        : "";

    public void Validate(TableCheck check)
    {
        if (effectType is EffectType.Cursed or EffectType.Freeze)
            check.Count(valueOfLevel, DataItemWeapon.LevelCount);
        if (effectType is EffectType.Blast or EffectType.LifeSteal or EffectType.Poison or EffectType.Slow)
            check.That(valueSingle > 0);
        // Catches a percentage entered as a whole number, such as 25 in place of 0.25.
        if (IsFraction)
            check.That(valueSingle < 1 && valueOfLevel.All(value => value < 1));
    }

    private string Highlighted(float value) =>
        (EffectTypeString(value) + EffectTypeStringTail()).ToColor(GameDataGeneral.Ins.colorValueDetailWeapon);
}
