namespace Haversack.Game.UI;

/// <summary>Tells, whenever the pointer comes up, which widget took the press.</summary>
public sealed class EventSystemEvents : Component
{
    public static Signal<Node?> OnSelectionUpdated => Run.Local<SelectionSignal>().Signal;

    protected override void LateUpdate()
    {
        if (Pointer.Current.WentUp)
            OnSelectionUpdated.Dispatch(Pointer.Current.Selected);
    }

    private sealed class SelectionSignal
    {
        public Signal<Node?> Signal { get; } = new();
    }
}
