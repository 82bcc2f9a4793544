namespace Haversack.Game.Units;

/// <summary>Plays the death and returns the unit to its pool.</summary>
public sealed class BaseDieState() : BaseSkeletonState(StateID.Die, "die", [])
{
    private const float AnimationSpeed = 1.5f;

    /// <summary>When set, it takes the unit's place at once and the clip is not played.</summary>
    public Template<Effect>? vfxDie;

    /// <summary>Goes with the clip.</summary>
    public Template<Effect>? puff;

    public override bool CanEnterState => true;

    private Action DeSpawn => field ??= () => QXPool.DeSpawn(MyCharacter);

    public override void OnEnterState()
    {
        RunState();
        canExitState = false;
    }

    public override void OnExitState() => canExitState = false;

    public override void OnDefaultState()
    {
        canExitState = true;
        SkeletonAnim.Reset();
    }

    protected override void RunState()
    {
        Effect.Spawn(vfxDie ?? puff, MyCharacter.PosByBullets.WorldPosition);
        if (vfxDie is null)
            SkeletonAnim.Play(animName, speed: AnimationSpeed).Complete += DeSpawn;
        else
            DeSpawn();
    }
}
