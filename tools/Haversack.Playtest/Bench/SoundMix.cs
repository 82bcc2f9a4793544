using System.Globalization;

namespace Haversack.Playtesting;

/// <summary>
/// A heavy fight's sounds, as the real mixer mixes them, frame by frame. Prints the peak of the output, how often and
/// how deep the limiter turns the whole mix down, and how loud each kind of sound is against the battle music: once on
/// its own, and in the fight, where one kind's sounds that start together are heard together. Fails when the limiter
/// takes more than 2 dB for more than 5 % of the fight, for then the music ducks under the crowd.
/// </summary>
internal sealed class SoundMix : IBenchmark
{
    private const int Seconds = 60;
    private const int FramesPerStep = Mixer.SampleRate / Playtest.FramesPerSecond;

    /// <summary>A device reads a few milliseconds at a time, and the limiter is looked at after each read.</summary>
    private const int FramesPerRead = FramesPerStep / 15;

    private const int OnceSteps = 4 * Playtest.FramesPerSecond;
    private const float DeepTurnDown = 2;
    private const double MostOfTheFightTurnedDown = 0.05;

    public string Name => "mix";
    public string Heading => "sound                 plays  at once  once dB  fight dB  once vs music  fight vs music";

    public IEnumerable<FormattableString> Measure(FrameMeter meter)
    {
        using var fight = new HeavyScene().Begin();
        var mixer = new Mixer();
        var plays = new List<Play>();
        var step = 0;
        mixer.Started += (clip, playback) => plays.Add(new(step, clip, playback));
        var infos = fight.Read(() => AudioData.Ins.audioInfos.ToList());
        var kindOf = infos
            .SelectMany(info => info.clips.Select(name => (name, info)))
            .ToDictionary(pair => AudioClip.PathOf(pair.name), pair => pair.info);
        var clips = fight.Read(() => infos.SelectMany(info => info.clips).Distinct().Select(AudioClip.Load).ToList());
        Task.WaitAll(clips.Select(mixer.Prepare));

        fight.Host.Mixer = mixer;
        fight.Do(() => AudioManager.Ins.PlayMusic(AudioType.BGM_Battle));
        var output = new Meter();
        var stereo = new float[FramesPerRead * Mixer.Channels];
        var turnDowns = new List<float>();
        for (step = 0; step < Seconds * Playtest.FramesPerSecond; step++)
        {
            if (step > 0)
                fight.Step();
            for (var read = 0; read < FramesPerStep / FramesPerRead; read++)
            {
                mixer.Read(stereo);
                output.Add(stereo);
                turnDowns.Add(mixer.TurnDown);
            }
        }
        fight.Host.Mixer = null;

        var steps = step;
        var music = Level.Usual(Render(plays.Where(play => kindOf[play.Clip.Name].isLoop), steps));
        foreach (var info in infos.Where(info => !info.isLoop))
        {
            var ofKind = plays.Where(play => kindOf[play.Clip.Name] == info).ToList();
            var once = info.clips.Average(name =>
                Once(clips.Single(clip => clip.Name == AudioClip.PathOf(name)), info)
            );
            if (ofKind.Count == 0)
            {
                yield return $"{info.type, -20}{0, 7}{"", 9}{once, 9:0.0}{"", 10}{Signed(once - music), 15}";
                continue;
            }
            // A second on, so that the last sounds of the fight are heard out.
            var heard = Render(ofKind, steps + Playtest.FramesPerSecond);
            var fought = ofKind
                .Select(play => play.Step)
                .Distinct()
                .Select(start => Level.Loudest(heard, start, Level.Block))
                .Order()
                .ToList();
            var inFight = fought[fought.Count / 2];
            var atOnce = ofKind.CountBy(play => play.Step).Max(pair => pair.Value);
            yield return $"{info.type, -20}{ofKind.Count, 7}{atOnce, 9}{once, 9:0.0}{inFight, 10:0.0}{Signed(once - music), 15}{Signed(inFight - music), 16}";
        }

        var deep = turnDowns.Count(turnDown => turnDown > DeepTurnDown) / (double)turnDowns.Count;
        var dips = turnDowns
            .Zip(turnDowns.Skip(1))
            .Count(pair => pair.First <= DeepTurnDown && pair.Second > DeepTurnDown);
        yield return $"";
        yield return $"battle music, usual level {music:0.0} dB; {plays.Count} sounds asked for in {Seconds} s";
        yield return $"output peak {Decibels(output.Peak):0.0} dBFS";
        yield return $"limiter over 0.5 dB {Share(turnDowns, 0.5f):0.0 %} of the fight, over {DeepTurnDown} dB {deep:0.0 %} in {dips} dips, at most {turnDowns.Max():0.0} dB";
        if (deep > MostOfTheFightTurnedDown)
            throw new PlaytestException(
                $"The limiter takes over {DeepTurnDown} dB for {deep:0.0 %} of the fight, more than {MostOfTheFightTurnedDown:0 %}: the music ducks under the crowd."
            );
    }

