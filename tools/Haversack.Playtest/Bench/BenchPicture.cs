/*
 * Defines the picture that BareSkia and CrowdScene both draw, so that their timings compare like
 * with like. Places and turns depend only on index and frame, with no state kept, so both get the
 * same layout for the same frame.
 */
namespace Haversack.Playtesting;

/// <summary>The reference picture, in design pixels from the middle of the screen, y up.</summary>
internal static class BenchPicture
{
    public const int Sprites = 400;
    public const int Texts = 60;
    public const int Panels = 20;
    public const float SpriteSide = 128;
    public const float TextSize = 44;
    public const float PanelRadius = 28;
    public const float PanelRim = 8;
    public static readonly Vector2 PanelSize = new(480, 160);
    public static readonly Color PanelColor = Color.Hex(0x342C5C);
    public static readonly Color Ink = Color.Hex(0x2B1B3D);

    /// <summary>
    /// An upper limit, since Take may yield fewer; callers wrap by the array's length instead.
    /// </summary>
    private const int Kinds = 16;
    private const float Orbit = 40;

    public static Picture[] Pictures() =>
        [.. ArtGallery.Keys("enemies").Take(Kinds).Select(key => Picture.Get(ContentFolder.Shipped, key))];

    /// <summary>
    /// Each sprite circles its grid cell, one radian ahead of the previous sprite, and takes about
    /// 188 frames (2π * 30) to go round.
    /// </summary>
    public static Vector2 SpritePlace(int index, long frame)
    {
        var (sin, cos) = MathF.SinCos(index + frame / 30f);
        return Spread(index, Sprites, columns: 16) + new Vector2(cos, sin) * Orbit;
    }

    public static float SpriteTurn(int index, long frame) => (index * 7 + frame * 2) % 360;

    public static string Text(int index) => $"Wave {index + 1}";

    public static Vector2 TextPlace(int index) => Spread(index, Texts, columns: 4);

    public static Vector2 PanelPlace(int index) => Spread(index, Panels, columns: 2);

    /// <summary>
    /// Centres items in the cells of an even grid, row by row from the bottom. Panel 0 of 20 in 2
    /// columns has a share of (0.25, 0.05), so it lies a quarter of the width left of the middle
    /// and 0.45 of the height below. The count must be a multiple of the columns, as the row count
    /// is a whole division.
    /// </summary>
    private static Vector2 Spread(int index, int count, int columns)
    {
        var share = new Vector2(index % columns + 0.5f, index / columns + 0.5f) / new Vector2(columns, count / columns);
        return (share - new Vector2(0.5f)) * new Vector2(Camera.DesignWidth, Camera.DesignHeight);
    }
}
