namespace Haversack.Game.Home;

/// <summary>Darkens its box but for some gold-rimmed windows. When it stops the pointer, the windows let it through.</summary>
public sealed class Shade : Graphic
{
    private const float Radius = 30;
    private const float RimWidth = 7;

    /// <summary>The nodes whose boxes stay lit.</summary>
    public List<Node> Windows { get; } = [];

    /// <summary>How much smaller than its node a window is.</summary>
    public Vector2 SizeOffset { get; init; }

    public override bool Contains(Vector2 point) =>
        base.Contains(point) && !Windows.Exists(window => Opening(window).Contains(point));

    public override void Draw(Painter painter)
    {
        foreach (var window in Windows)
            painter.PushHole(Opening(window), Radius);
        painter.FillRect(Area, Theme.Dimmer.WithAlpha(0.72f));
        foreach (var window in Windows)
            painter.StrokeRect(Opening(window).Inset(-RimWidth), Theme.Gold, RimWidth, Radius + RimWidth);
        foreach (var _ in Windows)
            painter.PopClip();
    }

    private Rect Opening(Node window)
    {
        var area = window.Box.WorldRect;
        var size = Node.ToLocal(area.Max) - Node.ToLocal(area.Min) - SizeOffset;
        return Rect.Around(Node.ToLocal(area.Center), Vector2.Max(size, Vector2.Zero));
    }
}
