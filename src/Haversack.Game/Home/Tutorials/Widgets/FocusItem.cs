namespace Haversack.Game.Home;

/// <summary>The spotlight: it closes in on a target, and lets nothing else be tapped until its step is complete.</summary>
public sealed class FocusItem : Component
{
    private const float HoleMargin = 40;
    private const float StartMargin = 200;
    private const float CloseInTime = 0.3f;
    private static readonly Vector2 SizeOffset = new(20, 20);

    // In world units: how far the arrow reaches above its target's middle, and the hero's figure about its feet, with
    // room below it, so that the guide is not taken for his shadow.
    private const float ArrowReach = 1.9f;
    private static readonly Vector2 HeroMiddle = new(0, 0.4f);
    private static readonly Vector2 HeroSize = new(2.6f, 6.6f);

    private const float SpeakerStep = 0.125f;
    private const float ForbiddenCost = 1_000_000;
    private const float CoverCost = 1000;
    private const float ShrinkCost = 100;
    private static readonly float[] SpeakerScales = [1, 0.85f, 0.75f];

    public required Shade cover;
    public required Node focusTrs;
    public required Button markCompleteBtn;

    /// <summary>Carries the bubble, and a guide if there is one.</summary>
    public required Node speaker;
    public required TalkBubble talk;
    public Vector2 posTalkDefault = new(0, 250);
    public Vector2 posTalkTutSlot = new(18, 615);

    private readonly List<Rect> _never = [];
    private readonly List<Rect> _keepClear = [];
    private GuideStep? _step;
    private Node? _target;
    private Vector2 _preferred;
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
        _preferred = isTutSlot ? posTalkTutSlot : posTalkDefault;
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
        _preferred = posTalkDefault;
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

    /// <summary>
    /// Where a speaker of <paramref name="size"/> stands on <paramref name="screen"/>: off <paramref name="never"/>
    /// wherever that is possible at all, clear of <paramref name="keepClear"/> where it can be, shrunk a little where
    /// that is the only way, and else as near <paramref name="preferredY"/> as it goes.
    /// </summary>
    public static (Vector2 Centre, float Scale) PlaceSpeaker(
        Rect screen,
        Vector2 size,
        IReadOnlyList<Rect> never,
        IReadOnlyList<Rect> keepClear,
        float preferredY
    )
    {
        (Vector2 Centre, float Scale, float Cost) best = (new(screen.Center.X, preferredY), 1, float.MaxValue);
        foreach (var scale in SpeakerScales)
        {
            var half = size * scale / 2;
            for (var y = screen.Max.Y - half.Y; y >= screen.Min.Y + half.Y; y -= SpeakerStep)
            {
                var place = Rect.Around(new Vector2(screen.Center.X, y), size * scale);
                // Any cover costs more than the longest way from the preferred place, and shrinking costs in between.
                var cost =
                    OverlapOf(place, never) * ForbiddenCost
                    + OverlapOf(place, keepClear) * CoverCost
                    + (1 - scale) * ShrinkCost
                    + MathF.Abs(y - preferredY);
                if (cost < best.Cost)
                    best = (place.Center, scale, cost);
            }
        }
        return (best.Centre, best.Scale);
    }

    // The target may still be sliding in with its popup or its tab.
    protected override void LateUpdate()
    {
        if (_target is not { ActiveInHierarchy: true })
            return;
        var area = AreaOf(_target);
        focusTrs.WorldPosition = area.Center;
        if (_step is TutorialStep)
            PlaceSpeaker(area);
    }

    protected override void OnDisable()
    {
        _tween?.Kill();
        _handler?.Remove();
        _handler = null;
    }

    // A thing of the world is lit by the shape that takes the pointer. A control is lit with what hangs off its edge, as
    // the speed button's "Free" that the bubble speaks of, so that the hole's rim never cuts such a badge in two.
    private static Rect AreaOf(Node target) =>
        target.Get<Collider>()?.WorldArea
        ?? target
            .Children.Where(part => part.ActiveSelf)
            .Aggregate(target.Box.WorldRect, static (area, part) => area.Union(part.Box.WorldRect));

