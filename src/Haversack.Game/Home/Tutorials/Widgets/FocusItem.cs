namespace Haversack.Game.Home;

/// <summary>The spotlight: it closes in on a target, and lets nothing else be tapped until its step is complete.</summary>
public sealed class FocusItem : Component
{
    private const float HoleMargin = 40;
    private const float StartMargin = 200;
    private const float CloseInTime = 0.3f;
    private static readonly Vector2 SizeOffset = new(20, 20);

    public required Shade cover;
    public required Node focusTrs;
    public required Button markCompleteBtn;

    /// <summary>Carries the bubble, and a guide if there is one.</summary>
    public required Node speaker;
    public required TalkBubble talk;
    public Vector2 posTalkDefault = new(0, 250);
    public Vector2 posTalkTutSlot = new(18, 615);

    private GuideStep? _step;
    private Node? _target;
    private TutorialClickHandler? _handler;
    private Tween? _tween;

    public static FocusItem Build(params IHasNode[] guides)
    {
        var hole = new Node("hole").Floating(Anchor.Center);
        return new Node(
            "spotlight",
            new Shade { SizeOffset = SizeOffset, Windows = { hole } }
                .OnNode()
                .Stretched()
                .Blocking()
                .As(out var cover),
            new Button().OnNode("tap-anywhere").Stretched().As(out var anywhere),
            Kit.Layer([
                    .. guides.Select(guide => guide.At(Anchor.Left)),
                    TalkBubble.Build().At(Anchor.Right).As(out var talk),
                ])
                .Sized(1030, 330)
                .As(out var speaker),
            hole
        )
            .Stretched()
            .Inactive()
            .Add(
                new FocusItem
                {
                    cover = cover,
                    focusTrs = hole,
                    markCompleteBtn = anywhere,
                    speaker = speaker,
                    talk = talk,
                }
            );
    }

    public void ShowView(Node target, TutorialStep step, bool activeMarkCompleteBtn, bool isTutSlot)
    {
        speaker.Position = isTutSlot ? posTalkTutSlot : posTalkDefault;
        Focus(target, step, activeMarkCompleteBtn)
            .OnComplete(() =>
            {
                talk.Show(step.isTalk);
                talk.RevealText(step);
            });
    }

    /// <param name="target">Without one the whole screen is covered.</param>
    public void ShowView(Node? target, TutorialBeginGameStep step, bool activeMarkCompleteBtn)
    {
        speaker.Position = posTalkDefault;
        Focus(target, step, activeMarkCompleteBtn);
    }

    public Tween ShowViews(Vector2 position, Vector2 holeSize)
    {
        focusTrs.Box.Size = Node.Box.Size + new Vector2(StartMargin);
        focusTrs.WorldPosition = position;
        return focusTrs.TweenSize(holeSize, CloseInTime);
    }

    public void MarkComplete()
    {
        _step?.MarkComplete();
        this.Hide();
    }

    protected override void Awake() => markCompleteBtn.Clicked += MarkComplete;

    // The target may still be sliding in with its popup or its tab.
    protected override void LateUpdate()
    {
        if (_target is { ActiveInHierarchy: true })
            focusTrs.WorldPosition = AreaOf(_target).Center;
    }

    protected override void OnDisable()
    {
        _tween?.Kill();
        _handler?.Remove();
        _handler = null;
    }

    private static Rect AreaOf(Node target) => target.Get<Collider>()?.WorldArea ?? target.Box.WorldRect;

    private Tween Focus(Node? target, GuideStep step, bool activeMarkCompleteBtn)
    {
        this.Hide();
        this.Show();
        (_step, _target) = (step, target);
        talk.Hide();
        markCompleteBtn.Show(activeMarkCompleteBtn);
        if (target is null)
            return _tween = ShowViews(Vector2.Zero, Vector2.Zero);

        _handler = TutorialClickHandler.Catch(target, MarkComplete);
        var area = AreaOf(target);
        return _tween = ShowViews(area.Center, area.Size * Camera.PixelsPerUnit + new Vector2(HoleMargin));
    }
}
