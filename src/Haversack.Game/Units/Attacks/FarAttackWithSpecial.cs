/*
 * Runs two attacks side by side: the inherited one on its cooldown, and a special one on a
 * repeating countdown that starts in OnEnable. The special plays its clip straight on the skeleton
 * without asking the state machine, then forces Idle when the clip completes. The countdown ends
 * on disabling, when the battle stops, or at its first turn after the unit's death.
 */
namespace Haversack.Game.Units;

/// <summary>Shoots, and on a cooldown of its own breaks off whatever it is doing for a special shot.</summary>
public sealed class FarAttackWithSpecial : BaseNormalAttackState
{
    public required Node shootPoint;
    public required Node shootPointSpecial;
    public required Template<CharacterProjectile> projectilePrefab;
    public required Template<CharacterProjectile> projectilePrefabSpecial;
    public required float dmgPercentSpecial;
    public required float coolDown;
    public required string attackSpecial;

    private Tween? _tweenCoolDown;
    private Action<string>? _onSpecialEvent;
    private Action? _onSpecialComplete;

    protected override void OnEnable()
    {
        _tweenCoolDown = Countdown.Every(coolDown, AniAttackSpecial);
        Listen(GameSignal.Battle.OnStopBattle, OnStopBattle);
    }

    protected override void OnDisable() => OnStopBattle();

    protected override void MakeDamage() => Shoot(projectilePrefab, shootPoint);

    private void OnStopBattle() => _tweenCoolDown?.Kill();

    private void AniAttackSpecial()
    {
        if (MyCharacter.IsDie())
        {
            OnStopBattle();
            return;
        }
        var track = SkeletonAnim.Play(attackSpecial, speed: ClipSpeed);
        track.Event += _onSpecialEvent ??= OnSpecialEvent;
        track.Complete += _onSpecialComplete ??= OnSpecialComplete;
    }

    private void OnSpecialEvent(string name)
    {
        // Shoots without BeginBlow, so there is no range check and the normal cooldown is left as
        // it is.
        if (name == EventNames.ATTACK_EVENT)
            Shoot(projectilePrefabSpecial, shootPointSpecial, dmgPercentSpecial);
    }

    private void OnSpecialComplete()
    {
        // An attack that the special cut off may not get its own completion and would stay locked,
        // so Idle is forced. A unit that died meanwhile is left alone.
        if (!MyCharacter.IsDie())
            MyCharacter.Fsm.ForceSetState(StateID.Idle);
    }
}
