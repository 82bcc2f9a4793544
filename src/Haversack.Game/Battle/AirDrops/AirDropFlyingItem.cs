/*
 * Flies a pooled crate along a path and hands its offers to the popup when tapped. OnSpawn must
 * follow each spawn, since it supplies the offers and starts the flight. The crate goes back to
 * the pool through Leave, at the path's end, on a tap or after shrinking when the wave or battle
 * ends.
 */
namespace Haversack.Game.Battle;

/// <summary>The crate under its balloon. It holds still while it is pressed, and a tap opens it.</summary>
public sealed class AirDropFlyingItem : Component, IPressHandler, IClickHandler
{
    private const float ShrinkTime = 0.2f;

    public static readonly Template<AirDropFlyingItem> Template = new("air-drop", Build);

    public required Node model;

    private List<AirDropBuffInfo> _buffs = [];
    private Tween? _moveTween;
    private bool _canGet;

    public void OnSpawn(List<AirDropBuffInfo> buffs, Vector2[] path, float timeMove)
    {
        (_buffs, _canGet) = (buffs, true);
        // A reused crate may have been shrunk to nothing in its last flight, so its scale is
        // restored.
        model.Scaled(1).KillTweens();
        Node.WorldPosition = path[0];
        _moveTween = this.TweenPath(path[1..], timeMove).OnComplete(Leave);
    }

    void IPressHandler.OnPress() => _moveTween?.Pause();

    void IPressHandler.OnRelease() => _moveTween?.Play();

    void IClickHandler.OnClick()
    {
        // A tap meant for a popup in front must not open another in its place.
        if (UIPopup.IsPopupOn)
            return;
        // Copied before Leave, because the pool may hand this crate out again with other offers.
        var (canGet, buffs) = (_canGet, _buffs);
        Leave();
        if (canGet)
            BattleTimers.Open<AirDropPopup>(popup => popup.Init(buffs));
    }

    protected override void OnEnable()
    {
        Listen(GameSignal.Battle.OnEndWaveBattle, _ => Shrink());
        Listen(GameSignal.Battle.OnEndBattle, Shrink);
    }

    protected override void OnDisable() => _moveTween?.Kill();

    private static AirDropFlyingItem Build()
    {
        var model = new Node(
            "",
            new Sprite("fx/glow").OnNode().Tinted(Hue.Yellow.Gloss).Scaled(2.2f),
            new Sprite("props/air-drop").OnNode().Scaled(0.62f).With(new Sway { Rock = 7, Period = 1.8f })
        );
        // The collider sits on the outer node while only the model shrinks, so the crate can still
        // be tapped as it vanishes.
        return new Node("", model)
            .With(new SortingGroup { Layer = Layers.BehindFigures })
            .With(new Collider(Rect.Around(default, new Vector2(1.6f, 2))))
            .Add(new AirDropFlyingItem { model = model });
    }

    private void Leave() => QXPool.DeSpawn(this);

    private void Shrink()
    {
        // From now on a tap only removes the crate and opens no popup.
        _canGet = false;
        _moveTween?.Kill();
        model.TweenScale(0, ShrinkTime).Ease(Ease.Linear).OnComplete(Leave);
    }
}
