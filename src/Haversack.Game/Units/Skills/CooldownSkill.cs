namespace Haversack.Game.Units;

/// <summary>A skill on a repeating countdown, which ends when the battle stops or the unit leaves the field.</summary>
public abstract class CooldownSkill : Component
{
    public float coolDown;

    private Tween? _tweenCoolDown;

    protected override void OnEnable() => Listen(GameSignal.Battle.OnStopBattle, StopCountdown);

    protected override void OnDisable() => StopCountdown();

    protected void StartCountdown(Action action)
    {
        StopCountdown();
        _tweenCoolDown = Countdown.Every(coolDown, action);
    }

    protected void StopCountdown() => _tweenCoolDown?.Kill();
}
