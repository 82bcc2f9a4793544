namespace Haversack.Game.Home;

/// <summary>Something that the player could do now, and that a red dot may therefore stand for.</summary>
public enum HandleNotifyType
{
    UpgradeHero,
    LibraryLab,
    FreeGem,
    FreeStoneGacha,
    Collection,
    UpgradeEquipment,
    SilverChest,
    GoldenChest,
    CanEquipEquipment,
    CheckHeroProcess,
    SilverChestBonus,
    GoldenBonus,
    CheckHeroStarter,
}
