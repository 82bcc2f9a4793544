namespace Haversack.Game.UI;

/// <summary>The canvases above the popups, from back to front.</summary>
public enum OverlayOrder
{
    // Below zero, so that a full-screen advertisement covers them all.
    Lifted = -10,
    Flights,
    Transition,
    Spinner,
    Notifications,
    Toast,
}

/// <summary>A manager that brings its own canvas above the popups, and so works in any scene.</summary>
public abstract class Overlay<T> : MonoSingleton<T>
    where T : Overlay<T>
{
    protected readonly Node contentHolder = new Node().Stretched();

    protected abstract OverlayOrder Order { get; }

    protected override void Awake() =>
        new Canvas { Layer = Layers.Overlay, Order = (int)Order }
            .OnNode()
            .Holding(contentHolder)
            .Under(this);
}
