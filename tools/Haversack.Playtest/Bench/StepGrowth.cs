using System.Diagnostics;

namespace Haversack.Playtesting;

/// <summary>
/// The game step of ever larger heavy fights, with nothing drawn. A step that grows with the enemies keeps its cost per
/// enemy; one that grows with their square doubles it with every doubling, so the bench fails when the largest crowd
/// costs much more than twice the crowd of half its size. The fights take turns, a few steps each, so that a machine
/// that others share slows them all alike.
/// </summary>
internal sealed class StepGrowth : IBenchmark
{
    private static readonly int[] Crowds = [45, 90, 180, 450, 900];

    /// <summary>What the step of the largest crowd may cost against the crowd of half its size: linear growth gives 2.</summary>
    private const double MostGrowth = 2.3;

    private const int WarmUpSteps = 300;
    private const int StepsInATurn = 10;
    private const int Turns = 40;

    public string Name => "growth";
    public string Heading => "enemies  step ms  us per enemy";

    public IEnumerable<FormattableString> Measure(FrameMeter meter)
    {
        var fights = Crowds.Select(enemies => new Sized(enemies).Begin()).ToList();
        try
        {
            var steps = MedianSteps(fights);
            foreach (var (enemies, step) in Crowds.Zip(steps))
                yield return $"{enemies, 7}{step, 9:0.000}{step * 1000 / enemies, 14:0.00}";
            var growth = steps[^1] / steps[^2];
            yield return $"{Crowds[^1]} enemies step {growth:0.00} times as long as {Crowds[^2]}: linear gives 2, at most {MostGrowth}";
            if (growth > MostGrowth)
                throw new PlaytestException(
                    $"The step grows faster than the crowd: {growth:0.00} times from {Crowds[^2]} to {Crowds[^1]} enemies."
                );
        }
        finally
        {
            fights.ForEach(fight => fight.Dispose());
        }
    }

    private static double[] MedianSteps(List<Playtest> fights)
    {
        fights.ForEach(fight => fight.Step(WarmUpSteps));
        GC.Collect();
        var samples = fights.Select(_ => new Samples(Turns * StepsInATurn)).ToList();
        for (var turn = 0; turn < Turns; turn++)
            foreach (var (fight, steps) in fights.Zip(samples))
                for (var i = 0; i < StepsInATurn; i++)
                {
                    var start = Stopwatch.GetTimestamp();
                    fight.Step();
                    steps.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                }
        return [.. samples.Select(steps => steps.Median)];
    }

    private sealed class Sized(int enemies) : HeavyFight($"{enemies} enemies", enemies);
}
