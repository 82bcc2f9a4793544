/*
 * Tick runs the cooldown down until CanEnterState can allow an attack; OnEnterState then locks the
 * state, and RunState picks a target, turns to it and plays the clip. The clip's attack event
 * leads through OnAttackEvent, NormalAttack and BeginBlow to MakeDamage, and its completion
 * unlocks the state through OnExitState. Subclasses change single steps of this chain. The
 * cooldown restarts on entry and again at the blow.
 */
namespace Haversack.Game.Units;

/// <summary>A blow on a cooldown. It lands on the clip's "Attack" event, and the clip's end frees the state.</summary>
public class BaseNormalAttackState()
    : BaseSkeletonState(StateID.Attack, "attack", [StateID.Attack, StateID.Move, StateID.Idle])
{
    private const float ANIM_SPEED = 0.85f;

    /// <summary>Shown on the hero with every blow.</summary>
    public Template<Effect>? attackEffect;

    private float _timeCount;
    private bool _isCanEnter;
    private Action<string>? _onEvent;
    private Action? _onComplete;

    public override bool CanEnterState => _isCanEnter && !MyCharacter.IsDie() && MyCharacter.IsEnoughRangeToAttack();

    protected static float ClipSpeed => TimeController.GameSpeed * ANIM_SPEED;

    /// <summary>
    /// Turns attacks per second into seconds: at a game speed of 1, an attack speed of 2 gives 0.5.
    /// </summary>
    protected virtual float TimeBetweenAttack => 1 / MyCharacter.GetAttackSpeed() / TimeController.GameSpeed;

    public override void Tick()
    {
        // Both fields start at their defaults, so the first tick already opens the state.
        if (!_isCanEnter)
        {
            _timeCount -= Time.FixedDelta * TimeController.GameSpeed;
            _isCanEnter = _timeCount <= 0;
        }
    }

    public override void OnEnterState()
    {
        // Locked before RunState, which may unlock it at once when the target is out of range; the
        // other order would leave the state locked with no clip to free it.
        canExitState = false;
        RunState();
        RestartCooldown();
        MyCharacter.ResetMovement();
    }

    public override void OnExitState() => canExitState = true;

    public override void OnDefaultState() => canExitState = true;

    protected static void PlayHitSound() => AudioManager.Ins.PlayAudio(AudioType.SFX_EnemyHit);

    protected static void SpawnOnHero(Template<Effect>? effect) =>
        Effect.Spawn(effect, BattleController.Ins.hero.PosSpawnEffectBoss.WorldPosition);

    protected override void RunState()
    {
        MyCharacter.UpdateTargetWhenAttack();
        if (!MyCharacter.IsEnoughRangeToAttack())
        {
            // No clip is played on this path, so no completion would come to unlock the state.
            OnExitState();
            return;
        }
        FlipIfNeeded();
        var track = PlayAttack();
        // The delegates are made once and kept, so an attack doesn't allocate new ones.
        track.Event += _onEvent ??= OnAnimationEvent;
        track.Complete += _onComplete ??= OnAnimationComplete;
    }

    protected virtual Track PlayAttack() => SkeletonAnim.Play(CurrentAnimName, loop: true, ClipSpeed);

    protected virtual void OnAnimationEvent(string name)
    {
        if (name == EventNames.ATTACK_EVENT)
            OnAttackEvent();
    }

    protected virtual void OnAttackEvent()
    {
        PlayHitSound();
        NormalAttack();
        SpawnOnHero(attackEffect);
    }

    protected virtual void OnAnimationComplete() => OnExitState();

    protected virtual void NormalAttack()
    {
        if (BeginBlow())
            MakeDamage();
    }

    /// <summary>Looks for the target again and restarts the cooldown.</summary>
    /// <returns>Whether the target is in range.</returns>
    protected bool BeginBlow()
    {
        // The target may have moved or died since the clip began, so the blow checks again and is
        // lost if nobody is in range.
        MyCharacter.UpdateTargetWhenAttack();
        RestartCooldown();
        return MyCharacter.IsEnoughRangeToAttack();
    }

    protected virtual void MakeDamage() => BattleUtils.MakeDamage(MyCharacter, MyCharacter.Target);

    protected void Shoot(Template<CharacterProjectile> shot, Node from, float damagePercent = 1) =>
        QXPool
            .Spawn(shot, BattleController.Ins.bulletHolder)
            .Init(MyCharacter, damagePercent)
            .SetTargetCharacter(MyCharacter.Target)
            .SetInitPosition(MyCharacter.Stance.Undrawn(from.WorldPosition), seen: from.WorldPosition)
            .Launch();

    private void RestartCooldown() => (_isCanEnter, _timeCount) = (false, TimeBetweenAttack);

    /// <summary>
    /// Needs a target: RunState calls it only after the range check has passed.
    /// </summary>
    private void FlipIfNeeded() =>
        MyCharacter.Face(right: MyCharacter.Node.WorldPosition.X < MyCharacter.Target!.MyTransform.WorldPosition.X);
}
