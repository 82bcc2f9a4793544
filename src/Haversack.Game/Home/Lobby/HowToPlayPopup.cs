/*
 * Explains the game on three cards and a start hint that grow in one after another. Init must be
 * called after opening: it shrinks all four to nothing and starts the animation on a new frame.
 * _tween holds whichever animation is running, so that OnDisable can stop it. A tap on the dimmer
 * closes the popup, even before the cards have finished.
 */
namespace Haversack.Game.Home;

/// <summary>Four cards that sum the game up before the first battle.</summary>
public sealed class HowToPlayPopup : UIPopup<HowToPlayPopup>
{
    private const float TimeDelay = 0.35f;
    private const float GrowTime = 0.25f;
    private const float PulseScale = 1.1f;
    private const float PulseTime = 0.5f;

    /// <summary>
    /// The order is that of appearance, and the hint must stay last because Effect pulses the last
    /// item.
    /// </summary>
    public required List<Node> lstObj;
    public required Button tapToContinueBtn;

    private Tween? _tween;

    public void Init()
    {
        lstObj.ForEach(card => card.Scaled(0));
        this.WaitNewFrame(Effect);
    }

    protected override void Awake() => tapToContinueBtn.Clicked += OnCloseBtn;

    protected override void OnDisable() => _tween?.Kill();

    private static HowToPlayPopup Build()
    {
        List<Node> cards =
        [
            Card(Hue.Blue, "icons/bag", "Drag weapons into your bag"),
            Card(Hue.Purple, "icons/merge", "Merge two of a kind"),
            Card(Hue.Orange, "icons/sword", "They fight by themselves"),
        ];
        var start = Kit.Text("Tap to start", Theme.TitleText).Node;
        return Kit.BarePopup(
            // The hint stands on the panel, under the cards: below it, it would lie across the home screen's buttons.
            Kit.Board(Kit.Ribbon(Kit.Text("How to Play", 62)), Kit.Column(40, [.. cards, start])),
            new HowToPlayPopup
            {
                lstObj = [.. cards, start],
                tapToContinueBtn = Kit.Dimmer("continue").As(out var anywhere),
            },
            anywhere
        );
    }

    private static Node Card(Hue hue, Picture icon, string text) =>
        Kit.Card(hue, Kit.Row(36, Kit.Icon(icon, 220), Kit.Paragraph(text, Theme.LargeText).Wide(520))).Node;

    private void Effect()
    {
        _tween?.Kill();
        var sequence = Tween.Sequence();
        // Each item waits 0.35 s and grows for 0.25 s, so the four take 2.4 s in all.
        foreach (var card in lstObj)
            sequence.AppendInterval(TimeDelay).Append(card.TweenScale(1, GrowTime).Ease(Ease.Linear));
        // The pulse repeats for ever, so it replaces the finished sequence in _tween; otherwise
        // OnDisable could not kill it.
        _tween = sequence.OnComplete(() =>
            _tween = lstObj[^1].TweenScale(PulseScale, PulseTime).Ease(Ease.InQuad).Loops(Tween.Forever, LoopMode.Yoyo)
        );
    }

    private void OnCloseBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        Close();
        AnalyticsUtils.LogEventsAPI("tap_to_start");
    }
}
