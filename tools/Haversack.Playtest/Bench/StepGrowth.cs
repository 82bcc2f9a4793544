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
    private static readonly int[] Crowds = [45, 90, 225, 450, 900, 1800];

    /// <summary>What the step of the largest crowd may cost against the crowd of half its size: linear growth gives 2.</summary>
    private const double MostGrowth = 2.3;

    /// <summary>From this crowd up to the largest, the work for each enemy must stay flat.</summary>
    private const int FlatFrom = 225;

    /// <summary>How much more work for each enemy the largest crowd may take than <see cref="FlatFrom"/>.</summary>
    private const double MostWorkGrowth = 1.25;

    private const int WarmUpSteps = 300;
    private const int StepsInATurn = 10;
    private const int Turns = 40;

    public string Name => "growth";
    public string Heading =>
        "enemies  warm ms  us per enemy  cold ms  us per enemy  bytes/step  areas/number  neighbours/figure  looks/bar  faces/particle";

    public IEnumerable<FormattableString> Measure(FrameMeter meter)
    {
        var fights = Crowds.Select(enemies => new Sized(enemies).Begin()).ToList();
        try
        {
            fights.ForEach(fight => fight.Step(WarmUpSteps));
            var before = fights.Select(Work.Of).ToList();
            var (warm, garbage) = MedianSteps(fights, before: null);
            var work = fights.Select((fight, i) => Work.Of(fight) - before[i]).ToList();
            var cache = new CacheSweep();
            var (cold, _) = MedianSteps(fights, before: cache.Empty);
            for (var i = 0; i < Crowds.Length; i++)
                yield return $"{Crowds[i], 7}{warm[i], 9:0.000}{warm[i] * 1000 / Crowds[i], 14:0.00}{cold[i], 9:0.000}{cold[i] * 1000 / Crowds[i], 14:0.00}{garbage[i], 12:0}{work[i].AreasPerNumber, 14:0.0}{work[i].NeighboursPerFigure, 19:0.0}{work[i].LooksPerBar, 11:0.0}{work[i].FacesPerParticle, 16:0.0}";
            var (warmGrowth, coldGrowth) = (warm[^1] / warm[^2], cold[^1] / cold[^2]);
            yield return $"{Crowds[^1]} enemies step {coldGrowth:0.00} times as long as {Crowds[^2]} on a cold cache ({warmGrowth:0.00} warm): linear gives 2, at most {MostGrowth}";
            var flat = work[Array.IndexOf(Crowds, FlatFrom)];
            List<string> grown = [];
            foreach (
                var (what, from, to) in (ValueTuple<string, double, double>[])
                    [
                        ("areas looked at for each number", flat.AreasPerNumber, work[^1].AreasPerNumber),
                        ("neighbours compared for each figure", flat.NeighboursPerFigure, work[^1].NeighboursPerFigure),
                        ("bars looked at for each bar spaced", flat.LooksPerBar, work[^1].LooksPerBar),
                        ("faces looked at for each burst's particle", flat.FacesPerParticle, work[^1].FacesPerParticle),
                    ]
            )
            {
                var growth = to / Math.Max(from, 1);
                yield return $"{what}: {growth:0.00} times as many at {Crowds[^1]} enemies as at {FlatFrom}, at most {MostWorkGrowth}";
                if (growth > MostWorkGrowth)
                    grown.Add($"{what} {growth:0.00} times");
            }
            if (coldGrowth > MostGrowth)
                grown.Add($"the step {coldGrowth:0.00} times from {Crowds[^2]} to {Crowds[^1]} enemies");
            if (grown.Count > 0)
                throw new PlaytestException($"The work grows faster than the crowd: {string.Join("; ", grown)}.");
        }
        finally
        {
            fights.ForEach(fight => fight.Dispose());
        }
    }

    /// <returns>The median milliseconds of each fight's steps, and its mean bytes of garbage a step.</returns>
    private static (double[] Steps, double[] Garbage) MedianSteps(List<Playtest> fights, Action? before)
    {
        GC.Collect();
        var samples = fights.Select(_ => new Samples(Turns * StepsInATurn)).ToList();
        var garbage = fights.Select(_ => new Samples(Turns * StepsInATurn)).ToList();
        for (var turn = 0; turn < Turns; turn++)
        for (var f = 0; f < fights.Count; f++)
        for (var i = 0; i < StepsInATurn; i++)
        {
            before?.Invoke();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            fights[f].Step();
            samples[f].Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            garbage[f].Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
        }
        return ([.. samples.Select(steps => steps.Median)], [.. garbage.Select(bytes => bytes.Mean)]);
    }

    /// <summary>What the numbers, the crowd, the bars' spacing and the bursts have done so far.</summary>
    private readonly record struct Work(
        long Numbers,
        long Areas,
        long Figures,
        long Neighbours,
        long Bars,
        long Looks,
        long Particles,
        long Faces
    )
    {
        public double AreasPerNumber => (double)Areas / Math.Max(1, Numbers);
        public double NeighboursPerFigure => (double)Neighbours / Math.Max(1, Figures);
        public double LooksPerBar => (double)Looks / Math.Max(1, Bars);
        public double FacesPerParticle => (double)Faces / Math.Max(1, Particles);

        public static Work Of(Playtest fight) =>
            fight.Read(() =>
            {
                var (numbers, areas) = GameController.Ins.textFly.Work;
                var (figures, neighbours, bars, looks) = BattleController
                    .Ins.characterHolder.Get<Haversack.Game.Units.Crowd>()!
                    .Work;
                var (particles, faces) = FightFaces.Current.Work;
                return new Work(numbers, areas, figures, neighbours, bars, looks, particles, faces);
            });

        public static Work operator -(Work a, Work b) =>
            new(
                a.Numbers - b.Numbers,
                a.Areas - b.Areas,
                a.Figures - b.Figures,
                a.Neighbours - b.Neighbours,
                a.Bars - b.Bars,
                a.Looks - b.Looks,
                a.Particles - b.Particles,
                a.Faces - b.Faces
            );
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
