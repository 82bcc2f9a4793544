namespace Haversack.Game.Events;

/// <summary>One piece of the lucky wheel.</summary>
public sealed class PickerWheelRewardInfo
{
    public required RewardPickerWheelType type;
    public required int rewardCount;
    public TypeWeapon typeWeapon;
    public RarityType rarityType;
    public List<int> rewardCountSoulCrystal = [];

    /// <summary>The piece's share of the draw, from 0 to 1.</summary>
    public required float rate;

    public required Picture icon;

    public int GetRewardCountSoulCrystal(int loopIndex) =>
        rewardCountSoulCrystal[Math.Min(loopIndex, rewardCountSoulCrystal.Count - 1)];
}
