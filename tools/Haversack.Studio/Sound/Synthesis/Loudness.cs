namespace Haversack.Studio.Sound;

/// <summary>Measures how loud a sound seems, so that levels can be written in decibels whatever the timbre.</summary>
internal static class Loudness
{
    private const double BlockSeconds = 0.15;

    /// <summary>The highest peak of a written file, well under full scale.</summary>
    public const double PeakDecibels = -2.5;

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>The level of the loudest moment.</summary>
    public static double Loudest(Wave wave) => Math.Sqrt(BlockPowers(wave).Max());

    /// <summary>The mean level of the moments in which something is heard.</summary>
    public static double WhileSounding(Wave wave)
    {
        var powers = BlockPowers(wave);
        var gate = powers.Max() / 100;
        return Math.Sqrt(powers.Where(power => power > gate).Average());
    }

    /// <summary>The greatest gain at which the waves do not come too near to clipping.</summary>
    public static double Headroom(params Wave[] waves) =>
        Gain(PeakDecibels) / waves.Max(wave => wave.Samples.Max(Math.Abs));

    private static double[] BlockPowers(Wave wave)
    {
        // The ear makes little of deep bass and much of the treble.
        var heard = wave.HighPass(70) + wave.HighPass(2000) * 0.8;
        var block = Wave.Frames(BlockSeconds);
        return
        [
            .. heard.Samples.Chunk(block).Select(samples => samples.Sum(sample => (double)sample * sample) / block),
        ];
    }
}
