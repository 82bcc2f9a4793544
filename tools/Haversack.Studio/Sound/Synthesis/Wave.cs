namespace Haversack.Studio.Sound;

/// <summary>A value that changes with the seconds since a sound began.</summary>
internal delegate double Curve(double time);

/// <summary>A mono signal. Every operation gives a new one, and adding two mixes them.</summary>
internal sealed class Wave(float[] samples)
{
    public const int Rate = 44100;

    public float[] Samples { get; } = samples;
    public double Seconds => (double)Samples.Length / Rate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static Wave Of(double seconds, Curve curve) => new Wave(new float[Frames(seconds)]).Map((t, _) => curve(t));

    public static Wave Sum(IEnumerable<Wave> waves) => waves.Aggregate((sum, wave) => sum + wave);

    public static Wave operator +(Wave a, Wave b)
    {
        var sum = new Wave(new float[Math.Max(a.Samples.Length, b.Samples.Length)]);
        sum.AddLooping(a, 0, 1);
        sum.AddLooping(b, 0, 1);
        return sum;
    }

    public static Wave operator *(Wave wave, double gain) => wave.Map((_, sample) => sample * gain);

    /// <summary>Passes each sample, in order and with its time, through a function.</summary>
    public Wave Map(Func<double, double, double> change)
    {
        var result = new float[Samples.Length];
        for (var i = 0; i < result.Length; i++)
            result[i] = (float)change((double)i / Rate, Samples[i]);
        return new(result);
    }

    /// <summary>Mixes a wave into this one, in place. What runs past the end comes round to the start.</summary>
    public void AddLooping(Wave wave, double at, double gain)
    {
        var start = Frames(at) + Samples.Length;
        for (var i = 0; i < wave.Samples.Length; i++)
            Samples[(start + i) % Samples.Length] += (float)(wave.Samples[i] * gain);
    }

    public Wave After(double seconds) => new([.. new float[Frames(seconds)], .. Samples]);

    public Wave Times(Curve gain) => Map((t, sample) => sample * gain(t));

    /// <summary>Rises and falls along half cosines, so that neither end clicks.</summary>
    public Wave Fade(double attack, double release) => Times(t => Ramp(t / attack) * Ramp((Seconds - t) / release));

    /// <summary>Starts at once and dies away, by 1/e in each <paramref name="decay"/>.</summary>
    public Wave Struck(double decay, double attack = 0.002) =>
        Times(t => Math.Exp(-t / decay)).Fade(attack, Seconds / 4);

    public Wave Driven(double amount) => Map((_, sample) => Math.Tanh(sample * amount) / Math.Tanh(amount));

    private static double Ramp(double x) => x >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * x);
}