    /// <summary>The loudest moment of one play of the clip, at its kind's volume.</summary>
    private static double Once(AudioClip clip, AudioInfoWithType info) =>
        Level.Loudest(Render([new(0, clip, new(info.volume, 1, false))], OnceSteps), 0, OnceSteps * FramesPerStep);

    private static double Share(List<float> turnDowns, float over) =>
        turnDowns.Count(turnDown => turnDown > over) / (double)turnDowns.Count;

    private static string Signed(double decibels) =>
        Math.Round(decibels, 1).ToString("+0.0;-0.0;0.0", CultureInfo.InvariantCulture);

    private static double Decibels(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-9));

    /// <summary>Mixes the plays alone, through a mixer of their own, and gives the heard level of each sample.</summary>
    private static float[] Render(IEnumerable<Play> plays, int steps)
    {
        var mixer = new Mixer();
        var byStep = plays.ToLookup(play => play.Step);
        var weighted = new Weighting();
        var heard = new float[steps * FramesPerStep];
        var stereo = new float[FramesPerStep * Mixer.Channels];
        foreach (var clip in byStep.SelectMany(group => group).Select(play => play.Clip).Distinct())
            mixer.Prepare(clip).Wait();
        for (var step = 0; step < steps; step++)
        {
            foreach (var play in byStep[step])
                mixer.Play(play.Clip, play.Playback);
            mixer.Read(stereo);
            for (var frame = 0; frame < FramesPerStep; frame++)
                heard[step * FramesPerStep + frame] = weighted.Next((stereo[frame * 2] + stereo[frame * 2 + 1]) / 2);
        }
        return heard;
    }

    private readonly record struct Play(int Step, AudioClip Clip, Playback Playback);

    private sealed class Meter
    {
        public double Peak { get; private set; }

        public void Add(float[] stereo)
        {
            foreach (var sample in stereo)
                Peak = Math.Max(Peak, Math.Abs(sample));
        }
    }

    /// <summary>The ear makes little of deep bass and much of the treble.</summary>
    private sealed class Weighting
    {
        private readonly HighPass bass = new(70);
        private readonly HighPass treble = new(2000);

        public float Next(float sample) => bass.Next(sample) + 0.8f * treble.Next(sample);
    }

    private sealed class HighPass(double hertz)
    {
        private readonly float keep = (float)(1 / (1 + 2 * Math.PI * hertz / Mixer.SampleRate));
        private float lastIn;
        private float lastOut;

        public float Next(float sample)
        {
            lastOut = keep * (lastOut + sample - lastIn);
            lastIn = sample;
            return lastOut;
        }
    }

    /// <summary>Levels in decibels of the heard power over a tenth of a second.</summary>
    private static class Level
    {
        public const int Block = Mixer.SampleRate / 10;
        private const int Hop = Block / 4;

        /// <summary>The loudest tenth of a second that begins within reach of a step.</summary>
        public static double Loudest(float[] heard, int step, int reach)
        {
            var start = step * FramesPerStep;
            var loudest = 0.0;
            for (var at = start; at < start + reach && at + Block <= heard.Length; at += Hop)
                loudest = Math.Max(loudest, Power(heard, at));
            return 10 * Math.Log10(Math.Max(loudest, 1e-12));
        }

        /// <summary>The median tenth of a second, after the first second in which the music fades in.</summary>
        public static double Usual(float[] heard)
        {
            var powers = new List<double>();
            for (var at = Mixer.SampleRate; at + Block <= heard.Length; at += Block)
                powers.Add(Power(heard, at));
            powers.Sort();
            return 10 * Math.Log10(Math.Max(powers[powers.Count / 2], 1e-12));
        }

        private static double Power(float[] heard, int at)
        {
            var sum = 0.0;
            for (var i = at; i < at + Block; i++)
                sum += heard[i] * heard[i];
            return sum / Block;
        }
    }
}
