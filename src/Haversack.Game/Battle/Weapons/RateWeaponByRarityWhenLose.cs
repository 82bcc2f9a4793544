namespace Haversack.Game.Battle;

/// <summary>The chance that a player on a losing streak is offered the highest rarity that they have.</summary>
public sealed class RateWeaponByRarityWhenLose
{
    /// <summary>Only a label: the row's position decides which streak it serves.</summary>
    public required int amountLose;
    public required float rate;
}
