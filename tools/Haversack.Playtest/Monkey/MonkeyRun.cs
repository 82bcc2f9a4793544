namespace Haversack.Playtesting;

/// <summary>One monkey let loose on one saved state. Afterwards the bot has to get home and finish a battle.</summary>
internal sealed class MonkeyRun(int seed, string profile)
{
    private static readonly string[] Finale = ["ads ok", "home", "tap begin-battle", "autoplay", "home", "check"];

    private readonly Script script = new(TextWriter.Null);
    private readonly List<string> steps = [];

    public string Name => $"--seed {seed} --profile {profile}";

    /// <summary>All that has been played, the step that failed included.</summary>
    public IReadOnlyList<string> Steps => steps;

    /// <summary>Simulated time under the monkey's hands, without the finale.</summary>
    public TimeSpan Played { get; private set; }

    public Exception? Failure { get; private set; }

    public void Play(TimeSpan length)
    {
        try
        {
            using var game = Playtest.Launch(Profiles.Named(profile), seed);
            var monkey = new Monkey(game, seed);
            for (; Played < length; Played = game.Played)
                Play(game, monkey.NextMove());
            Play(game, Finale);
        }
        catch (Exception failure)
        {
            Failure = failure;
        }
    }

    private void Play(Playtest game, string[] move)
    {
        foreach (var step in move.Where(step => step != "wait 0"))
        {
            steps.Add(step);
            script.Play(game, step);
        }
    }
}
