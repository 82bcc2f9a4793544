/*
 * Joins a hero's fixed table values with his saved PlayerHeroInfo. Levels are spread over the
 * slots of HeroLevelSlot; a slot's count times its per-level value gives a modifier, and the fixed
 * bonuses come on top. TotalStatInfo should hold the selected hero's modifiers, so AllHeroData
 * swaps them on selection, and ChangeLevel takes them out and puts them back around a change of
 * level. Progress towards a hero won by steps is a separate stored count, which StepTowardsUnlock
 * raises until he and his weapon are unlocked.
 */
namespace Haversack.Game.Progression;

/// <summary>A playable hero: how it is obtained, how it grows, and what it adds to the stat sheet while selected.</summary>
public sealed class HeroData : IValidated
{
    public const int SoulCrystalsPerLevel = 1;
    /// <summary>
    /// The key carries no hero id, so the count can serve only one hero; AllHeroData.Validate
    /// allows at most one of type Process.
    /// </summary>
    private const string ProcessKey = "pr_cur_hero_reward";
    private const int MaxLevelWeaponDebut = 2;
    private const int StartingBagSide = 3;

    private static readonly HeroLevelSlot[] Slots = Enum.GetValues<HeroLevelSlot>();

    public required int idHero;
    public required HeroType heroType;
    public required string nameHero;
    public required string howToGet;
    public required TypeWeapon typeWeaponDebut;
    public required int levelWeaponDebut;

    /// <summary>The hero's figure, in battle and on the screens.</summary>
    public required string heroUI;

    public required Picture heroUIImg;

    public float costBuyHero;
    public required float baseCostUpgradeLevel;
    public required int maxLevelCanUpgrade;

    /// <summary>Given whatever the level.</summary>
    public required List<StatWithValue> statBonus;
    public required StatInfoType statSpecialEffect;

    /// <summary>Given for each level that went into the stat.</summary>
    public required List<StatWithValue> statUpgradeByHero;

    /// <summary>The steps of progress that win this hero, and the share of the bar that each fills.</summary>
    public int levelUnlock;
    public float progressPercentage;

    public PlayerHeroInfo PlayerHeroInfo => field ??= PlayerHeroInfo.Create(this);

    public DataItemWeapon dataItemWeaponDebut => DataAllWeapon.Ins[typeWeaponDebut];

    public Template<BaseHero> heroPrefab => field ??= HeroTemplates.For(heroUI);

    public bool IsHeroProcess => heroType == HeroType.Process;

    public bool IsSelected => AllHeroData.Ins.CurrentHero == idHero;

    public int LevelWeaponDebut => LiveOpsData.SpecialAttack.Value ? LiveOpsData.SpecialAttackLevel : levelWeaponDebut;

    public float DmgValue => ValueOf(HeroLevelSlot.Dmg);
    public float HpValue => ValueOf(HeroLevelSlot.Hp);
    public float ShieldValue => ValueOf(HeroLevelSlot.Shield);
    public float SpecialEffectValue => ValueOf(HeroLevelSlot.Special);

    /// <summary>The gold that the next level costs.</summary>
    public float CostUpgrade => baseCostUpgradeLevel * (Level + 1);

    /// <summary>
    /// The sum of what CostUpgrade asked for each level so far. At level 3 with a base of 100, the
    /// levels cost 100, 200 and 300, and 100 * (3 * 4 / 2) gives the same 600. The integer division
    /// loses nothing, because one of two neighbouring numbers is even.
    /// </summary>
    public float CostBackWhenReset => baseCostUpgradeLevel * (Level * (Level + 1) / 2);

    public int SoulCrystalBackWhenReset => Level * SoulCrystalsPerLevel;

    public bool CanAffordUpgrade =>
        PlayerModel.SoulCrystal.CanAfford(SoulCrystalsPerLevel) && PlayerModel.PlayerGold.CanAfford(CostUpgrade);

    public bool CanUpgrade => !PlayerHeroInfo.IsMaxLevel && CanAffordUpgrade;

    /// <summary>What the levels give, for each <see cref="HeroLevelSlot"/>.</summary>
    public IEnumerable<(StatInfoType Stat, float Value)> Levelled =>
        Slots.Select(slot => (slot.Stat(statSpecialEffect), ValueOf(slot)));

    private int Level => PlayerHeroInfo.currentLevel;

