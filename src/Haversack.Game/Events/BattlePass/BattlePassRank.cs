namespace Haversack.Game.Events;

/// <summary>The track that a battle-pass reward lies on.</summary>
public enum BattlePassRank
{
    Free,
    Standard,
    Premium,
}
