/*
 * Answers three UI signals with pooled copies of liftable widgets. A start signal spawns a copy at
 * the widget's size and place, an end signal lowers the count of open lifts, and the copies go
 * back to the pool together once that count is zero. A highlight shakes the newest copy over a
 * glow and then counts as an end itself.
 */
namespace Haversack.Game.UI;

/// <summary>Shows working copies of widgets above the popups while rewards fly to them.</summary>
public sealed class MakeTopUI : Overlay<MakeTopUI>
{
    private const float ShakeTime = 1;
    private const float ShakeDegrees = 15;

    private static readonly Template<Node> highLight = new(
        "highlight",
        () => Kit.Layer(Kit.Rays(480, Theme.Gold), Kit.Icon("fx/glow", 380).Tinted(Hue.Yellow.Gloss))
    );

    private readonly List<Node> _currentGameObjs = [];
    private int _currentGameObjIndex;

    protected override OverlayOrder Order => OverlayOrder.Lifted;

    private Node topHolder => contentHolder;

    protected override void Awake()
    {
        base.Awake();
        topHolder.Holding(new Node("top-holder").Stretched().With(new DestinationPoint(DestinationType.TopUIHolder)));
        topHolder.BlocksInput = false;
    }

    protected override void OnEnable()
    {
        _currentGameObjIndex = 0;
        Listen(GameSignal.UI.OnStartUpTopUI, OnStartUpTopUI);
        Listen(GameSignal.UI.OnEndUpTopUI, OnEndUpTopUI);
        Listen(GameSignal.UI.OnMakeHighLight, OnMakeHighLight);
    }

    private void OnStartUpTopUI(Node widget)
    {
        // Counted before the check, so that the end signal of a failed lift is matched too and
        // does not release other copies early.
        _currentGameObjIndex++;
        if (widget.GetInParents<Liftable>() is not { } original)
        {
            Log.Error($"[MakeTopUI] '{widget}' is not part of a {nameof(Liftable)}.");
            return;
        }
        var copy = QXPool.Spawn(original.Copy, topHolder)!;
        copy.Box.Size = original.Node.Box.Size;
        copy.WorldPosition = original.Node.WorldPosition;
        // The new copy is already among the children, so Count - 2 puts it just under the top
        // holder: with only the holder and one copy, Count is 2 and the copy goes to index 0.
        copy.SetSiblingIndex(topHolder.Children.Count - 2);
        _currentGameObjs.Add(copy);
    }

    private void OnEndUpTopUI()
    {
        // Bursts that lifted nothing end too, and must not be counted against later lifts.
        _currentGameObjIndex = Math.Max(0, _currentGameObjIndex - 1);
        if (_currentGameObjIndex > 0)
            return;
        foreach (var copy in _currentGameObjs)
            QXPool.DeSpawn(copy);
        _currentGameObjs.Clear();
    }

    private void OnMakeHighLight()
    {
        if (_currentGameObjs is not [.., var copy])
            return;
        var glow = QXPool.Spawn(highLight, copy.WorldPosition, topHolder);
        // Index 0 keeps the glow behind the copies.
        glow.SetSiblingIndex(0);
        copy.TweenShakeRotation(ShakeTime, ShakeDegrees)
            .OnComplete(() =>
            {
                OnEndUpTopUI();
                QXPool.DeSpawn(glow);
            });
    }
}
