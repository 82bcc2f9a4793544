namespace Haversack.Game.Battle;

/// <summary>How far a card has been bought in this battle. It is never saved.</summary>
public sealed class PlayerBuffCardInfo(bool isBag)
{
    public const int MAX_LEVEL = 2;
    public const int MAX_LEVEL_BAG = 3;

    public int currentLevel;
    public bool currentUnlock;

    public int MaxLevel => isBag ? MAX_LEVEL_BAG : MAX_LEVEL;
    public bool IsMax => currentLevel == MaxLevel;

    public void Unlock() => currentUnlock = true;

    public void LevelUp() => currentLevel = Math.Min(currentLevel + 1, MaxLevel);

    public void ResetLevel() => (currentLevel, currentUnlock) = (0, false);
}
