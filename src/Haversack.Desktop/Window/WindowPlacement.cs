using System.Drawing;

namespace Haversack.Desktop;

/// <summary>Where the window lies on the desktop when it is neither maximised nor minimised.</summary>
public struct WindowPlacement
{
    public const int MinWidth = 180;
    public const int MinHeight = 320;
    private const float ShareOfScreen = 0.9f;

    public int x;
    public int y;
    public int width;
    public int height;
    public bool maximised;

    /// <summary>
    /// The largest window of the game's shape that leaves the screen a margin, or one of the asked size. An asked size
    /// that the screen cannot hold shrinks, keeping its shape, to leave the same margin.
    /// </summary>
    public static WindowPlacement CentredOn(Rectangle screen, Size? size = null)
    {
        var (roomX, roomY) = (screen.Width * ShareOfScreen, screen.Height * ShareOfScreen);
        var fit = new Letterbox(roomX, roomY).Picture;
        var (width, height) = size switch
        {
            null => ((int)fit.Width, (int)fit.Height),
            { } asked when asked.Width <= screen.Width && asked.Height <= screen.Height => (asked.Width, asked.Height),
            { } asked => Shrunk(asked, MathF.Min(roomX / asked.Width, roomY / asked.Height)),
        };
        return new()
        {
            x = screen.X + Math.Max(0, screen.Width - width) / 2,
            y = screen.Y + Math.Max(0, screen.Height - height) / 2,
            width = width,
            height = height,
        };
    }

    private static (int Width, int Height) Shrunk(Size asked, float scale) =>
        (Math.Max(MinWidth, (int)(asked.Width * scale)), Math.Max(MinHeight, (int)(asked.Height * scale)));

    /// <summary>False when the screen that the window was on has gone or shrunk.</summary>
    public readonly bool IsUsableOn(Rectangle screen) =>
        width >= MinWidth
        && height >= MinHeight
        && width <= screen.Width
        && height <= screen.Height
        && screen.Contains(x + width / 2, y);
}
