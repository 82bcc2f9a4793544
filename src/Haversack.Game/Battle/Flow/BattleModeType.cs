/*
 * The values index BattleController.gameModeInfos, so both must keep the same order.
 */
namespace Haversack.Game.Battle;

public enum BattleModeType
{
    CampaignMode,
    BossDuelMode,
}
