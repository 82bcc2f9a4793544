namespace Haversack.Game.UI;

public enum WipePattern
{
    Blinds,
    Bars,
    Dots,
}

/// <summary>A cover that opens in a pattern: at <see cref="Progress"/> 0 it hides everything, at 1 nothing.</summary>
public sealed class Wipe : Graphic
{
    private const float Pitch = 120;

    public WipePattern Pattern { get; set; }
    public float Progress { get; set; }

    public override void Draw(Painter painter)
    {
        var area = Area;
        var cover = Pitch * (1 - Progress);
        for (var y = area.Y; y < area.Max.Y; y += Pitch)
        for (var x = area.X; x < area.Max.X; x += Pitch)
        {
            if (Pattern == WipePattern.Dots)
                painter.FillCircle(new Vector2(x, y) + new Vector2(Pitch / 2), cover * 0.75f, Theme.Darkest);
            else
                painter.FillRect(
                    Pattern == WipePattern.Blinds ? new(x, y, Pitch, cover) : new(x, y, cover, Pitch),
                    Theme.Darkest
                );
        }
    }
}
