namespace Haversack.Engine.Scenes;

/// <summary>The fixed orthographic view: the world's origin is the middle of the picture.</summary>
public static class Camera
{
    public const float DesignWidth = 1080;
    public const float DesignHeight = 1920;
    public const float PixelsPerUnit = 120;
    public const float HalfWidth = DesignWidth / PixelsPerUnit / 2;
    public const float HalfHeight = DesignHeight / PixelsPerUnit / 2;

    /// <summary>From world units to design pixels counted from the top left corner, as the pointer's are.</summary>
    internal static readonly Matrix3x2 View = new(
        PixelsPerUnit,
        0,
        0,
        -PixelsPerUnit,
        DesignWidth / 2,
        DesignHeight / 2
    );

    public static Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, View);

    public static Vector2 ScreenToWorld(Vector2 screen) =>
        new(screen.X / PixelsPerUnit - HalfWidth, HalfHeight - screen.Y / PixelsPerUnit);
}
