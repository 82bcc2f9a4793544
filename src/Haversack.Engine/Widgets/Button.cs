namespace Haversack.Engine.Widgets;

/// <summary>Makes its node's box, and all under it, clickable. It has no look of its own.</summary>
public class Button : Graphic, IPressHandler, IClickHandler
{
    public Button() => BlocksPointer = true;

    public event Action? Clicked;

    /// <summary>When false the button still stops the pointer, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>Drops every listener of <see cref="Clicked"/> and, when given, sets this one.</summary>
    public void SetListener(Action? listener) => Clicked = listener;

    public override void Draw(Painter painter) { }

    bool IPointerHandler.Answers => Interactable;

    void IPressHandler.OnPress() => IsPressed = Interactable;

    void IPressHandler.OnRelease() => IsPressed = false;

    void IClickHandler.OnClick()
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    protected override void OnDisable() => IsPressed = false;
}
