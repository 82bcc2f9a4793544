namespace Haversack.Game.Units;

/// <summary>An enemy that gets up once, with half its health.</summary>
public sealed class CharacterCanReborn(EnemyBody body) : BaseCharacter(body)
{
    public const string RebornClip = "reborn";

    private const float RebornHealth = 0.5f;

    private bool _firstDie;
    private Track? _reviving;

    public override void Die()
    {
        if (_firstDie)
            base.Die();
        else if (_reviving is null)
            RunReborn();
    }

    protected override void OnNewLife() => (_firstDie, _reviving) = (false, null);

    protected override void Update()
    {
        base.Update();
        // The hero's death forces everyone to idle, and a clip that is cut short never completes.
        if (_reviving is not null && (_reviving.HasEnded || _reviving.Clip?.Name != RebornClip))
            FirstDie();
    }

    private void RunReborn()
    {
        Health.currentValue = QXNumber.Zero;
        Body.HealthBar.Hide();
        Animator.Reset();
        _reviving = Animator.Play(RebornClip);
    }

    private void FirstDie()
    {
        (_firstDie, _reviving) = (true, null);
        Health.currentValue = InitHp * RebornHealth;
        Body.HealthBar.UpdateHealthBar(Health);
        Fsm.ForceSetState(StateID.Idle);
    }
}
