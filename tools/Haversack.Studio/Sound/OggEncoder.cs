using System.Diagnostics;

namespace Haversack.Studio.Sound;

/// <summary>Writes Ogg Vorbis files through <c>oggenc</c>, from the vorbis-tools package.</summary>
internal static class OggEncoder
{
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
}
