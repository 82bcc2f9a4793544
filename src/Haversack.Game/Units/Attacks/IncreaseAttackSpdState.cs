namespace Haversack.Game.Units;

/// <summary>Attacks faster for the first <see cref="durationOfEffect"/> seconds of every <see cref="coolDown"/>.</summary>
public sealed class IncreaseAttackSpdState : BaseNormalAttackState
{
    public float increaseFactor = 1.5f;
    public required float coolDown;
    public required float durationOfEffect;

    private double _enabledAt;

    public bool IsIncreased => (Time.Elapsed - _enabledAt) % coolDown < durationOfEffect;

    protected override float TimeBetweenAttack => base.TimeBetweenAttack / (IsIncreased ? increaseFactor : 1);

    protected override void OnEnable() => _enabledAt = Time.Elapsed;
}
