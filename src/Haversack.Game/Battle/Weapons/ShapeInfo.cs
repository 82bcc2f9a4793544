namespace Haversack.Game.Battle;

/// <summary>
/// The cells of one shape. Its anchor is the bottom left cell of its box, whether or not the shape covers that cell.
/// </summary>
public sealed class ShapeInfo : IValidated
{
    /// <summary>The side of a cell in a weapon's picture.</summary>
    public const int CellPixels = 120;
    private const char Covered = '#';

    public required ShapeType shapeType;

    /// <summary>From top to bottom: '#' is a cell, '.' a gap.</summary>
    public required List<string> rows;

    public Template<ItemWeapon> itemWeaponPrefab =>
        field ??= new Template<ItemWeapon>($"{shapeType}", () => PieceTemplate.Build(this));

    /// <summary>In columns and rows.</summary>
    public Vector2 Size => new(rows[0].Length, rows.Count);

    /// <summary>From the anchor to the middle of the box, where the picture's origin belongs, in cells.</summary>
    public Vector2 Center => (Size - Vector2.One) / 2;

    /// <summary>Offsets from the anchor, y growing upward.</summary>
    public IReadOnlyList<(int X, int Y)> Cells =>
        field ??= [
            .. from y in Enumerable.Range(0, rows.Count)
            from x in Enumerable.Range(0, rows[0].Length)
            where rows[^(y + 1)][x] == Covered
            select (x, y),
        ];

    public void Validate(TableCheck check)
    {
        check.That(rows.All(row => row.Length == rows[0].Length));
        check.That(shapeType.ToString().StartsWith($"Block{Cells.Count}_{Size.X}x{Size.Y}", StringComparison.Ordinal));
    }
}