    /// <summary>
    /// Worked out anew by each loop over it, from the levels held at that moment.
    /// </summary>
    private IEnumerable<(StatInfoType Stat, float Value)> Modifiers =>
        Levelled.Concat(statBonus.Select(bonus => (bonus.statInfoType, bonus.value)));

    /// <summary>What one level adds to the stat, as "+ 4%".</summary>
    public string ValueAddStatItemView(StatInfoType stat) => $"+ {StringUtils.Number(PerLevel(stat) * 100)}%";

    /// <summary>
    /// At level 10 the damage slot has received levels 1, 4 and 7, so 0.04 per level gives 0.12.
    /// </summary>
    public float ValueOf(HeroLevelSlot slot) => PerLevel(slot.Stat(statSpecialEffect)) * PlayerHeroInfo.LevelsIn(slot);

    public void AddModifier()
    {
        foreach (var (stat, value) in Modifiers)
            TotalStatInfo.Ins.AddModifier(stat, value);
    }

    public void RemoveModifier()
    {
        foreach (var (stat, value) in Modifiers)
            TotalStatInfo.Ins.RemoveModifier(stat, value);
    }

    public void LevelUp() => ChangeLevel(PlayerHeroInfo.LevelUp);

    public void ResetLevel()
    {
        ChangeLevel(PlayerHeroInfo.ResetLevel);
        // The levels are gone by now, so each stat is announced with the value 0.
        foreach (var (stat, value) in Levelled)
            GameSignal.UI.OnUpgradeHero.Dispatch(stat, value);
    }

    public int GetCurrentProcess() => Math.Min(LocalStorageUtils.GetInt(ProcessKey), levelUnlock);

    public float GetCurrentValueProcess() => progressPercentage * GetCurrentProcess();

    /// <summary>
    /// The count is capped before one is added, so what is stored goes no higher than levelUnlock +
    /// 1, and reading caps it again.
    /// </summary>
    public void SetProcessKey() => LocalStorageUtils.SetInt(ProcessKey, GetCurrentProcess() + 1);

    /// <summary>One step of progress towards this hero; the last one makes him and his starting weapon owned.</summary>
    public void StepTowardsUnlock()
    {
        SetProcessKey();
        // With a levelUnlock of 3, the first two steps stop here and the third goes on to unlock.
        // A hero already owned is not unlocked a second time.
        if (GetCurrentProcess() < levelUnlock || PlayerHeroInfo.isUnlock)
            return;
        PlayerHeroInfo.UnlockHero();
        dataItemWeaponDebut.UnlockWeapon();
    }

    public void Validate(TableCheck check)
    {
        var raised = Slots.Select(slot => slot.Stat(statSpecialEffect)).ToList();
        check.Picture(heroUI);
        // The special stat may not repeat damage, health or shield, or two slots would feed the
        // same stat.
        check.Distinct(raised);
        // Exactly one per-level value for each raised stat, so that First in PerLevel finds a
        // match.
        check.That(statUpgradeByHero.Select(stat => stat.statInfoType).Order().SequenceEqual(raised.Order()));
        check.That(statBonus.Count >= 2);
        check.That(!statBonus.Concat(statUpgradeByHero).Any(stat => stat.statInfoType.IsCount));
        check.That(levelWeaponDebut is >= 0 and <= MaxLevelWeaponDebut);
        check.That(dataItemWeaponDebut.targetType != TargetType.MySelf);
        check.That(dataItemWeaponDebut.Shape.Size is { X: <= StartingBagSide, Y: <= StartingBagSide });
        check.That(maxLevelCanUpgrade > 0);
        // The first hero is free and no other is, in line with PlayerHeroInfo.Create, where he
        // alone starts unlocked.
        check.That(heroType is HeroType.Free == (idHero == AllHeroData.FirstHero));
        check.That(heroType is not HeroType.Gold || costBuyHero > 0);
        check.That(
            IsHeroProcess ? levelUnlock > 0 && progressPercentage > 0 : levelUnlock == 0 && progressPercentage == 0
        );
    }

    private float PerLevel(StatInfoType stat) => statUpgradeByHero.First(step => step.statInfoType == stat).value;

    private void ChangeLevel(Action change)
    {
        // Removal must come before the change: the modifiers follow the current levels, so
        // removing them later would hand over values that were not the ones added.
        if (IsSelected)
            RemoveModifier();
        change();
        if (IsSelected)
            AddModifier();
    }
}
