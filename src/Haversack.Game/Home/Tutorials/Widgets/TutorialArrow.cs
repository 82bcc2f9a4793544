namespace Haversack.Game.Home;

/// <summary>Bounces over a target, and completes its step when the target is tapped.</summary>
public sealed class TutorialArrow : Component
{
    private const float Height = 50;
    private const float Size = 140;

    public required Node arrowTrs;

    /// <summary>Where the arrow belongs when it does not ride on a target.</summary>
    public required Node parent;

    private GuideStep? _step;
    private TutorialClickHandler? _handler;

    public static TutorialArrow Build(Node holder)
    {
        var graphic = Kit.Layer(Kit.Icon("icons/arrow-down", Size).With(new Sway { Bob = 16, Period = 0.8f }))
            .Floating(Anchor.Top);
        return new Node("tutorial-arrow", graphic)
            .Sized(Size, 2 * (Size + 16))
            .Floating(Anchor.Center)
            .Inactive()
            .Under(holder)
            .Add(new TutorialArrow { arrowTrs = graphic, parent = holder });
    }

    public void ShowViews(Node destination, TutorialStep step) => PointAt(destination, step);

    public void ShowViews(Node destination, TutorialBeginGameStep step)
    {
        PointAt(destination, step);
        Node.SetParent(parent, keepWorldPosition: true);
    }

    public void MarkComplete()
    {
        _step?.MarkComplete();
        Dismiss();
    }

    /// <summary>Completes a step that still waits for its tap.</summary>
    public void MarkCompleteOutside()
    {
        if (_handler is not null)
            MarkComplete();
    }

    /// <summary>Hides the arrow and leaves its step as it is.</summary>
    public void Dismiss()
    {
        _handler?.Remove();
        _handler = null;
        this.Hide();
    }

    private void PointAt(Node destination, GuideStep step)
    {
        Dismiss();
        _step = step;
        arrowTrs.Position = Vector2.Zero;
        this.Under(destination).Scaled(1).Offset(0, Height).Show();
        _handler = TutorialClickHandler.Catch(destination, MarkComplete);
    }
}
