/*
 * Saves one stat's library level in a record of its own.
 */
namespace Haversack.Game.Progression;

/// <summary>How often the library has raised one stat.</summary>
public sealed class PlayerUpgradeLab : PlayerRecord
{
    private const string Key = "pl_ug_lab_level";

    public int currentLevel;
    public StatInfoType statInfoType;

    /// <summary>
    /// The stat is part of the key, so stats never share a level.
    /// </summary>
    public static PlayerUpgradeLab Create(StatInfoType stat) =>
        Load($"{Key}_{stat}", () => new PlayerUpgradeLab { statInfoType = stat });

    protected override void Repair() => Require(currentLevel >= 0);
}
