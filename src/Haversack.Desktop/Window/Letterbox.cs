using SkiaSharp;

namespace Haversack.Desktop;

/// <summary>The largest place for the game's picture in an area of any shape.</summary>
public readonly record struct Letterbox(float Width, float Height)
{
    public float Scale => MathF.Min(Width / Camera.DesignWidth, Height / Camera.DesignHeight);

    /// <summary>Lies on whole pixels, which keeps the picture crisp.</summary>
    public SKRect Picture
    {
        get
        {
            var width = MathF.Round(Camera.DesignWidth * Scale);
            var height = MathF.Round(Camera.DesignHeight * Scale);
            return SKRect.Create(MathF.Floor((Width - width) / 2), MathF.Floor((Height - height) / 2), width, height);
        }
    }

    public Vector2 ToDesign(Vector2 point) => (point - new Vector2(Picture.Left, Picture.Top)) / Scale;
}
