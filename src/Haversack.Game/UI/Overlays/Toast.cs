namespace Haversack.Game.UI;

/// <summary>One short message at a time.</summary>
public sealed class Toast : Overlay<Toast>
{
    public const float DefaultTime = 1.3f;

    private const float RaisedBy = 50;

    private readonly Node blackPannel = Kit.Plate(Theme.Dimmer.WithAlpha(0.6f), 0).Covering().Inactive().Node;
    private ToastItem? _shown;
    private ToastItem? _currentToastItem;

    protected override OverlayOrder Order => OverlayOrder.Toast;

    public static void Show(string text, float timeShow = DefaultTime, float showPosY = 0) =>
        Ins.Present(ToastItem.Plain, text, timeShow, showPosY);

    public static void ShowStat(string text, float timeShow = DefaultTime, float showPosY = 0) =>
        Ins._currentToastItem = Ins.Present(ToastItem.Stat, text, timeShow, showPosY + RaisedBy);

    /// <summary>Shows a stat toast resting with its lower edge at a world height, so that it leaves clear what lies below.</summary>
    public static void ShowStatAbove(string text, float bottom, float timeShow = DefaultTime) =>
        Ins._currentToastItem = Ins.Present(ToastItem.Stat, text, timeShow, item => item.PosYWithBottomAt(bottom));

    /// <summary>Announces gained battle coins over the dimmed screen.</summary>
    public static void ShowCoin(string text, float timeShow = DefaultTime, float showPosY = 0)
    {
        var dimmer = Ins.blackPannel;
        Ins._currentToastItem = Ins.Present(
            ToastItem.Coin,
            $"+{text}<sprite index=0>",
            timeShow,
            showPosY + RaisedBy,
            dimmer.Hide
        );
        dimmer.Show();
    }

    public static void SetTextToastItemStat(string text) => Ins._currentToastItem?.SetText(text);

    public static void Close()
    {
        Ins.blackPannel.Hide();
        QXPool.DeSpawn(Ins._shown);
    }

    protected override void Awake()
    {
        base.Awake();
        contentHolder.Holding(blackPannel);
    }

    private ToastItem Present(
        Template<ToastItem> kind,
        string text,
        float timeShow,
        float showPosY,
        Action? onEnd = null
    ) => Present(kind, text, timeShow, _ => showPosY, onEnd);

    /// <param name="place">The resting height, worked out from the item once it holds its text.</param>
    private ToastItem Present(
        Template<ToastItem> kind,
        string text,
        float timeShow,
        Func<ToastItem, float> place,
        Action? onEnd = null
    )
    {
        Close();
        _shown = QXPool.Spawn(kind, contentHolder).SetText(text).SetTimeShow(timeShow);
        _shown.SetStartPosY(place(_shown)).Play(onEnd);
        return _shown;
    }
}
