namespace Haversack.Game.Battle;

/// <summary>What the player has done with one kind of weapon.</summary>
public sealed class PlayerWeaponHad : PlayerRecord
{
    public const string KEY = "pl_weapon_had";

    public TypeWeapon typeWeapon;
    public int currentLevelUnlock;
    public bool isUnlock;

    /// <summary>For each merge level, whether a piece of it has been on the bag.</summary>
    public List<bool> levelUnlock = [.. new bool[DataItemWeapon.LevelCount]];

    /// <summary>For each merge level, whether its collection reward has been taken already.</summary>
    public List<bool> canCollected = [.. new bool[DataItemWeapon.LevelCount]];

    public bool IsMax => currentLevelUnlock == DataItemWeapon.MaxLevel;

    public static PlayerWeaponHad Create(TypeWeapon type, bool unlock) =>
        Load($"{KEY}_{type}", () => new PlayerWeaponHad { typeWeapon = type, isUnlock = unlock });

    public void UnlockWeapon()
    {
        isUnlock = true;
        Save();
    }

    public void UnlockLevel(int level)
    {
        if (IsMax || currentLevelUnlock >= level)
            return;
        currentLevelUnlock++;
        Save();
    }

    public bool GetActiveLevelWeapon(int level) => levelUnlock[level];

    public void SetActiveLevelWeapon(int level)
    {
        levelUnlock[level] = true;
        Save();
    }

    public bool HasRewardWaiting(int level) => levelUnlock[level] && !canCollected[level];

    public void SetCollectedLevelWeapon(int level)
    {
        canCollected[level] = true;
        Save();
    }

    protected override void Repair()
    {
        Pad(levelUnlock, DataItemWeapon.LevelCount, _ => false);
        Pad(canCollected, DataItemWeapon.LevelCount, _ => false);
    }
}
