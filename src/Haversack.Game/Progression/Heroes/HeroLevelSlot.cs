namespace Haversack.Game.Progression;

/// <summary>The four things into which a hero's levels go.</summary>
public enum HeroLevelSlot
{
    Dmg,
    Hp,
    Shield,
    Special,
}

public static class HeroLevelCycle
{
    private const int Length = 10;
    private const int PlainSlots = 3;

    /// <summary>Damage, health and shield take turns, and every tenth level goes to the special stat.</summary>
    public static HeroLevelSlot SlotOf(int level) =>
        level % Length == 0 ? HeroLevelSlot.Special : (HeroLevelSlot)((level % Length - 1) % PlainSlots);

    public static StatInfoType Stat(this HeroLevelSlot slot, StatInfoType special) =>
        slot switch
        {
            HeroLevelSlot.Dmg => StatInfoType.Dmg,
            HeroLevelSlot.Hp => StatInfoType.Hp,
            HeroLevelSlot.Shield => StatInfoType.Shield,
            _ => special,
        };
}
