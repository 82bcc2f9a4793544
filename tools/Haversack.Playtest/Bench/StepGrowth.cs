using System.Diagnostics;

namespace Haversack.Playtesting;

/// <summary>
/// The game step of ever larger heavy fights, with nothing drawn. A step that grows with the enemies keeps its cost per
/// enemy; one that grows with their square doubles it with every doubling, so the bench fails when the largest crowd
/// costs much more than twice the crowd of half its size.
/// </summary>
internal sealed class StepGrowth : IBenchmark
{
    private static readonly int[] Crowds = [45, 90, 180, 450, 900];

    /// <summary>What the step of the largest crowd may cost against the crowd of half its size: linear growth gives 2.</summary>
    private const double MostGrowth = 2.3;

    private const int WarmUpSteps = 300;
    private const int MeasuredSteps = 300;

    public string Name => "growth";
    public string Heading => "enemies  step ms  us per enemy";

    public IEnumerable<FormattableString> Measure(FrameMeter meter)
    {
        var steps = new Dictionary<int, double>();
        foreach (var enemies in Crowds)
        {
            steps[enemies] = MedianStep(enemies);
            yield return $"{enemies, 7}{steps[enemies], 9:0.000}{steps[enemies] * 1000 / enemies, 14:0.00}";
        }
        var (largest, half) = (Crowds[^1], Crowds[^1] / 2);
        var growth = steps[largest] / steps[half];
        yield return $"{largest} enemies step {growth:0.00} times as long as {half}: linear gives 2, at most {MostGrowth}";
        if (growth > MostGrowth)
            throw new PlaytestException(
                $"The step grows faster than the crowd: {growth:0.00} times from {half} to {largest} enemies, more than {MostGrowth}."
            );
    }

    private static double MedianStep(int enemies)
    {
        using var game = new Sized(enemies).Begin();
        for (var i = 0; i < WarmUpSteps; i++)
            game.Step();
        GC.Collect();
        var steps = new Samples(MeasuredSteps);
        for (var i = 0; i < MeasuredSteps; i++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            steps.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return steps.Median;
    }

    private sealed class Sized(int enemies) : HeavyFight($"{enemies} enemies", enemies);
}
