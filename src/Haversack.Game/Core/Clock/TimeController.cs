namespace Haversack.Game.Core;

/// <summary>
/// The game speed, by which battle code divides its waits, and the timed speed-up. The engine's time scale only pauses.
/// </summary>
public sealed class TimeController : MonoSingleton<TimeController>
{
    public const string Key = "TimeSpeedUp";

    /// <summary>The real seconds that one speed-up lasts.</summary>
    public const float timeSpeedUp = 1200;

    private float gameSpeed = Constant.SPEED_BASE;
    private Routine? _speedUpCt;

    /// <summary>The seconds of speed-up that are left.</summary>
    public static Signal<float> OnGameSpeedUp => Run.Local<Signals>().SpeedUp;

    public static Signal OnGameSpeedChange => Run.Local<Signals>().SpeedChange;

    public static float GameSpeed
    {
        get => Ins.gameSpeed;
        set
        {
            Ins.gameSpeed = value;
            OnGameSpeedChange.Dispatch();
        }
    }

    public bool IsInitialized { get; private set; }

    public float BaseGameSpeed => GameSettingsModel.Instance.gameUnlockSpeedUp.Value;

    public float GameSpeedUpValue =>
        Saved.isX2Speed || BaseGameSpeed >= Constant.SPEED_UP_X15 ? Constant.SPEED_UP_X2 : Constant.SPEED_UP_X15;

    public float TimeSpeedUpCounter => Saved.timeCounter;

    private SaveTimeData Saved => field ??= PlayerRecord.Load<SaveTimeData>(Key);

    private float EarnedSpeed => Saved.timeCounter > 0 ? GameSpeedUpValue : BaseGameSpeed;

    /// <summary>Grants a full speed-up and starts counting it down.</summary>
    public static void GameSpeedUp()
    {
        Ins.Grant(isX2Speed: false);
        OnGameSpeedUp.Dispatch(timeSpeedUp);
        Ins.StartSpeedUp();
        Ins.Save();
    }

    public static void IncreaseX2GameSpeed() => Ins.Grant(isX2Speed: true);

    public void OnX2SpeedBtn() => Toggle(Constant.SPEED_UP_X2);

    public void OnXSpeedByAdsBtn() => Toggle(Constant.SPEED_UP_X15);

    /// <summary>Resumes the countdown, or falls back to the base speed. Neither raises a signal.</summary>
    public void StartSpeedUp()
    {
        gameSpeed = EarnedSpeed;
        if (Saved.timeCounter <= 0)
            return;
        StopSpeedUp();
        _speedUpCt = StartRoutine(IECountDown());
    }

    /// <summary>Holds the countdown; the speed stays as it is.</summary>
    public void StopSpeedUp() => _speedUpCt?.Stop();

    public void Save() => Saved.Save();

    protected override void OnEnable() =>
        Listen(GameSettingsModel.Instance.gameUnlockSpeedUp.onValueChange, _ => GameSpeed = EarnedSpeed);

    protected override void Start()
    {
        GameSpeed = EarnedSpeed;
        if (Saved.timeCounter <= 0)
            ClearSpeedUp();
        OnGameSpeedUp.Dispatch(Saved.timeCounter);
        IsInitialized = true;
        if (GameSettingsModel.Instance.boughtSpeedUp.Value)
            GameSpeed = Constant.SPEED_UP_X2;
    }

    private static void Toggle(float fast) => GameSpeed = GameSpeed == fast ? Constant.SPEED_BASE : fast;

    private void Grant(bool isX2Speed)
    {
        (Saved.timeCounter, Saved.isX2Speed) = (timeSpeedUp, isX2Speed);
        GameSpeed = GameSpeedUpValue;
    }

    private void ClearSpeedUp() => (Saved.timeCounter, Saved.isX2Speed) = (0, false);

    private IEnumerator<Wait> IECountDown()
    {
        while (Saved.timeCounter > 0)
        {
            yield return Wait.RealSeconds(1);
            Saved.timeCounter--;
            OnGameSpeedUp.Dispatch(Math.Max(Saved.timeCounter, 0));
            Save();
        }
        ClearSpeedUp();
        GameSpeed = BaseGameSpeed;
    }

    private sealed class Signals
    {
        public readonly Signal<float> SpeedUp = new();
        public readonly Signal SpeedChange = new();
    }
}
