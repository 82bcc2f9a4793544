/*
 * Collects textured quads in fixed arrays and hands them to Skia as one triangle mesh. Add
 * transforms corners at once, so quads with different matrices share a batch, and flushes when the
 * arrays are full. The owner must call Flush for the rest, and before changing Canvas.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Haversack.Engine.Drawing;

/// <summary>Tinted pieces of one texture, gathered in device pixels and drawn in one call.</summary>
internal sealed class QuadBatch(SKPaint texture)
{
    private const int MostCorners = 4 * 2048;
    private const string Skia = "libSkiaSharp";

    /// <summary>
    /// Both triangles of a quad share its corners 1 and 2; the second quad gives 4, 5, 6, 6, 5, 7.
    /// </summary>
    private static readonly ushort[] Triangles =
    [
        .. Enumerable
            .Range(0, MostCorners / 4)
            .SelectMany(_ => (int[])[0, 1, 2, 2, 1, 3], (quad, corner) => (ushort)(4 * quad + corner)),
    ];

    private readonly Vector2[] positions = new Vector2[MostCorners];
    private readonly Vector2[] sources = new Vector2[MostCorners];
    private readonly uint[] colors = new uint[MostCorners];
    private int corners;

    public SKCanvas Canvas { get; set; } = null!;

    public void Add(SKRect area, in Matrix3x2 toDevice, SKRect source, SKColor color)
    {
        if (corners == MostCorners)
            Flush();
        for (var corner = 0; corner < 4; corner++, corners++)
        {
            positions[corners] = Vector2.Transform(Corner(area, corner), toDevice);
            sources[corners] = Corner(source, corner);
            colors[corners] = (uint)color;
        }
    }

    public void Flush()
    {
        if (corners == 0)
            return;
        // Native code reads on from these first elements up to the counts: 3 quads give 12 corners
        // and 18 indices.
        var mesh = MakeMesh(
            SKVertexMode.Triangles,
            corners,
            positions[0],
            sources[0],
            colors[0],
            corners / 4 * 6,
            Triangles[0]
        );
        corners = 0;
        // Positions are already in device pixels, so a matrix left on the canvas would move them a
        // second time.
        Canvas.ResetMatrix();
        DrawMesh(Canvas.Handle, mesh, SKBlendMode.Modulate, texture.Handle);
        ReleaseMesh(mesh);
    }

    /// <summary>
    /// Corners run left top, right top, left bottom, right bottom, the order that Triangles relies
    /// on.
    /// </summary>
    private static Vector2 Corner(SKRect rect, int corner) =>
        new(corner % 2 == 0 ? rect.Left : rect.Right, corner < 2 ? rect.Top : rect.Bottom);

    // SKVertices takes only whole arrays and is an object for each mesh, which would be garbage in every frame.
    [DllImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static extern nint MakeMesh(
        SKVertexMode mode,
        int cornerCount,
        in Vector2 positions,
        in Vector2 sources,
        in uint colors,
        int indexCount,
        in ushort indices
    );

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static extern void DrawMesh(nint canvas, nint mesh, SKBlendMode mode, nint paint);

    [DllImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static extern void ReleaseMesh(nint mesh);
}
