using System.CommandLine;
using System.ComponentModel;

namespace Haversack.Studio.Sound;

internal sealed class SoundsCommand : StudioCommand
{
    /// <summary>
    /// Low enough that even the sharpest effect reaches it under the peak ceiling, so that all effects leave here alike
    /// and the game's table of volumes alone sets their balance.
    /// </summary>
    private const double EffectDecibels = -20.5;

    /// <summary>How far under that a tail is no longer heard.</summary>
    private const double SilenceDecibels = EffectDecibels - 38;

    /// <summary>The encoder smears noise past the end of a sound, which would click if the file cut it off.</summary>
    private const double SmearSeconds = 0.03;

    private readonly Argument<string> _prefix = new("prefix")
    {
        Description = "Renders only the sounds whose names begin with this",
        DefaultValueFactory = _ => "",
    };

    public SoundsCommand()
        : base("sounds", "Renders the music and the effects to content/audio. Needs oggenc.") => Arguments.Add(_prefix);

    private static IEnumerable<(string Name, Func<Wave[]> Render)> Sounds() =>
        [
            ("music-home", HomeTheme.Compose().Render),
            ("music-battle", BattleTheme.Compose().Render),
            ("music-anomaly", AnomalyTheme.Compose().Render),
            ("music-boss", BossTheme.Compose().Render),
            .. InterfaceEffects
                .All()
                .Concat(BattleEffects.All())
                .Select(effect => (effect.Name, (Func<Wave[]>)(() => [Master(effect.Sound)]))),
        ];

    protected override int Execute(string contentFolder, ParseResult arguments)
    {
        var prefix = arguments.GetRequiredValue(_prefix);
        var chosen = Sounds().Where(sound => sound.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"No sound's name begins with \"{prefix}\".");
            return 1;
        }

        var folder = Directory.CreateDirectory(Path.Combine(contentFolder, "audio")).FullName;
        try
        {
            foreach (var (name, render) in chosen)
            {
                var channels = render();
                var peak = OggEncoder.WriteUnder(Path.Combine(folder, name + ".ogg"), Loudness.PeakDecibels, channels);
                var level = 20 * Math.Log10(channels.Max(Loudness.Loudest));
                Console.WriteLine($"{name, -16}{channels[0].Seconds, 7:F2} s{level, 8:F1} dB{peak, 8:F1} dBFS");
            }
            return 0;
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine("oggenc could not be started. Install vorbis-tools.");
            return 1;
        }
    }

    /// <summary>Brings an effect to the common loudness and cuts off its inaudible tail.</summary>
    private static Wave Master(Wave effect)
    {
        var clean = effect.HighPass(35);
        var levelled =
            clean * Math.Min(Loudness.Gain(EffectDecibels) / Loudness.Loudest(clean), Loudness.Headroom(clean));
        var end = Array.FindLastIndex(levelled.Samples, sample => Math.Abs(sample) > Loudness.Gain(SilenceDecibels));
        var trimmed = new Wave(levelled.Samples[..end]).Fade(0.001, 0.02);
        return trimmed + Wave.Of(trimmed.Seconds + SmearSeconds, _ => 0);
    }
}
