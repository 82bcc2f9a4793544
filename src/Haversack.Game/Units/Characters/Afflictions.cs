/*
 * Keeps a deadline for each affliction and checks them in Update, which the owning BaseCharacter
 * drives. Starting one sets its deadline and shows its icon or stops the rig; its end undoes that.
 * Poison differs in that each tick hurts the owner and then decides whether another follows. The
 * owner calls Clear when it wakes, falls or is disabled, so a pooled unit starts without old
 * afflictions.
 */
namespace Haversack.Game.Units;

/// <summary>
/// The freeze, slows and poison on one enemy, and the delay of its animation. Poison runs on scaled time and the rest
/// on real time; none follows the game speed.
/// </summary>
public sealed class Afflictions(BaseCharacter owner, EnemyBody body)
{
    private const float PoisonInterval = 0.65f;

    // An earlier slow is not replaced: whichever ends first ends them all.
    private readonly List<double> _slowEnds = [];
    /// <summary>
    /// Null while nothing is pending; comparing a time with null is false, so Update then skips it.
    /// </summary>
    private double? _freezeEnd;
    private double? _delayEnd;
    private double? _nextPoisonTick;
    private QXNumber _poisonDamage;
    private int _poisonTicksLeft;
    private bool _poisonLingers;

    /// <summary>
    /// Can be set without a deadline, and then no timer thaws it; only Clear or another write does.
    /// </summary>
    public bool IsFreeze { get; set; }
    public bool IsSlow { get; private set; }

    public void Freeze(float duration)
    {
        IsFreeze = true;
        _freezeEnd = Time.Real + duration;
        body.ObjFreeze.Show();
        body.Animator.TimeScale = 0;
    }

    public void Slow(float duration)
    {
        IsSlow = true;
        _slowEnds.Add(Time.Real + duration);
        body.IconSlow.Show();
    }

    /// <summary>Replaces any poison that is running.</summary>
    public void Poison(QXNumber tickDamage, float duration)
    {
        _poisonDamage = tickDamage;
        // Rounds up: 2 s / 0.65 s is about 3.08, so 4 ticks, the first of them 0.65 s from now.
        _poisonTicksLeft = (int)MathF.Ceiling(duration / PoisonInterval);
        _poisonLingers = false;
        body.IconPoison.Show();
        AwaitPoisonTick();
    }

    public void DelayAnimation(float seconds)
    {
        _delayEnd = Time.Real + seconds;
        body.Animator.TimeScale = 0;
    }

    public void Clear()
    {
        Thaw();
        _delayEnd = null;
        _slowEnds.Clear();
        EndSlow();
        EndPoison();
    }

    public void Update()
    {
        var now = Time.Real;
        if (now >= _freezeEnd)
            Thaw();
        if (now >= _delayEnd)
        {
            _delayEnd = null;
            // A delay that ends during a freeze must not restart the rig. Both checks count, as
            // IsFreeze can be switched off while _freezeEnd is still set.
            body.Animator.TimeScale = _freezeEnd is not null && IsFreeze ? 0 : 1;
        }
        // Runs backwards because RemoveAt shifts the later entries down.
        for (var i = _slowEnds.Count - 1; i >= 0; i--)
        {
            if (now < _slowEnds[i])
                continue;
            _slowEnds.RemoveAt(i);
            EndSlow();
        }
        if (_nextPoisonTick is { } due && Time.Elapsed >= due)
        {
            // Counted before the hit, since the hit may kill the owner and so run Clear;
            // AwaitPoisonTick then sees HasDied and schedules nothing.
            _poisonTicksLeft--;
            owner.TakenDamage(_poisonDamage, isPoison: true);
            AwaitPoisonTick();
        }
    }

    private void AwaitPoisonTick()
    {
        // The set is asked about only once the paid ticks are used up. After a yes, the poison
        // goes on until the owner dies, is cleared or is poisoned anew.
        if (_poisonTicksLeft <= 0 && !_poisonLingers)
            _poisonLingers = BattlePerks.WearsSet(EquipmentSetType.DeathSet);
        // Paid ticks keep running through a revival, when health is empty but HasDied is false;
        // lingering poison stops there.
        if (!owner.HasDied && (_poisonTicksLeft > 0 || _poisonLingers && !owner.IsDie()))
            _nextPoisonTick = Time.Elapsed + PoisonInterval;
        else
            EndPoison();
    }

    private void Thaw()
    {
        (IsFreeze, _freezeEnd) = (false, null);
        body.ObjFreeze.Hide();
        body.Animator.TimeScale = 1;
    }

    private void EndSlow()
    {
        IsSlow = false;
        body.IconSlow.Hide();
    }

    private void EndPoison()
    {
        _nextPoisonTick = null;
        body.IconPoison.Hide();
    }
}
