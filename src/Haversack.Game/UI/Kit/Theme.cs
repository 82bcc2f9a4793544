/*
 * Gathers the sizes as constants and the colours as fields filled once, so that a change here
 * reaches each view that reads them.
 */
namespace Haversack.Game.UI;

/// <summary>The palette and the measures that all views share.</summary>
public static class Theme
{
    public const float SmallText = 34;
    public const float BodyText = 42;
    public const float LargeText = 54;
    public const float TitleText = 68;

    public const float Gap = 24;
    /// <summary>
    /// Nested plates take it off twice to leave a border: a door stud of 34 holds a face of 34 - 14
    /// = 20.
    /// </summary>
    public const float InkWidth = 7;
    /// <summary>
    /// Ribbon starts its tails this far inside the face, so that no gap shows at a rounded corner.
    /// </summary>
    public const float Radius = 32;

    public static readonly Color Ink = Color.Hex(0x2B1B3D);
    public static readonly Color Darkest = Color.Hex(0x1E1838);
    public static readonly Color Dark = Color.Hex(0x261F47);
    public static readonly Color Mid = Color.Hex(0x342C5C);
    public static readonly Color Light = Color.Hex(0x4B4283);
    /// <summary>
    /// Same base colour as Shadow; only the alpha tells them apart.
    /// </summary>
    public static readonly Color Dimmer = Color.Hex(0x120C26).WithAlpha(0.8f);
    public static readonly Color Shadow = Color.Hex(0x120C26).WithAlpha(0.3f);

    /// <summary>Text that explains rather than announces.</summary>
    public static readonly Color Muted = Color.Hex(0xCFC8F5);
    public static readonly Color Good = Color.Hex(0xA5F07C);
    public static readonly Color Gold = Color.Hex(0xFFD84A);
    public static readonly Color Bad = Color.Hex(0xFF6B6B);

    public static readonly Color Leather = Color.Hex(0xA8642F);
    public static readonly Color DarkLeather = Color.Hex(0x5E3620);
    public static readonly Color Cell = Color.Hex(0xE9D2A6);
}
