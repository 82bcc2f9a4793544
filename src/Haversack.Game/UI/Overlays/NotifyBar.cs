/*
 * Shows notifications in turn. ShowNotifyBar parks a pooled item off screen and queues it, and a
 * single routine brings the queued items in, pushing up those already shown. An item takes itself
 * off the shown list through the callback it was parked with.
 */
namespace Haversack.Game.UI;

public sealed record NotifyInfo(Picture icon, string description);

/// <summary>Notifications that slide in one after another and push the earlier ones up.</summary>
public sealed class NotifyBar : Overlay<NotifyBar>
{
    public float showTime = 1.5f;

    private readonly Queue<NotifyBarItem> _queueShow = [];
    private readonly List<NotifyBarItem> _lsLastNotify = [];
    /// <summary>
    /// False while the routine runs. Items queued meanwhile are picked up by its loop, so no second
    /// routine starts.
    /// </summary>
    private bool _canShowNext = true;

    protected override OverlayOrder Order => OverlayOrder.Notifications;

    public static void ShowNotify(NotifyInfo info) => Ins.ShowNotifyBar(info);

    public void ShowNotifyBar(NotifyInfo info)
    {
        var item = QXPool.Spawn(NotifyBarItem.Template, contentHolder).SetTimeShow(showTime);
        item.Park(info, onGone: () => _lsLastNotify.Remove(item));
        _queueShow.Enqueue(item);
        if (_canShowNext)
            StartRoutine(IEDequeue());
    }

    private IEnumerator<Wait> IEDequeue()
    {
        _canShowNext = false;
        while (_queueShow.TryDequeue(out var item))
        {
            // Goes before the new item joins the list, or that item would be asked to move too.
            _lsLastNotify.ForEach(shown => shown.MoveUp());
            _lsLastNotify.Add(item.ShowNotify());
            // Waits only for the slide in, not for the whole showing, so several items can be
            // visible together.
            yield return Wait.Until(() => item.IsCompleteMoveShow);
        }
        _canShowNext = true;
    }
}
