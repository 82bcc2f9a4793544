/*
 * Names the tutorial's steps; stepInfos, not this order, sets their sequence.
 */
namespace Haversack.Game.Home;

public enum TutBeginGameType
{
    Intro,
    DragWeapon1,
    DragWeapon2,
    DragWeapon3,
    MergeWeapon1,
    MergeWeapon2,
    BtnBattle,
    Reroll,
    DragWeapon4,
}
