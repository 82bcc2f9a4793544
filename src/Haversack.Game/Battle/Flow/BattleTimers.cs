namespace Haversack.Game.Battle;

/// <summary>Delayed calls that belong to the open battle: its end cancels them all.</summary>
public sealed class BattleTimers : MonoSingleton<BattleTimers>
{
    /// <summary>Waits real seconds, whatever the pause and the game speed.</summary>
    public static void After(float seconds, Action? action) => Call(Wait.RealSeconds(seconds), action);

    public static void NextFrame(Action? action) => Call(Wait.Frame, action);

    protected override void OnEnable() => Listen(GameSignal.Battle.OnEndBattle, StopAllRoutines);

    private static void Call(Wait wait, Action? action)
    {
        if (BattleController.IsInBattleMode)
            Ins.StartRoutine(IECall(wait, action));
    }

    private static IEnumerator<Wait> IECall(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
