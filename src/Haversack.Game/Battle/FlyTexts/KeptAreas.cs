namespace Haversack.Game.Battle;

/// <summary>
/// The areas that the numbers keep clear of, or that a hit's burst is drawn behind, filed by place: the screen is cut
/// into squares, and each square holds the areas that cross it, so that a number or a particle looks only at those where
/// it would be, however large the crowd. A square that more areas cross than it holds is kept clear whole: under such a
/// pile of heads, faces and bars there is no room anyway.
/// </summary>
public sealed class KeptAreas
{
    /// <summary>The side of a square, in world units: about a number's width.</summary>
    private const float Side = 0.5f;

    /// <summary>How many areas a square holds before it is kept clear whole.</summary>
    private const int Most = 8;

    private static readonly int Columns = (int)MathF.Ceiling(Camera.HalfWidth * 2 / Side);
    private static readonly int Rows = (int)MathF.Ceiling(Camera.HalfHeight * 2 / Side);

    private readonly Rect[] _areas = new Rect[Columns * Rows * Most];

    // How many areas cross each square, up to one more than it holds.
    private readonly byte[] _counts = new byte[Columns * Rows];

    // The squares that hold anything, to empty them again.
    private readonly List<int> _filled = [];

    /// <summary>How many areas <see cref="Meets"/> has looked at, a square kept clear whole counting as one.</summary>
    public long LookedAt { get; private set; }

    public void Clear()
    {
        foreach (var square in _filled)
            _counts[square] = 0;
        _filled.Clear();
    }

    public void Add(Rect area)
    {
        if (!Squares(area, out var from, out var to))
            return;
        for (var row = from.Row; row <= to.Row; row++)
        for (var column = from.Column; column <= to.Column; column++)
        {
            var square = row * Columns + column;
            var count = _counts[square];
            if (count == 0)
                _filled.Add(square);
            if (count < Most)
                _areas[square * Most + count] = area;
            if (count <= Most)
                _counts[square] = (byte)(count + 1);
        }
    }

    /// <summary>Whether <paramref name="room"/> covers any of the areas.</summary>
    public bool Meets(Rect room)
    {
        if (!Squares(room, out var from, out var to))
            return false;
        for (var row = from.Row; row <= to.Row; row++)
        for (var column = from.Column; column <= to.Column; column++)
        {
            var square = row * Columns + column;
            var count = _counts[square];
            if (count > Most)
            {
                LookedAt++;
                return true;
            }
            for (var index = 0; index < count; index++)
            {
                LookedAt++;
                if (_areas[square * Most + index].Overlaps(room))
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The first and the last square that <paramref name="area"/> crosses, or false when it lies off the screen. Two
    /// areas that overlap both cross the square of any point that they share.
    /// </summary>
    private static bool Squares(Rect area, out (int Column, int Row) from, out (int Column, int Row) to)
    {
        from = (Column(area.X), Row(area.Y));
        to = (Column(area.Max.X), Row(area.Max.Y));
        if (to.Column < 0 || to.Row < 0 || from.Column >= Columns || from.Row >= Rows)
            return false;
        from = (Math.Max(from.Column, 0), Math.Max(from.Row, 0));
        to = (Math.Min(to.Column, Columns - 1), Math.Min(to.Row, Rows - 1));
        return true;
    }

    // Clamped before it is rounded, so that an area far off the screen stays off it.
    private static int Column(float x) => (int)MathF.Floor(Math.Clamp((x + Camera.HalfWidth) / Side, -1, Columns));

    private static int Row(float y) => (int)MathF.Floor(Math.Clamp((y + Camera.HalfHeight) / Side, -1, Rows));
}
