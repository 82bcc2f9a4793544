/*
 * Strikes directly on the attack event, then draws a short beam to the target; the beam is drawn
 * even if the blow found nobody in range.
 */
namespace Haversack.Game.Units;

public sealed class AttackWithLaserState : BaseNormalAttackState
{
    public required Node shootPoint;
    public required Template<LaserBeam> laserPrefab;

    protected override void OnAttackEvent()
    {
        PlayHitSound();
        NormalAttack();
        LaserBeam.Fire(laserPrefab, shootPoint, MyCharacter.Target, BattleController.Ins.bulletHolder);
    }
}
