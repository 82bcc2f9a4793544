/*
 * Shows the trail as the attack clip starts and hides it at the clip's first event, whatever its
 * name, or when the state is reset.
 */
namespace Haversack.Game.Units;

/// <summary>A blow whose swing leaves a streak.</summary>
public sealed class AttackStateWithTrail : BaseNormalAttackState
{
    public required Trail trailRenderer;

    public override void OnDefaultState()
    {
        base.OnDefaultState();
        trailRenderer.Hide();
    }

    protected override void OnEnable() => trailRenderer.Hide();

    protected override Track PlayAttack()
    {
        // Drops the last swing's points before the trail is seen again.
        trailRenderer.Clear();
        trailRenderer.Show();
        return base.PlayAttack();
    }

    protected override void OnAnimationEvent(string name)
    {
        base.OnAnimationEvent(name);
        trailRenderer.Hide();
    }
}
