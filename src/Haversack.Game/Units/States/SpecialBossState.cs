namespace Haversack.Game.Units;

/// <summary>A boss's flourish between two lives. It lasts only until the boss can walk or strike again.</summary>
public sealed class SpecialBossState() : BaseSkeletonState(StateID.Special, "idle", [StateID.Attack, StateID.Move])
{
    /// <summary>By the number of lives left.</summary>
    public required IReadOnlyList<string> animations;

    public override bool CanEnterState => !MyCharacter.IsDie();

    public override void OnEnterState()
    {
        RunState();
        MyCharacter.ResetMovement();
    }

    protected override void RunState()
    {
        SkeletonAnim.Reset();
        SkeletonAnim.Play(GetAnimation());
    }

    private string GetAnimation() =>
        (MyCharacter is Boss boss ? animations.ElementAtOrDefault(boss.CurrentLife) : null) ?? animName;
}
