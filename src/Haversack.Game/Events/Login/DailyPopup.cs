/*
 * Shows the seven day cards of the current week above a countdown to the next day. Init says
 * whether the popup opened by itself, OnOpen fills the cards and starts the countdown, and both
 * ways of closing end in ActionClose. That method stops the countdown and, once in the player's
 * life on this storage, may pass them on to the wheel. The rewards themselves are claimed by the
 * cards, not here.
 */
namespace Haversack.Game.Events;

/// <summary>The login calendar.</summary>
public sealed class DailyPopup : UIPopup<DailyPopup>
{
    private const string AutoOpenSpinKey = "AutoOpenSpin";
    private const float CardWidth = 278;
    private const float Gap = 22;

    public required List<ItemDailyView> dailyRewardItems;
    public required Button btnClose;
    public required Button btnOutClose;
    public required Label nextRewardTxt;

    private Routine? _countdown;

    // It opens by itself two frames after the starter pack may have, and must not push that away unread.
    public override int priority => PopupPriority.Nested;

    public bool IsAutoOpen { get; private set; }

    /// <summary>Whether the calendar has already led the player to the wheel, which it does once.</summary>
    private static bool AutoOpenSpin => LocalStorageUtils.GetBoolean(AutoOpenSpinKey);

    public void Init(bool isAutoOpen) => IsAutoOpen = isAutoOpen;

    public override void OnOpen()
    {
        base.OnOpen();
        ShowViews();
        // Stops any countdown left from an earlier opening, so that two never write the label at
        // once.
        _countdown?.Stop();
        _countdown = StartRoutine(IECountDown());
        AnalyticsUtils.LogEventsAPI("home_daily_reward_open");
    }

    public void ShowViews() => ShowWeekReward(DailyRewardData.Ins.GetWeekIndex());

    public void ShowWeekReward(int week)
    {
        // A card's position in the list is its day, from 0 to 6, so the list must stay in calendar
        // order with the wide card last.
        foreach (var (day, item) in dailyRewardItems.Index())
            item.ShowViews(week, day);
    }

    protected override void Awake()
    {
        btnClose.Clicked += ActionClose;
        btnOutClose.Clicked += ActionClose;
    }

    private static DailyPopup Build()
    {
        List<ItemDailyView> weekdays =
        [
            .. Enumerable.Range(1, DailyRewardData.DaysInWeek - 1).Select(_ => ItemDailyView.Build(CardWidth, 138)),
        ];
        // As wide as the grid above it: three cards and two gaps, 3 * 278 + 2 * 22 = 878.
        var lastDay = ItemDailyView.Build(3 * CardWidth + 2 * Gap, 220);
        var frame = Kit.Frame(
            "Daily Rewards",
            Kit.Column(Gap, Kit.Grid(3, Gap, [.. weekdays]), lastDay),
            Kit.Pill(Kit.Text().Named("next-reward").As(out var countdown))
        );
        return Kit.Popup(
            frame,
            new DailyPopup
            {
                dailyRewardItems = [.. weekdays, lastDay],
                btnClose = frame.CloseButton,
                btnOutClose = frame.Outside,
                nextRewardTxt = countdown,
            },
            Dismiss.Custom
        );
    }

    private IEnumerator<Wait> IECountDown()
    {
        while (true)
        {
            // Read anew on each pass instead of being counted down, so a late tick cannot make the
            // label drift.
            var left = StringUtils.ConvertSecondsToTimeFormat(TimeUtils.GameTime.TimeToNextDay);
            nextRewardTxt.Text = $"Next reward in: <color=yellow>{left}</color>";
            yield return Wait.Seconds(1);
        }
    }

    private void ActionClose()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        _countdown?.Stop();
        Close();
        // The wheel follows only when the calendar opened by itself, has not led there before and
        // a spin is available. The key is set after these tests, so closing without a spin to use
        // keeps the chance for another time.
        if (!IsAutoOpen || AutoOpenSpin || !PickerWheelData.Ins.CanSpin)
            return;
        LocalStorageUtils.SetBoolean(AutoOpenSpinKey, true);
        PickerWheelPopup.Offer();
    }
}
