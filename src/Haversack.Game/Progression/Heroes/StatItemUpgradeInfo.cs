namespace Haversack.Game.Progression;

/// <summary>One step of the level-up track of a hero.</summary>
public sealed class StatItemUpgradeInfo;
