namespace Haversack.Game.Progression;

/// <summary>One stat that the library can raise.</summary>
public sealed class LabInfo : IValidated
{
    // Ten steps of 0.02 come to a hair less than 0.2.
    private const float CapTolerance = 1e-5f;

    public required StatInfoType statInfoType;
    public required LabType labType;
    public required Picture iconStat;
    public required float valuePerUpgrade;

    /// <summary>0 for no cap.</summary>
    public float maxValue;

    public PlayerUpgradeLab PlayerUpgradeLab => field ??= PlayerUpgradeLab.Create(statInfoType);

    /// <summary>A saved level beyond the cap counts as the cap.</summary>
    public int CurrentLevel => Math.Min(PlayerUpgradeLab.currentLevel, TopLevel);

    public float CurrentValue => valuePerUpgrade * CurrentLevel;

    public string CurrentValueTxt =>
        "+" + (statInfoType.IsCount ? StringUtils.Number(CurrentValue) : StringUtils.Percent(CurrentValue));

    public bool IsBelowCap => IsBelowCapAt(CurrentLevel);

    private int TopLevel =>
        maxValue == 0 ? int.MaxValue : (int)MathF.Ceiling((maxValue - CapTolerance) / valuePerUpgrade);

    public bool IsBelowCapAt(int level) => level < TopLevel;

    public void LevelUp()
    {
        if (!IsBelowCap)
            return;
        // Swapping the whole value leaves the sheet exactly as the next launch builds it; adding steps would drift.
        TotalStatInfo.Ins.RemoveModifier(statInfoType, CurrentValue);
        PlayerUpgradeLab.currentLevel++;
        PlayerUpgradeLab.Save();
        TotalStatInfo.Ins.AddModifier(statInfoType, CurrentValue);
    }

    public void Validate(TableCheck check)
    {
        check.That(statInfoType != StatInfoType.None);
        check.That(valuePerUpgrade > 0 && maxValue >= 0);
        check.That(!statInfoType.IsCount || (valuePerUpgrade == 1 && maxValue > 0));
    }
}
