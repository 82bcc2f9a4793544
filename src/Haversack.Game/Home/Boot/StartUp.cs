/*
 * Runs the home scene's start sequence and two endless routines. One sends LuckySpin's update
 * signal each second; the other polls the connectivity address and keeps the result in
 * hasInternet, which NoInternetPopup waits on. Start launches both routines before it loads the
 * daily data, and calling either public method again restarts its routine.
 */
namespace Haversack.Game.Home;

/// <summary>Sets the main scene's clocks and daily records going, and watches the connection.</summary>
public sealed class StartUp : MonoSingleton<StartUp>
{
    private const float CheckInterval = 5;
    private const float LuckySpinTick = 1;

    private Routine? _checkInternetCt;
    private Routine? _onUpdateLuckySpin;
    private bool _isPopupOpened;

    /// <summary>The result of the last check.</summary>
    public bool hasInternet { get; private set; } = true;

    public void RequestCheckInternet()
    {
        // Stopping the old loop keeps a single one running, and the new one checks at once instead
        // of waiting out the five seconds.
        _checkInternetCt?.Stop();
        _checkInternetCt = StartRoutine(IECheckInternet());
    }

    public void OnUpdateLuckySpin()
    {
        _onUpdateLuckySpin?.Stop();
        _onUpdateLuckySpin = StartRoutine(IEOnUpdateLuckySpin());
    }

    protected override void OnEnable() => Listen(GameSignal.Ads.OnWatchRewardAdsComplete, VipDataSO.Ins.WatchAds);

    protected override void Start()
    {
        OnlineRewardData.Ins.OnStartGame();
        RequestCheckInternet();
        OnUpdateLuckySpin();
        ExchangeShopData.ReadDailyRecords();
        PickerWheelData.Ins.ReadDailyRecords();
        PickerWheelData.Ins.CollectOwedPrize();
        AllBlessingData.Ins.Load();
        VipDataSO.Ins.Load();
        if (TimeUtils.GameTime.isFirstSessionInDay)
        {
            SODataUser.Ins.CheckUpgradeTotalDmg();
            SODataUser.Ins.PlayerDataRanking.ResetFake();
        }
    }

    private static IEnumerator<Wait> IEOnUpdateLuckySpin()
    {
        while (true)
        {
            yield return Wait.Seconds(LuckySpinTick);
            GameSignal.LuckySpin.OnUpdateLuckySpin.Dispatch();
        }
    }

    private IEnumerator<Wait> IECheckInternet()
    {
        while (true)
        {
            var address = ServiceSettings.Ins.connectivityUrl;
            // With no address, or before the FreeSpeedUp tutorial is done, nothing is sent and
            // hasInternet keeps its last value, true at first.
            if (address != "" && TutorialController.Ins.CheckTutDone(TutorialType.FreeSpeedUp))
            {
                var call = WebCall.Send(WebRequest.Get(address));
                yield return Wait.For(call);
                OnChecked(isOnline: !call.Response.IsConnectionError);
            }
            yield return Wait.Seconds(CheckInterval);
        }
    }

    private void OnChecked(bool isOnline)
    {
        // Only a successful check clears _isPopupOpened, so repeated failures in one outage open
        // the popup once.
        hasInternet = isOnline;
        if (isOnline)
            _isPopupOpened = false;
        else if (TRemote.Instance.no_internet_popup_enable && !_isPopupOpened)
        {
            _isPopupOpened = true;
            NoInternetPopup.OpenViewAsync();
        }
    }
}
