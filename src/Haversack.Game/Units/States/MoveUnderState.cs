/*
 * Walks through the base Tick and then, while the unit is hidden, compares the distance to its
 * target with distanceAppear; once near enough, it calls SetHidden and restarts the clip.
 */
namespace Haversack.Game.Units;

/// <summary>Burrows towards the target and comes up near it.</summary>
public sealed class MoveUnderState : BaseMoveState
{
    public const string MoveUnderClip = "move-under";

    public required float distanceAppear;

    public override void Tick()
    {
        base.Tick();
        if (
            MyCharacter is not { IsHidden: true, Target: { } target }
            || BattleUtils.GetDistanceAttack(MyCharacter.Node, target.MyTransform) > distanceAppear
        )
            return;
        MyCharacter.SetHidden();
        SkeletonAnim.Reset();
        // Must follow SetHidden, because RunState picks the clip from IsHidden.
        RunState();
        Effect.Spawn(UnitEffects.Surface, MyCharacter.Stance.Feet);
    }

    protected override void RunState() =>
        SkeletonAnim.Play(MyCharacter.IsHidden ? MoveUnderClip : animName, loop: true);
}