    // A cell is a world unit wide.
    private static Rect AreaOf(Bag bag) =>
        Rect.Between(
                bag.slots.Aggregate(Vector2.PositiveInfinity, (min, slot) => Vector2.Min(min, slot.Node.WorldPosition)),
                bag.slots.Aggregate(Vector2.NegativeInfinity, (max, slot) => Vector2.Max(max, slot.Node.WorldPosition))
            )
            .Inset(-0.5f);

    private static float OverlapOf(Rect place, IReadOnlyList<Rect> areas)
    {
        var covered = 0f;
        foreach (var area in areas)
            covered += OverlapOf(place, area);
        return covered;
    }

    private static float OverlapOf(Rect a, Rect b)
    {
        var width = MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.X, b.X);
        var height = MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Y, b.Y);
        return width > 0 && height > 0 ? width * height : 0;
    }

    private static bool IsHeroFigure(Rig rig)
    {
        foreach (var hero in AllHeroData.Ins.lstHeroData)
            if (rig.Figure?.Key == hero.heroUI)
                return true;
        return false;
    }

    // The bubble speaks of the target, the arrow over it and the panel or the bag that it lies on. The guide is a fox,
    // and keeps well away from every figure of a hero, on any screen, who may be one too.
    private void PlaceSpeaker(Rect area)
    {
        var hole = area.Inset(-HoleMargin / 2 / Camera.PixelsPerUnit);
        if (_step is TutorialStep { isHand: true })
            hole = Rect.Between(hole.Min, Vector2.Max(hole.Max, new Vector2(hole.Max.X, area.Center.Y + ArrowReach)));
        _never.Clear();
        _keepClear.Clear();
        _never.Add(hole);
        foreach (var figure in Rig.AllEnabled)
            if (IsHeroFigure(figure) && !figure.Node.IsUnder(speaker))
                _never.Add(figure.WorldArea);
        if (_target!.GetInParents<PopupFrame>() is { } frame)
            _keepClear.Add(frame.Window.Box.WorldRect);
        else if (!UIPopup.IsPopupOn)
            foreach (var spokenOf in LeftInView.Shown)
                _keepClear.Add(spokenOf.Box.WorldRect);
        if (BattleController.IsInBattleMode)
        {
            if (BattleController.Ins.hero is { IsActiveAndEnabled: true } hero)
                _never.Add(Rect.Around(hero.MyTransform.WorldPosition + HeroMiddle, HeroSize));
            if (GameController.Existing?.mainBagInGame is { } bag && _target.IsUnder(bag.Node))
                _keepClear.Add(AreaOf(bag));
        }

        speaker.Scaled(1);
        speaker.Position = _preferred;
        var size = speaker.Box.WorldRect.Size;
        var (centre, scale) = PlaceSpeaker(Node.Box.WorldRect, size, _never, _keepClear, speaker.WorldPosition.Y);
        speaker.WorldPosition = centre;
        speaker.Scaled(scale);
    }

    private Tween Focus(Node? target, GuideStep step, bool activeMarkCompleteBtn)
    {
        this.Hide();
        this.Show();
        (_step, _target) = (step, target);
        talk.Hide();
        markCompleteBtn.Show(activeMarkCompleteBtn);
        speaker.Scaled(1);
        speaker.Position = _preferred;
        if (target is null)
            return _tween = ShowViews(Vector2.Zero, Vector2.Zero);

        _handler = TutorialClickHandler.Catch(target, MarkComplete);
        var area = AreaOf(target);
        if (step is TutorialStep)
            PlaceSpeaker(area);
        return _tween = ShowViews(area.Center, area.Size * Camera.PixelsPerUnit + new Vector2(HoleMargin));
    }
}
