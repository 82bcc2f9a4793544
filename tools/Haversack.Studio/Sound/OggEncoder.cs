using System.Diagnostics;
using NVorbis;

namespace Haversack.Studio.Sound;

/// <summary>Writes Ogg Vorbis files through <c>oggenc</c>, from the vorbis-tools package.</summary>
internal static class OggEncoder
{
    private const int MostTries = 4;

    /// <summary>
    /// Writes the sound, and again a little quieter as long as its file peaks over the ceiling: lossy encoding adds an
    /// overshoot of its own to the sharpest sounds.
    /// </summary>
    /// <returns>The peak of the file as written, in decibels of full scale.</returns>
    public static double WriteUnder(string path, double ceilingDecibels, params Wave[] channels)
    {
        var ceiling = Math.Pow(10, ceilingDecibels / 20);
        for (var tries = 1; ; tries++)
        {
            Write(path, channels);
            var peak = PeakOf(path);
            if (peak <= ceiling || tries == MostTries)
                return 20 * Math.Log10(peak);
            // A shade more than the overshoot, as the encoder does not scale with the samples exactly.
            channels = [.. channels.Select(channel => channel * (ceiling / peak * 0.995))];
        }
    }

    public static void Write(string path, params Wave[] channels)
    {
        // A fixed serial number makes the same samples give the same file.
        string[] arguments =
        [
            "--quiet",
            "--raw",
            $"--raw-chan={channels.Length}",
            $"--raw-rate={Wave.Rate}",
            "--quality=4",
            "--serial=1",
            $"--output={path}",
            "-",
        ];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (var frame = 0; frame < channels[0].Samples.Length; frame++)
                foreach (var channel in channels)
                    input.Write((short)MathF.Round(channel.Samples[frame] * short.MaxValue));
        }
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}");
    }

    private static double PeakOf(string path)
    {
        using var reader = new VorbisReader(path);
        var samples = new float[reader.TotalSamples * reader.Channels];
        var read = reader.ReadSamples(samples, 0, samples.Length);
        return samples.Take(read).Max(Math.Abs);
    }
}
