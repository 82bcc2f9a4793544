/*
 * Ties a card's table data to its progress in the current battle and turns that progress into stat
 * modifiers. Unlock grants the first entry of valueBuffs and LevelUp the entry of the new level,
 * each as one more modifier in TotalStatInfo. ResetLevel takes them all back, so the sheet and the
 * card's level must change together.
 */
namespace Haversack.Game.Battle;

/// <summary>One card of the buff shop. What it grants lasts for the battle.</summary>
public sealed class BuffCardItem : IValidated
{
    private const float HeavyPercentPerSlot = 20;

    public required BuffType buffType;
    public required int rankType;
    public required EffectBuffType effectBuffType;
    public StatInfoType statBuff = StatInfoType.None;
    public required string myName;
    public string description = "";

    /// <summary>The weight in its list's draw, out of 100.</summary>
    public required float rate;
    public required float cost;
    public required Picture icon;

    /// <summary>The percentage that each level adds.</summary>
    public required List<float> valueBuffs;

    public PlayerBuffCardInfo PlayerBuffCardInfo =>
        field ??= new PlayerBuffCardInfo(effectBuffType == EffectBuffType.Bag);
    public bool IsUnlock => PlayerBuffCardInfo.currentUnlock;
    public int Level => PlayerBuffCardInfo.currentLevel;
    public bool IsSpecial => effectBuffType == EffectBuffType.SpecialBuff;
    public bool IsMax => IsSpecial ? IsUnlock : PlayerBuffCardInfo.IsMax;
    public float GetBuffValue => IsUnlock ? GetBuffValueForView / 100 : 0;
    public float GetBuffValueForView => valueBuffs[Level];

    /// <summary>
    /// Each empty slot allows up to 20 percent, capped by the level's own value: with a value of
    /// 50, two slots give 0.4 and three give 0.5.
    /// </summary>
    public float GetValueForHeavyBoost(int slotEmpty) =>
        IsUnlock ? MathF.Min(valueBuffs[Level], HeavyPercentPerSlot * slotEmpty) / 100 : 0;

    public void Unlock()
    {
        PlayerBuffCardInfo.Unlock();
        AddModifier();
    }

    public void LevelUp()
    {
        PlayerBuffCardInfo.LevelUp();
        AddModifier();
    }

    public void ResetLevel()
    {
        // Must come before the reset, because RemoveModifier reads Level and IsUnlock to know
        // which modifiers were added.
        RemoveModifier();
        PlayerBuffCardInfo.ResetLevel();
    }

    public void Validate(TableCheck check)
    {
        // Levels count from 0, so a levelled card needs one value more than its highest level,
        // while a special card stays at level 0.
        check.Count(valueBuffs, IsSpecial ? 1 : PlayerBuffCardInfo.MaxLevel + 1);
        // The shop shows the current level's value and grants the next one's.
        check.That(valueBuffs.Distinct().Count() == 1);
    }

    private void AddModifier()
    {
        if (statBuff != StatInfoType.None)
            TotalStatInfo.Ins.AddModifier(statBuff, GetBuffValue);
    }

    private void RemoveModifier()
    {
        if (statBuff == StatInfoType.None || !IsUnlock)
            return;
        foreach (var value in valueBuffs.Take(Level + 1))
            TotalStatInfo.Ins.RemoveModifier(statBuff, value / 100);
    }
}
