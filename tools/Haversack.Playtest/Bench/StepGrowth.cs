using System.Diagnostics;

namespace Haversack.Playtesting;

/// <summary>
/// The game step of ever larger heavy fights, with nothing drawn. A step that grows with the enemies keeps its cost per
/// enemy; one that grows with their square doubles it with every doubling, so the bench fails when the largest crowd
/// costs much more than twice the crowd of half its size. The fights take turns, a few steps each, so that a machine
/// that others share slows them all alike.
/// </summary>
/// <remarks>
/// A small crowd's objects stay in the processor's caches from one step to the next and a large one's do not, so on a
/// warm cache the step per enemy rises with the crowd even where the work per enemy does not. The steps are measured
/// both ways, and judged on a cold cache, emptied before every step: that is the work that the code does, whatever the
/// caches of the machine that runs it hold.
/// </remarks>
internal sealed class StepGrowth : IBenchmark
{
    private static readonly int[] Crowds = [45, 90, 180, 450, 900];

    /// <summary>What the step of the largest crowd may cost against the crowd of half its size: linear growth gives 2.</summary>
    private const double MostGrowth = 2.3;

    private const int WarmUpSteps = 300;
    private const int StepsInATurn = 10;
    private const int Turns = 40;

    public string Name => "growth";
    public string Heading => "enemies  warm ms  us per enemy  cold ms  us per enemy";

    public IEnumerable<FormattableString> Measure(FrameMeter meter)
    {
        var fights = Crowds.Select(enemies => new Sized(enemies).Begin()).ToList();
        try
        {
            fights.ForEach(fight => fight.Step(WarmUpSteps));
            var warm = MedianSteps(fights, before: null);
            var cache = new CacheSweep();
            var cold = MedianSteps(fights, before: cache.Empty);
            for (var i = 0; i < Crowds.Length; i++)
                yield return $"{Crowds[i], 7}{warm[i], 9:0.000}{warm[i] * 1000 / Crowds[i], 14:0.00}{cold[i], 9:0.000}{cold[i] * 1000 / Crowds[i], 14:0.00}";
            var (warmGrowth, coldGrowth) = (warm[^1] / warm[^2], cold[^1] / cold[^2]);
            yield return $"{Crowds[^1]} enemies step {coldGrowth:0.00} times as long as {Crowds[^2]} on a cold cache ({warmGrowth:0.00} warm): linear gives 2, at most {MostGrowth}";
            if (coldGrowth > MostGrowth)
                throw new PlaytestException(
                    $"The step grows faster than the crowd: {coldGrowth:0.00} times from {Crowds[^2]} to {Crowds[^1]} enemies."
                );
        }
        finally
        {
            fights.ForEach(fight => fight.Dispose());
        }
    }

    private static double[] MedianSteps(List<Playtest> fights, Action? before)
    {
        GC.Collect();
        var samples = fights.Select(_ => new Samples(Turns * StepsInATurn)).ToList();
        for (var turn = 0; turn < Turns; turn++)
            foreach (var (fight, steps) in fights.Zip(samples))
                for (var i = 0; i < StepsInATurn; i++)
                {
                    before?.Invoke();
                    var start = Stopwatch.GetTimestamp();
                    fight.Step();
                    steps.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                }
        return [.. samples.Select(steps => steps.Median)];
    }

    private sealed class Sized(int enemies) : HeavyFight($"{enemies} enemies", enemies);

    /// <summary>Reads through more memory than the processor's caches hold, which pushes everything else out of them.</summary>
    private sealed class CacheSweep
    {
        private const int Bytes = 128 << 20;
        private const int Line = 64;

        private readonly byte[] memory = new byte[Bytes];

        // A field, so that the reads are not left out as unused.
        private int sum;

        public CacheSweep() => Random.Shared.NextBytes(memory);

        public void Empty()
        {
            for (var i = 0; i < memory.Length; i += Line)
                sum += memory[i];
        }
    }
}
