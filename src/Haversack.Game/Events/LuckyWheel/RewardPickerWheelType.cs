namespace Haversack.Game.Events;

/// <summary>What a piece of the wheel pays. Weapon and everything after it is rare.</summary>
public enum RewardPickerWheelType
{
    Gem,
    Gold,
    Weapon,
    SilverKey,
    GoldenKey,
    SoulCrystal,
    EquipmentEpic,
}
