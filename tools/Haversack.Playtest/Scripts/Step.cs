namespace Haversack.Playtesting;

/// <summary>One verb of a script.</summary>
/// <param name="Usage">The verb and its arguments. One in brackets may be left out; TEXT takes the rest of the line.</param>
internal sealed record Step(string Usage, Action<Playtest, string[]> Play)
{
    private readonly string[] words = Usage.Split(' ');

    public string Verb => words[0];

    public string[] Arguments(string line)
    {
        string[] given =
            words[^1] == "TEXT"
                ? line.Split(' ', words.Length, StringSplitOptions.TrimEntries)
                : [.. Quoting.Split(line, ' ')];
        return given.Length <= words.Length && given.Length >= words.Count(word => word[0] != '[')
            ? given[1..]
            : throw new PlaytestException($"Write it as: {Usage}");
    }
}
