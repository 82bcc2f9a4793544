namespace Haversack.Game.UI;

/// <summary>The spinner that blocks the screen while the game waits for something outside it.</summary>
public sealed class Loading : Overlay<Loading>
{
    private LoadingItem? _live;

    /// <summary>True until the spinner has faded away.</summary>
    public static bool IsShown => Existing?._live is { Node.ActiveSelf: true };

    protected override OverlayOrder Order => OverlayOrder.Spinner;

    public static void Open(bool isAutoClose = true)
    {
        Close();
        Ins._live = QXPool.Spawn(LoadingItem.Template, Ins.contentHolder);
        Ins._live.Appear(isAutoClose);
    }

    public static void Close() => Existing?._live?.FadeAway();
}
