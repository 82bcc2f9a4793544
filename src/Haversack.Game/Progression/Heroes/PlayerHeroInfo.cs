/*
 * Saves whether one hero is owned and how far he is levelled. The total in currentLevel is what
 * counts: SetLevel rebuilds the slot counters from it through HeroLevelCycle, on a level up, a
 * reset and a repair alike, so saved counters that disagree with the total are replaced.
 */
namespace Haversack.Game.Progression;

public sealed class PlayerHeroInfo : PlayerRecord
{
    private const string Key = "pl_hero_info";

    public int idHero;
    public bool isUnlock;

    /// <summary>Levels bought. The player sees one more.</summary>
    public int currentLevel;
    public int currentLevelDmg;
    public int currentLevelHp;
    public int currentLevelShield;
    public int currentSpecialEffect;
    public int maxLevelCanUpgrade;

    public bool IsMaxLevel => currentLevel == maxLevelCanUpgrade;

    public static PlayerHeroInfo Create(HeroData hero) =>
        Load(
            $"{Key}_{hero.idHero}",
            () =>
                new PlayerHeroInfo
                {
                    idHero = hero.idHero,
                    isUnlock = hero.idHero == AllHeroData.FirstHero,
                    maxLevelCanUpgrade = hero.maxLevelCanUpgrade,
                }
        );

    public int LevelsIn(HeroLevelSlot slot) => Counter(slot);

    public void UnlockHero()
    {
        isUnlock = true;
        Save();
    }

    public void LevelUp()
    {
        if (IsMaxLevel)
            return;
        SetLevel(currentLevel + 1);
        Save();
    }

    public void ResetLevel()
    {
        SetLevel(0);
        Save();
    }

    protected override void Repair()
    {
        // Checked first, because Math.Clamp throws when its upper bound is below 0.
        Require(maxLevelCanUpgrade > 0);
        SetLevel(Math.Clamp(currentLevel, 0, maxLevelCanUpgrade));
    }

    /// <summary>
    /// Replays the cycle from level 1. Level 11 gives damage 4 (1, 4, 7, 11), health 3, shield 3
    /// and special 1, which add up to 11.
    /// </summary>
    private void SetLevel(int level)
    {
        currentLevel = level;
        currentLevelDmg = currentLevelHp = currentLevelShield = currentSpecialEffect = 0;
        for (var step = 1; step <= level; step++)
            Counter(HeroLevelCycle.SlotOf(step))++;
    }

    /// <summary>
    /// Returns a reference to the field itself, so the increment in SetLevel changes the record and
    /// not a copy.
    /// </summary>
    private ref int Counter(HeroLevelSlot slot)
    {
        switch (slot)
        {
            case HeroLevelSlot.Dmg:
                return ref currentLevelDmg;
            case HeroLevelSlot.Hp:
                return ref currentLevelHp;
            case HeroLevelSlot.Shield:
                return ref currentLevelShield;
            default:
                return ref currentSpecialEffect;
        }
    }
}
