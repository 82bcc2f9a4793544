/*
 * Draws every weapon picture over the cells that its shape fills, and gathers them in contact
 * sheets. Shots reads the weapon table and groups the pieces by the size of their box; the drawing
 * waits until a Shot is taken, when Sheet calls OnCells for each piece.
 */
using SkiaSharp;

namespace Haversack.Playtesting;

/// <summary>A sheet for each size of box: its weapons at every level, each lying on its cells.</summary>
internal sealed class WeaponGallery : IGallery
{
    private const float Zoom = 2;
    private const float CellGap = 0.02f;
    private const float CellCorner = 0.1f;
    private static readonly SKColor Lining = new(0xE9, 0xD2, 0xA6);

    public IEnumerable<Shot> Shots() =>
        DataAllWeapon
            .Ins.allWeapons.SelectMany(weapon =>
                weapon.model.Select(
                    (picture, level) => new Piece($"{weapon.myName}, merge {level + 1}", picture, weapon.Shape)
                )
            )
            .GroupBy(piece => piece.Shape.Size)
            .Select(pieces => new Shot(
                $"weapons/{pieces.Key.X}x{pieces.Key.Y}",
                scale => Sheet([.. pieces], ShapeInfo.CellPixels * scale * Zoom)
            ));

    private static SKImage Sheet(List<Piece> pieces, float cellSide)
    {
        // The first piece can set the cell size for the whole sheet because the grouping gives all
        // pieces the same box.
        using var sheet = new ContactSheet(pieces.Count, pieces[0].Shape.Size * cellSide);
        foreach (var piece in pieces)
        {
            using var image = OnCells(piece, cellSide);
            sheet.Add(piece.Caption, image, new Rect(0, 0, image.Width, image.Height));
        }
        return sheet.Snapshot();
    }

    private static SKImage OnCells(Piece piece, float cellSide)
    {
        var size = piece.Shape.Size * cellSide;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        using var lining = new SKPaint { Color = Lining, IsAntialias = true };
        foreach (var (x, y) in piece.Shape.Cells)
        {
            // Shapes count rows from the bottom, the canvas from the top. In a box two cells high
            // with a side of 100, row 0 starts at 200 - 100 = 100 and row 1 at 0.
            var cell = SKRect.Create(x * cellSide, size.Y - (y + 1) * cellSide, cellSide, cellSide);
            // A negative inflation shrinks each edge, so neighbours with a side of 100 lie 4
            // pixels apart.
            cell.Inflate(-CellGap * cellSide, -CellGap * cellSide);
            surface.Canvas.DrawRoundRect(cell, new SKSize(CellCorner * cellSide, CellCorner * cellSide), lining);
        }
        using var image = piece.Picture.ToImage(MathF.Max(size.X, size.Y));
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        return surface.Snapshot();
    }

    private sealed record Piece(string Caption, Picture Picture, ShapeInfo Shape);
}
