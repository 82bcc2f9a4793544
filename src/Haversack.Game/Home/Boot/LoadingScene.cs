namespace Haversack.Game.Home;

/// <summary>Takes the game from a cold start to the main scene: content, consent, tables, and then the scene itself.</summary>
public sealed class LoadingScene : Component
{
    public const string FIRST_PASS_LOADING = "f_pass_loading";

    private const float FakeLoadTime1 = 2;
    private const float PercentFakeLoad = 0.7f;
    private const float MaxTimeWaitAppOpenAd = 1;
    private const float MaxTimeStuckInLoading = 7;
    private const float CreepWhileWaiting = 0.1f;
    private const float SecondsBeforeConsent = 0.1f;
    private const float SecondsAfterConsent = 0.2f;
    private const int SceneLoadFrames = 8;

    public required LoadingView view;
    public required IContentCatalogue catalogue;
    public bool clearCache;
    public List<string> preloadingKeys = ["art", "rigs", "audio"];

    private Routine? _coroutine;
    private bool _isReadyLoadMainScene;

    public static bool IsFirstLoading => !LocalStorageUtils.HasKey(FIRST_PASS_LOADING);

    private static bool WorksAroundStuckLoading => RemoteConfig.Ins.enable_work_around_stuck_loading;

    public static LoadingScene Begin(IContentCatalogue catalogue) =>
        Stage.Current.Keep(
            LoadingView.Build().As(out var view).Node.Add(new LoadingScene { view = view, catalogue = catalogue })
        );

    public static void SetFirstLoading() => LocalStorageUtils.SetInt(FIRST_PASS_LOADING, 1);

    protected override void Start()
    {
        StartRoutine(DownloadBundles());
        StartRoutine(IECheckMaxTimeStuckInLoading());
    }

    private static Wait Until(Task task) => Wait.Until(() => task.IsCompleted);

    // A catalogue that fails throws out of this routine, and leaves the rest to the watchdog.
    private IEnumerator<Wait> DownloadBundles()
    {
        if (clearCache)
            catalogue.ClearCache();
        var ready = catalogue.Initialize();
        yield return Until(ready);
        ready.GetAwaiter().GetResult();

        var total = catalogue.GetDownloadSize(preloadingKeys);
        yield return Until(total);
        var downloaded = 0L;
        foreach (var key in total.Result < 1 ? [] : preloadingKeys)
        {
            var size = catalogue.GetDownloadSize(key);
            yield return Until(size);
            if (size.Result < 1)
                continue;

            var fraction = 0f;
            for (var download = catalogue.Download(key, done => fraction = done); !download.IsCompleted; )
            {
                var current = downloaded + fraction * size.Result;
                view.SetProgress(current / total.Result, current, total.Result);
                yield return Wait.Frame;
            }
            downloaded += size.Result;
        }
        StartRoutine(GotoMainScene());
    }

    private IEnumerator<Wait> GotoMainScene()
    {
        yield return Wait.Seconds(SecondsBeforeConsent);
        ArtAhead.Prepare();
        if (!GameUtils.IsEditor)
            CmpWrapper.Instance.ShowConsentPopup(GameServices.StartAds);
        yield return Wait.Seconds(SecondsAfterConsent);

        AddressableDataHolder.Instance.Initialize();
        var progress = 0f;
        view.SetProgressJoinScene(progress);
        while (progress < PercentFakeLoad)
        {
            yield return Wait.Frame;
            view.SetProgressJoinScene(progress += Time.Delta / FakeLoadTime1);
        }

        var waited = 0f;
        while (waited < MaxTimeWaitAppOpenAd && !AdsManager.Ins.IsAppOpenAdsAvailable() && !IsFirstLoading)
        {
            yield return Wait.Frame;
            waited += Time.Delta / MaxTimeWaitAppOpenAd;
            view.SetProgressJoinScene(progress + waited * CreepWhileWaiting);
        }

        if (AdsManager.Ins.IsAppOpenAdsAvailable() && !IsFirstLoading)
            AdsManager.Ins.ShowAppOpenAds(() => LoadScene(waitConsent: true));
        else
            LoadScene(waitConsent: true);
    }

    private void LoadScene(bool waitConsent)
    {
        // The watchdog may have got here first.
        if (_isReadyLoadMainScene)
            return;
        _coroutine?.Stop();
        _coroutine = StartRoutine(IELoadScene(waitConsent));
    }

    private IEnumerator<Wait> IELoadScene(bool waitConsent)
    {
        AnalyticsUtils.LogEventsAPI_Reskin("game_start_loading");
        if (WorksAroundStuckLoading && waitConsent)
        {
            yield return Wait.Until(() => GameUtils.IsEditor || CmpWrapper.Instance.ConsentCheckPassed);
            GameServices.StartAds();
        }
        _isReadyLoadMainScene = WorksAroundStuckLoading;

        // The scene is built within one frame, so the bar runs to its end beforehand.
        for (var frame = 1; frame <= SceneLoadFrames; frame++)
        {
            view.SetProgressJoinScene(float.Lerp(PercentFakeLoad, 1, (float)frame / SceneLoadFrames));
            yield return Wait.Frame;
        }
        MainScene.Load();
        AnalyticsUtils.LogEventsAPI_Reskin("game_complete_loading");
        SetFirstLoading();
        Node.Destroy();
    }

    private IEnumerator<Wait> IECheckMaxTimeStuckInLoading()
    {
        yield return Wait.Seconds(MaxTimeStuckInLoading);
        if (!WorksAroundStuckLoading || _isReadyLoadMainScene)
            yield break;
        LoadScene(waitConsent: false);
        AnalyticsUtils.LogEventsAPI("stuck_loading");
        Log.Error("Stuck loading");
    }
}
