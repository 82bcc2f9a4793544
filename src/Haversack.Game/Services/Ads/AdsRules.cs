namespace Haversack.Game.Services;

/// <summary>Paces interstitials: none early in the campaign, early in a battle, or soon after the last one.</summary>
public sealed class AdsRules : MonoSingleton<AdsRules>
{
    private const float AdBreakSeconds = 0.7f;

    /// <summary>The capping timer ticks once in this many frames.</summary>
    public int frameCounter = 5;

    private float _interTimeCounter;
    private int _frameCount;

    public static int CurrentWave => BattleController.Existing?.Wave ?? 0;
    public static int CurrentLevel => BattleController.Existing?.CurrentChapter ?? 0;
    public static int InterCappingTime => TRemote.Instance.inter_capping_time;
    public static int LevelStartShowAd => TRemote.Instance.level_start_show_ad;
    public static int WaveStartShowAd => TRemote.Instance.wave_start_show_ad;

    protected override bool SurvivesScenes => true;

    private bool IsGateOpen => IsCanShowAd() && AdsManager.Ins.IsInterstitialAvailable();

    public bool IsCanShowAd() =>
        _interTimeCounter <= 0 && CurrentWave >= WaveStartShowAd && CurrentLevel >= LevelStartShowAd;

    /// <param name="onAdComplete">Runs when the player goes on after the break, or at once if there is none.</param>
    public void ShowInterstitial(string where, Action? onAdComplete)
    {
        if (IsGateOpen)
            AdBreakPopup.OpenViewAsync(popup => TakeBreak(popup, where, onAdComplete));
        else
            onAdComplete?.Invoke();
    }

    public void ShowInterstitialWithoutAdBreak(string where)
    {
        if (IsGateOpen)
            AdsManager.Ins.ShowInterstitial(where, RestartCapping);
    }

    protected override void Start()
    {
        RestartCapping();
        _frameCount = 1;
    }

    protected override void Update()
    {
        if (_frameCount % frameCounter == 0 && _interTimeCounter > 0)
            _interTimeCounter -= Time.Delta * frameCounter;
        _frameCount++;
    }

    private void RestartCapping() => _interTimeCounter = InterCappingTime;

    // The popup has no button until the completion has run. So the delay starts only once the popup is there, and
    // the completion runs whatever becomes of the advertisement.
    private void TakeBreak(AdBreakPopup popup, string where, Action? onAdComplete)
    {
        Action completion = RestartCapping;
        popup.ShowViews(ref completion, onAdComplete);
        Tween
            .Delay(
                AdBreakSeconds,
                () =>
                {
                    if (!AdsManager.Ins.ShowInterstitial(where, completion))
                        completion();
                }
            )
            .Unscaled();
    }
}
