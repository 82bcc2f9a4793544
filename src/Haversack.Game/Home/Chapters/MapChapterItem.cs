/*
 * Wraps a ChapterView in a pressable card and marks it locked, current or completed.
 * SelectMapPopup builds the card and calls Init, which stores the chapter and the callback before
 * drawing the state. A tap goes through TryPick, which announces the chapter by signal, and the
 * callback runs only if the pick succeeds. Each LateUpdate fades the texts near the screen's edge.
 */
namespace Haversack.Game.Home;

/// <summary>One chapter's card in the picker.</summary>
public sealed class MapChapterItem : Component
{
    private static readonly Color ColorCantSelect = Color.Hex(0x4B4283);

    /// <summary>How near the edge of the screen a title begins to fade.</summary>
    private const float TitleFade = 120 / Camera.PixelsPerUnit;

    public required Button onSelectMapBtn;
    public required ChapterView view;
    public required Node lockObj;
    public required Node completedObj;
    public required Node haloObj;

    private int _currentIndex;
    /// <summary>
    /// OnEnable can run before Init, when _currentIndex is still 0; without this flag the card
    /// would be drawn as the first chapter's.
    /// </summary>
    private bool _initialized;
    private Action? _actionCallback;

    /// <summary>
    /// With CurrentChapter at 3, cards 0 to 3 can be selected, 0 to 2 are completed, and card 3
    /// alone has the halo.
    /// </summary>
    public bool CanSelect => _currentIndex <= CurrentChapter;
    public bool Completed => _currentIndex < CurrentChapter;

    private static int CurrentChapter => PlayerModel.PlayerCampaignInfo.currentChapter;

    public static MapChapterItem Build()
    {
        var view = ChapterView.Build();
        view.chapterText.Wide(700);
        var content = Kit.Layer(
            Kit.Layer(Kit.Rays(900)).Floating(Anchor.Center).Named("halo").As(out var halo),
            view,
            Kit.Icon("icons/lock", 200).Named("lock").Floating(Anchor.Center).As(out var padlock),
            Kit.Layer(Kit.Badge(Kit.Text("Completed", Theme.LargeText), Hue.Green).Turned(6))
                .Floating(Anchor.Center, y: -230)
                .As(out var completed)
        );
        var button = Kit.Pressable("", content).Wide(730);
        return button.Node.Add(
            new MapChapterItem
            {
                onSelectMapBtn = button,
                view = view,
                lockObj = padlock.Node,
                completedObj = completed,
                haloObj = halo,
            }
        );
    }

    /// <summary>Makes a chapter the one to play, unless it is still locked.</summary>
    public static bool TryPick(int chapter)
    {
        // The current chapter itself may be picked. SelectMapPopup's select button comes through
        // here too, so both ways of choosing obey the same lock.
        if (chapter > CurrentChapter)
        {
            Toast.Show("Pass previous chapter");
            return false;
        }
        GameSignal.UI.OnChangeChapter.Dispatch(chapter);
        return true;
    }

    public void Init(SOBackgroundItem entry, int index, Action callback)
    {
        (_currentIndex, _actionCallback, _initialized) = (index, callback, true);
        Node.Name = $"Map{index}";
        view.Display(entry, index);
        CheckEnable();
    }

    protected override void Awake() => onSelectMapBtn.Clicked += OnSelectMap;

    /// <summary>
    /// Reads the player's progress again, since it may have moved on while the card was disabled.
    /// </summary>
    protected override void OnEnable()
    {
        if (_initialized)
            CheckEnable();
    }

    // A neighbour's title would be cut by the edge of the screen: it fades out before it meets it.
    protected override void LateUpdate()
    {
        if (Node.Canvas is not { } canvas)
            return;
        var screen = canvas.Node.Box.WorldRect;
        var title = view.chapterText.Node.Box.WorldRect;
        // The smaller of the gaps to the left and right edges. At half of TitleFade the alpha is
        // 0.5; once the title touches or crosses an edge, the gap is zero or negative and the
        // alpha is 0.
        var room = MathF.Min(title.X - screen.X, screen.Max.X - title.Max.X);
        view.chapterText.Node.Alpha = view.diffText.Node.Alpha = Math.Clamp(room / TitleFade, 0, 1);
    }

    private void CheckEnable()
    {
        lockObj.Show(!CanSelect);
        completedObj.Show(Completed);
        haloObj.Show(_currentIndex == CurrentChapter);
        SetupColorView();
    }

    private void SetupColorView() => view.bossUI.Color = view.iconMap.Color = CanSelect ? Color.White : ColorCantSelect;

    private void OnSelectMap()
    {
        if (TryPick(_currentIndex))
            _actionCallback?.Invoke();
    }
}
