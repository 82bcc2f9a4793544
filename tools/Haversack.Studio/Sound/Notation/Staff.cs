namespace Haversack.Studio.Sound;

/// <summary>Something written on a staff. Its start and length are in bars.</summary>
internal readonly record struct Step(string Symbol, double Start, double Length);

/// <summary>
/// A line of bars divided by "|". The symbols of a bar share it equally: "-" holds the one before and "." is a rest.
/// So "C5 - E5 ." is a half note, a quarter note and a quarter rest.
/// </summary>
internal sealed class Staff
{
    private readonly List<Step> _steps = [];
    private readonly int _bars;

    public Staff(string text)
    {
        foreach (var bar in text.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var symbols = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var length = 1.0 / symbols.Length;
            foreach (var (index, symbol) in symbols.Index())
            {
                if (symbol == "-")
                    _steps[^1] = _steps[^1] with { Length = _steps[^1].Length + length };
                else
                    _steps.Add(new(symbol, _bars + (double)index / symbols.Length, length));
            }
            _bars++;
        }
    }

    public int Bars => _bars;

    public string SymbolAt(double bar) => _steps.Last(step => step.Start <= bar).Symbol;

    /// <summary>The steps that sound when the staff is repeated to fill some bars.</summary>
    public IEnumerable<Step> Fill(int bars) =>
        bars % _bars != 0
            ? throw new FormatException($"A staff of {_bars} bars does not fill a section of {bars}")
            : from repeat in Enumerable.Range(0, bars / _bars)
            from step in _steps
            where step.Symbol != "."
            select step with
            {
                Start = step.Start + repeat * _bars,
            };
}
