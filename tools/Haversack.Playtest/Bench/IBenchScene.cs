namespace Haversack.Playtesting;

/// <summary>A benchmark of steady frames. Its times are medians, except the 99th percentile.</summary>
internal interface IBenchScene : IBenchmark
{
    string IBenchmark.Heading => FrameCosts.Heading;

    /// <summary>Launches, and plays up to the frames that are to be measured.</summary>
    Playtest Begin();

    IEnumerable<FormattableString> IBenchmark.Measure(FrameMeter meter)
    {
        using var game = Begin();
        return [meter.Measure(game).Row(Name)];
    }
}
