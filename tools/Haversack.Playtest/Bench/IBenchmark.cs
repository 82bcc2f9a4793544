namespace Haversack.Playtesting;

/// <summary>Something for the <c>bench</c> command to measure. It finds every such class by itself.</summary>
internal interface IBenchmark
{
    string Name { get; }

    /// <summary>Benchmarks with the same heading share a table.</summary>
    string Heading { get; }

    IEnumerable<FormattableString> Measure(FrameMeter meter);
}
