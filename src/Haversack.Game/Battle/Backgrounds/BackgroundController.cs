/*
 * Scrolls a chapter's scenery past the hero for a set distance, then runs an action. The start of
 * a battle spawns a random BgListObj from the chapter's land, and its end returns it to the pool.
 * RunEffectBg starts IETravel, which moves each layer once a frame through Scroll and turns the
 * hero's running on and off around the loop.
 */
namespace Haversack.Game.Battle;

public sealed record BackBackgroundInfo(Template<BgListObj>[] bgPrefab, Picture iconMap);

/// <summary>The layers of a frame-scrolled scenery, which return to their places whenever it is shown again.</summary>
public sealed class BgListObj : Component
{
    private Vector2[] _starts = [];

    public void Scroll(int layer, float distance, float width)
    {
        var node = Node.Children[layer];
        // Moves the layer left and puts it back at its start once it would have covered the width.
        // With a start of 0 and a width of 20, a layer at -19.9 that should move 0.2 returns to 0.
        // Hidden layers stay where they are.
        if (node.ActiveSelf)
            node.X = _starts[layer].X - node.X + distance >= width ? _starts[layer].X : node.X - distance;
    }

    /// <summary>
    /// Must be recorded before any scrolling, since both the wrap and the return in OnEnable rely
    /// on these places.
    /// </summary>
    protected override void Awake() => _starts = [.. Node.Children.Select(layer => layer.Position)];

    protected override void OnEnable()
    {
        foreach (var (index, start) in _starts.Index())
            Node.Children[index].Position = start;
    }
}

/// <summary>Scenery that scrolls frame by frame at set speeds. Battles use <see cref="BackgroundControllerUpdate"/>.</summary>
public sealed class BackgroundController : Component
{
    private const int ChaptersPerLand = 6;
    private const float StartDelay = 1.5f;
    private const float ArrivalPause = 1;

    public required List<BackBackgroundInfo> backBackgroundInfo;
    public required float[] parallaxSpeeds;
    public required float backgroundWidth;
    public required float travelDistance;
    public Node? chestOrShopIcon;

    private BgListObj? _current;

    public Picture? IconMap { get; private set; }

    public void RunEffectBg(Action? action) => StartRoutine(IETravel(action));

    protected override void OnEnable()
    {
        Listen(
            GameSignal.Battle.OnBeginBattle,
            chapter => _current = QXPool.Spawn(LandOf(chapter).bgPrefab.GetRandom(), this)
        );
        Listen(GameSignal.Battle.OnEndBattle, () => QXPool.DeSpawn(_current));
        Listen(GameSignal.UI.OnChangeChapter, chapter => IconMap = LandOf(chapter).iconMap);
    }

    /// <summary>
    /// Six chapters share a land and the lands repeat: with three of them, chapter 13 takes index 2
    /// and chapter 18 index 0 again.
    /// </summary>
    private BackBackgroundInfo LandOf(int chapter) =>
        backBackgroundInfo[chapter / ChaptersPerLand % backBackgroundInfo.Count];

    private IEnumerator<Wait> IETravel(Action? action)
    {
        // At speed 1 the icon stays put; at speed 2 it starts one whole travelDistance further
        // right.
        chestOrShopIcon?.X += travelDistance * (TimeController.GameSpeed - 1);
        yield return Wait.Seconds(StartDelay);
        BattleController.Ins.hero.AniMove();
        // The first layer's speed measures the journey, so it must be above zero for the loop to
        // end. A higher game speed shortens the time, not the distance.
        for (var left = travelDistance; left > 0; left -= parallaxSpeeds[0] * Time.Delta * TimeController.GameSpeed)
        {
            // The speeds match the layers by index, so there may be no more speeds than the
            // scenery has children.
            foreach (var (layer, speed) in parallaxSpeeds.Index())
                _current?.Scroll(layer, speed * Time.Delta * TimeController.GameSpeed, backgroundWidth);
            yield return Wait.Frame;
        }
        BattleController.Ins.hero.AniIdle();
        yield return Wait.Seconds(ArrivalPause);
        action?.Invoke();
    }
}
