/*
 * Reveals a draw's results step by step in a grid and lets the player close the popup when all are
 * out. Both ShowViews overloads copy the results, prepare the grid with a filler and start their
 * routine through Begin. The routine reveals a step, may wait for a shake, pauses and at last
 * calls SetComplete(true). ClosePopup does nothing until then; afterwards it closes the popup and
 * runs the callback and the signals.
 */
namespace Haversack.Game.Progression;

/// <summary>Reveals, one after another, the items or stones that a draw has already granted.</summary>
public sealed class GachaResultPopup : UIPopup<GachaResultPopup>
{
    private const string ShakeClip = "shake";
    private const float TimeBwSpawn = 0.1f;

    /// <summary>A longer list is revealed several at a time, or a large merge would hold the player for minutes.</summary>
    private const int MaxSteps = 25;

    // Five of the smallest cells in a row, on a panel that leaves a rim of the screen.
    private const float BoardWidth = 1040;

    public required GachaResultGrid content;
    public required ClipPlayer shakeAnim;
    public required AnimationCallBack animCallBack;
    public required Button outCloseBtn;
    public required Node closeHint;

    /// <summary>
    /// Kept so that Begin can stop a reveal still running; two routines would both advance the same
    /// grid.
    /// </summary>
    private Routine? _reveal;
    private Action? _actionCallBack;
    /// <summary>
    /// Holds IEShowItems back while true. OnShakeComplete clears it.
    /// </summary>
    private bool _isOnCameraShake;
    private bool _isCompleteGacha;
    private bool _isHaveEpic;

    public override int priority => PopupPriority.Reveal;

    public void ShowViews(IEnumerable<GachaItemViewInfo> results, Action? callBack = null)
    {
        List<GachaItemViewInfo> items = [.. results];
        // The grid must be prepared before the routine starts, since the routine calls RevealNext.
        // The filler holds on to the copied list, because recycled rows are filled again while the
        // player scrolls.
        content.Begin(items.Count, (cell, index) => cell.UpdateItem(items[index]));
        Begin(IEShowItems(items), callBack);
    }

    public void ShowViews(IEnumerable<GachaStoneViewInfo> results, Action? callBack = null)
    {
        List<GachaStoneViewInfo> tallies = [.. results];
        // Types that gave no stones get no cell, but the routine still receives the full list of
        // tallies.
        var won = tallies.FindAll(tally => tally.amount > 0);
        content.Begin(won.Count, (cell, index) => cell.UpdateItem(won[index]));
        Begin(IEShowStones(tallies), callBack);
    }

    protected override void Awake()
    {
        animCallBack.SetCallBack(OnShakeComplete);
        outCloseBtn.Clicked += ClosePopup;
        // The list takes the pointer for scrolling, but a tap on it must close like any other.
        content.content.Content.Add(new Button()).Clicked += ClosePopup;
    }

    private static GachaResultPopup Build()
    {
        var body = Kit.Column(
            24,
            Kit.Board(
                Kit.Ribbon(Kit.Title("Rewards"), Hue.Orange),
                GachaResultGrid.Build().As(out var grid),
                BoardWidth
            ),
            Kit.Text("Tap to continue", Theme.LargeText)
                .Tinted(Theme.Muted)
                .With(new Sway { Pulse = 0.04f, Period = 1.2f })
                .As(out var hint)
        );
        // Both tracks are back at 0 by 0.28, before the event at 0.3, so the body is at rest when
        // the reveal goes on.
        var shake = new ViewClip(ShakeClip)
            .X(body, (0, 0), (0.04f, -22), (0.1f, 18), (0.16f, -12), (0.22f, 6), (0.28f, 0))
            .Y(body, (0, 0), (0.06f, 12), (0.13f, -10), (0.2f, 5), (0.28f, 0))
            .Event(0.3f, nameof(AnimationCallBack.OnCompleteAnimation));
        var outside = Kit.Dimmer("close");
        outside.Node.Get<Panel>()!.Color = Theme.Dimmer.WithAlpha(0.95f);
        return Kit.BarePopup(
            Kit.Layer(Kit.Icon("fx/glow", 1300).Tinted(Hue.Dusk.Base).Floating(Anchor.Center), body),
            new GachaResultPopup
            {
                content = grid,
                shakeAnim = body.Node.Add(new ClipPlayer(shake)),
                animCallBack = body.Node.Add(new AnimationCallBack()),
                outCloseBtn = outside,
                closeHint = hint.Node,
            },
            outside
        );
    }

    private void Begin(IEnumerator<Wait> reveal, Action? callBack)
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_GachaOpen);
        (_actionCallBack, _isHaveEpic) = (callBack, false);
        SetComplete(false);
        _reveal?.Stop();
        _reveal = StartRoutine(reveal);
    }

    private IEnumerator<Wait> IEShowItems(List<GachaItemViewInfo> items)
    {
        // The step size is rounded up: 60 items give (60 + 24) / 25 = 3 at a time, in 20 steps,
        // while up to 25 items come singly. The lower bound of 1 is for an empty list, as Chunk
        // throws on a size of 0.
        foreach (var step in items.Chunk(Math.Max(1, (items.Count + MaxSteps - 1) / MaxSteps)))
        {
            content.RevealNext(step.Length);
            var best = step.Max(item => item.rarityType);
            if (best >= RarityType.Rare)
            {
                // Raised before the clip plays, so that the clip's event can clear it. If the
                // event did not come, the routine would stay here and the popup could not be
                // closed.
                _isOnCameraShake = true;
                shakeAnim.Play(ShakeClip).Event += _ => animCallBack.OnCompleteAnimation();
                yield return Wait.Until(() => !_isOnCameraShake);
            }
            _isHaveEpic |= best >= RarityType.Epic;
            yield return Wait.Seconds(TimeBwSpawn);
        }
        SetComplete(true);
    }

    private IEnumerator<Wait> IEShowStones(List<GachaStoneViewInfo> tallies)
    {
        foreach (var tally in tallies)
        {
            if (tally.amount > 0)
                content.RevealNext(1);
            // A type without stones takes its pause too, so six tallies last 0.6 seconds whatever
            // they hold.
            yield return Wait.Seconds(TimeBwSpawn);
        }
        SetComplete(true);
    }

    private void OnShakeComplete() => _isOnCameraShake = false;

    private void SetComplete(bool isComplete)
    {
        outCloseBtn.Interactable = _isCompleteGacha = isComplete;
        closeHint.Alpha = isComplete ? 1 : 0;
    }

    private void ClosePopup()
    {
        // This check is needed besides the disabled button, because the button that Awake lays in
        // the list stays enabled and calls this too.
        if (!_isCompleteGacha)
            return;
        Close();
        this.WaitNewFrame(() => TutorialController.Existing?.RollEquipmentDone());
        GameSignal.UI.OnCheckNotify.Dispatch();
        _actionCallBack?.Invoke();
        // IEShowItems alone sets this flag, for a step with an Epic item or better, so a stone
        // draw does not ask for a rating.
        if (_isHaveEpic)
            GameSignal.UI.OnRequestRate.Dispatch(true, true, AnalyticsEvent.RateApp.RATE_APP_ON_GACHA_EQUIP);
    }
}
