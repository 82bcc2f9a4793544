namespace Haversack.Engine.Input;

/// <summary>
/// A component that hears the pointer. Events go to every handler on the nearest node, from the graphic that was hit
/// upwards, that has one.
/// </summary>
public interface IPointerHandler
{
    /// <summary>Whether a press would do something, which turns the cursor into a hand.</summary>
    bool Answers => true;
}

public interface IPressHandler : IPointerHandler
{
    void OnPress();

    /// <summary>Every later frame of the press, wherever the pointer has gone.</summary>
    void OnHold() { }

    /// <summary>The button came up, wherever the pointer is, or a scroll view took the press over.</summary>
    void OnRelease() { }
}

public interface IClickHandler : IPointerHandler
{
    /// <summary>The press ended on the node on which it began.</summary>
    void OnClick();
}

/// <summary>Takes a press over from the buttons under it, once the pointer has travelled.</summary>
public interface IDragHandler
{
    /// <param name="travel">Design pixels since the press, y up.</param>
    /// <returns>False leaves the drag to a handler further up.</returns>
    bool OnBeginDrag(Vector2 travel);

    /// <param name="delta">Design pixels since the last frame, y up.</param>
    void OnDrag(Vector2 delta);

    void OnEndDrag();
}

public interface IWheelHandler
{
    /// <returns>False leaves the wheel to a handler further up.</returns>
    bool OnWheel(float notches);
}
