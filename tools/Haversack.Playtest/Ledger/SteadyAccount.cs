namespace Haversack.Playtesting;

/// <summary>A purchase that moves a counter on by one and leaves certain sums of the holdings as they were.</summary>
/// <example>Exchanging gems for keys counts in keys, and keeps gems + price × keys.</example>
public sealed class SteadyAccount(string name, Func<Holdings, double> count, params Sum[] kept) : Account(name)
{
    private const double Tolerance = 1e-6;

    public override Verdict Compare(Holdings before, Holdings after)
    {
        var moved = count(after) - count(before);
        var whole = (int)Math.Round(moved);
        if (whole < 0 || Math.Abs(moved - whole) > Tolerance)
            return new(0, FormattableString.Invariant($"the count moved by {moved:0.###}"));
        foreach (var sum in kept)
            if ((sum.Of(before), sum.Of(after)) is var (was, now) && Math.Abs(now - was) > Tolerance)
                return new(whole, FormattableString.Invariant($"{sum.Name} went from {was:0.###} to {now:0.###}"));
        return new(whole);
    }
}

/// <summary>A named figure of the holdings.</summary>
public sealed record Sum(string Name, Func<Holdings, double> Of);
