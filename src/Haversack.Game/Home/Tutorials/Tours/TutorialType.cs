/*
 * Names the tutorials; renaming a member also changes its "Tut_" completion key.
 */
namespace Haversack.Game.Home;

public enum TutorialType
{
    FirstGame,
    DragDrop,
    MergeWeapon,
    GachaLibrary,
    FirstSummonGear,
    CanBuySlot,
    FreeSpeedUp,
    None,
}
