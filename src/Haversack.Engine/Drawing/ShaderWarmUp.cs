namespace Haversack.Engine.Drawing;

/// <summary>
/// Draws in each of the painter's rarer ways, one to a frame, so that the driver compiles their shaders now and not
/// while a screen opens. It belongs behind a loading screen.
/// </summary>
public sealed class ShaderWarmUp(Picture picture) : Graphic
{
    private const float Radius = 60;
    private const float Tilt = 10;
    private const int Ways = 5;
    private const float RimWidth = 8;
    private const int FramesToAWay = 4;

    public override void Draw(Painter painter)
    {
        var area = Area;
        switch (Time.Frame / FramesToAWay % Ways)
        {
            case 1:
                painter.Draw(picture, area, new Tint(Color.White, Grey: true));
                break;
            case 2:
                painter.Draw(picture, area, new Tint(Color.White.WithAlpha(0.5f), Flash: 1));
                break;
            case 3:
                painter.FillRect(area, Color.White, Color.Black);
                painter.FillRect(area, Color.White, Color.Black, Radius);
                painter.FillRect(area, Color.White, Color.Black, RimWidth);
                break;
            case 4:
                painter.FillCircle(area.Center, area.Width / 2, Color.White);
                painter.StrokeRect(area, Color.White, RimWidth, Radius);
                break;
        }
    }

    // A rim that is not upright is drawn as a path, with shaders of its own.
    protected override void Update() => Node.Rotation = Time.Frame / (FramesToAWay * Ways) % 2 * Tilt;
}
