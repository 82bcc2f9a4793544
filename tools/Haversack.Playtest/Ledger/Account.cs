namespace Haversack.Playtesting;

/// <summary>One kind of purchase or claim, as the saved state shows it.</summary>
public abstract class Account(string name)
{
    public string Name => name;

    /// <summary>Judges the change between two states as if this kind of purchase were all that happened between them.</summary>
    /// <returns>How many were made, each one whole; or what was paid or given without its counterpart.</returns>
    public abstract Verdict Compare(Holdings before, Holdings after);
}

/// <param name="Fault">Null when the change is a whole number of purchases.</param>
public readonly record struct Verdict(int Count, string? Fault = null)
{
    public override string ToString() => Fault is null ? $"{Count}" : $"broken: {Fault}";
}
