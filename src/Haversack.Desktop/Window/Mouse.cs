namespace Haversack.Desktop;

/// <summary>
/// Turns mouse events into one pointer state a frame. Presses and releases queue up, so that a click or a drag
/// quicker than a frame still plays out step by step.
/// </summary>
public sealed class Mouse
{
    private static readonly Vector2 Nowhere = new(-Camera.DesignWidth, -Camera.DesignHeight);

    private readonly Queue<PointerState> changes = [];
    private PointerState latest = new(Nowhere);
    private PointerState shown = new(Nowhere);
    private float wheel;

    public void Move(Vector2 position) => latest = latest with { Position = position };

    public void SetButton(bool isDown)
    {
        if (isDown == latest.IsDown)
            return;
        latest = latest with { IsDown = isDown };
        changes.Enqueue(latest);
    }

    public void Turn(float notches) => wheel += notches;

    public PointerState NextFrame()
    {
        if (!changes.TryPeek(out var change))
            shown = latest;
        else if (shown.IsDown && shown.Position != change.Position)
            shown = shown with { Position = change.Position }; // What is being dragged arrives before it is dropped.
        else
            shown = changes.Dequeue();

        var frame = shown with { Wheel = wheel };
        wheel = 0;
        return frame;
    }
}
