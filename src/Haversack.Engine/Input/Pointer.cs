/*
 * Turns one pointer state per frame into calls on the handlers of the nodes it hits. Update
 * compares the new state with the last and runs Press, Hold or Release, then offers the wheel. A
 * press follows two targets at once, one on a canvas and one in the world, and the fields set by
 * Press keep them until Release. Receiver, Offer and Reachable decide which node hears; Send
 * guards the calls. Hover works on a finished drawing and only sets the cursor hint.
 */
namespace Haversack.Engine.Input;

/// <summary>The mouse as the player's finger: where it is, and which handlers hear of it.</summary>
public sealed class Pointer(Run run)
{
    private const float DragThreshold = 18;

    private readonly DrawList list = new();
    private PointerState state;
    private Vector2 pressedAt;
    /// <summary>
    /// The canvas node hit by the press, kept apart from the handler node above it because a drag
    /// is offered from here upwards, even where nothing takes presses.
    /// </summary>
    private Node? touched;
    private Node? pressed;
    private Node? grabbed;
    private IDragHandler? dragging;

    public static Pointer Current => Run.Current.Pointer;

    /// <summary>Design pixels from the top left corner.</summary>
    public Vector2 ScreenPosition => state.Position;
    public Vector2 WorldPosition => Camera.ScreenToWorld(state.Position);
    public bool IsDown => state.IsDown;
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }

    /// <summary>The node on a canvas that took the last press.</summary>
    public Node? Selected { get; private set; }

    /// <summary>Whether the pointer was over something to press or drag in the frame last drawn.</summary>
    public bool WantsHand { get; private set; }

    /// <summary>The graphic on a canvas, and the collider in the world, that a press at a screen point would hit.</summary>
    public (Graphic? OnCanvas, Graphic? InWorld) Pick(Vector2 point)
    {
        list.Collect(run.Stage);
        return (list.Pick(point, onCanvas: true), list.Pick(point, onCanvas: false));
    }

    internal void Hover(DrawList drawn)
    {
        // Reads the list just drawn rather than collecting the stage again; a canvas hit hides
        // whatever the world has there.
        var hit = drawn.Pick(state.Position, onCanvas: true) ?? drawn.Pick(state.Position, onCanvas: false);
        WantsHand = grabbed is not null || Receiver(Reachable(hit))?.Get<IPointerHandler>() is { Answers: true };
    }

    internal void Update(PointerState next)
    {
        // Taken before the old state is overwritten, as are the two edges below.
        var moved = Upwards(next.Position - state.Position);
        (WentDown, WentUp) = (next.IsDown && !state.IsDown, !next.IsDown && state.IsDown);
        state = next;
        try
        {
            // The frame of the press is also down, so this must be tested before the hold.
            if (WentDown)
                Press();
            else if (IsDown)
                Hold(moved);
            else if (WentUp)
                Release();
            if (next.Wheel != 0)
                Offer<IWheelHandler, float>(
                    Reachable(Pick(next.Position).OnCanvas),
                    next.Wheel,
                    static (to, by) => to.OnWheel(by)
                );
        }
        catch (Exception exception)
        {
            run.Report(exception);
        }
    }

    private static Vector2 Upwards(Vector2 screenDelta) => screenDelta with { Y = -screenDelta.Y };

    private static Node? Receiver(Node? hit)
    {
        for (; hit is not null; hit = hit.Parent)
            foreach (var component in hit.Components)
                if (component is IPointerHandler && component.IsActiveAndEnabled)
                    return hit;
        return null;
    }

    /// <summary>
    /// Climbs until a handler accepts, so a refusal passes the offer to the parent; null means
    /// nobody took it.
    /// </summary>
    private static T? Offer<T, TValue>(Node? from, TValue value, Func<T, TValue, bool> accepts)
        where T : class
    {
        for (; from is not null; from = from.Parent)
            if (from.Get<T>() is Component { IsActiveAndEnabled: true } and T handler && accepts(handler, value))
                return handler;
        return null;
    }

    /// <summary>
    /// One ancestor that is not interactable blocks the hit, as does a suspended run when the node
    /// is not under its foreground.
    /// </summary>
    private Node? Reachable(Graphic? hit)
    {
        for (var node = hit?.Node; node is not null; node = node.Parent)
            if (!node.Interactable)
                return null;
        return hit is null || run.IsHeld(hit.Node) ? null : hit.Node;
    }

    private void Press()
    {
        var (onCanvas, inWorld) = Pick(state.Position);
        pressedAt = state.Position;
        touched = Reachable(onCanvas);
        Selected = pressed = Receiver(touched);
        grabbed = Receiver(Reachable(inWorld));
        Send<IPressHandler>(grabbed, static handler => handler.OnPress());
        Send<IPressHandler>(pressed, static handler => handler.OnPress());
    }

    private void Hold(Vector2 moved)
    {
        Send<IPressHandler>(grabbed, static handler => handler.OnHold());
        var travel = Upwards(state.Position - pressedAt);
        // A press at (100, 100) now at (100, 120) has travelled (0, -20), and 20 passes the
        // threshold of 18. If nobody accepts, the offer is repeated on later frames.
        if (dragging is null && travel.Length() > DragThreshold)
        {
            dragging = Offer<IDragHandler, Vector2>(touched, travel, static (to, by) => to.OnBeginDrag(by));
            if (dragging is not null)
            {
                // The drag takes the canvas press over: its handlers are released without a click,
                // and the first OnDrag gets the whole travel, so the distance covered below the
                // threshold is not lost.
                Send<IPressHandler>(pressed, static handler => handler.OnRelease());
                (pressed, moved) = (null, travel);
            }
        }
        Send<IPressHandler>(pressed, static handler => handler.OnHold());
        if (dragging is Component { IsActiveAndEnabled: true })
            dragging.OnDrag(moved);
    }

    private void Release()
    {
        var (onCanvas, inWorld) = Pick(state.Position);
        // Both hits are judged and the fields cleared before any handler runs, because a handler
        // may change the stage or throw.
        var (wasGrabbed, wasPressed, wasDragging) = (grabbed, pressed, dragging);
        var grabbedIsUnder = wasGrabbed == Receiver(Reachable(inWorld));
        var pressedIsUnder = wasPressed == Receiver(Reachable(onCanvas));
        (touched, grabbed, pressed, dragging) = (null, null, null, null);

        Finish(wasGrabbed, grabbedIsUnder);
        Finish(wasPressed, pressedIsUnder);
        if (wasDragging is Component { IsActiveAndEnabled: true })
            wasDragging.OnEndDrag();
    }

    private void Finish(Node? receiver, bool isClick)
    {
        Send<IPressHandler>(receiver, static handler => handler.OnRelease());
        // With no receiver, two nulls compare equal and count as a click, but Send ignores a null
        // receiver.
        if (isClick)
            Send<IClickHandler>(receiver, static handler => handler.OnClick());
    }

    /// <summary>The handlers are listed first: one of them may hide the node, and the rest must still hear.</summary>
    private void Send<T>(Node? receiver, Action<T> tell)
    {
        if (receiver is null)
            return;
        List<T> handlers = [];
        foreach (var component in receiver.Components)
            if (component is T handler && component.IsActiveAndEnabled)
                handlers.Add(handler);
        foreach (var handler in handlers)
        {
            try
            {
                tell(handler);
            }
            catch (Exception exception)
            {
                run.Report(exception);
            }
        }
    }
}
