namespace Haversack.Game.Battle;

/// <summary>Delayed calls that belong to the open battle: its end cancels them all.</summary>
public sealed class BattleTimers : MonoSingleton<BattleTimers>
{
    /// <summary>Waits real seconds, whatever the pause and the game speed.</summary>
    public static void After(float seconds, Action? action) => Call(Wait.RealSeconds(seconds), action);

    public static void NextFrame(Action? action) => Call(Wait.Frame, action);

    /// <summary>A popup takes a moment to load. If the battle is left meanwhile, it closes unfilled.</summary>
    public static void Open<T>(Action<T> init)
        where T : UIPopup<T> =>
        UIPopup<T>.OpenViewAsync(popup =>
        {
            if (BattleController.IsInBattleMode)
                init(popup);
            else
                popup.Close();
        });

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
