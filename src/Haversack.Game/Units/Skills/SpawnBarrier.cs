/*
 * Runs ActionSpawn on the countdown inherited from CooldownSkill, from the signal that continues
 * the battle until the wave ends.
 */
namespace Haversack.Game.Units;

/// <summary>Puts up barriers during each wave, while the hero wears the robot set.</summary>
public sealed class SpawnBarrier : CooldownSkill
{
    private const float Scatter = 0.3f;

    public required Template<BarrierSupport> barrierSupportPrefab;

    private static bool CanSpawn => BattlePerks.WearsSet(EquipmentSetType.RobotSet);

    protected override void OnEnable()
    {
        base.OnEnable();
        // The set is checked only on enabling, so without it the skill stays idle until it is
        // enabled again.
        if (!CanSpawn)
            return;
        Listen(GameSignal.Battle.OnContinueBattle, () => StartCountdown(ActionSpawn));
        Listen(GameSignal.Battle.OnEndWaveBattle, _ => StopCountdown());
    }

    public void ActionSpawn()
    {
        var anchor = BattleController.Ins.PosSpawnBarrier;
        var place = anchor.WorldPosition + new Vector2(0, Rng.Range(-Scatter, Scatter));
        var barrier = QXPool.Spawn(barrierSupportPrefab, place, anchor);
        // Listed among the enemies' targets, so that they can aim at it.
        BattleController.TargetOfEnemy.Add(barrier);
        barrier.Init();
        barrier.AniAppear();
    }
}
