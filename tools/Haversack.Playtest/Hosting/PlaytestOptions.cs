namespace Haversack.Playtesting;

public sealed record PlaytestOptions
{
    /// <summary>A Wednesday morning in the middle of a month, so that no day, week or month ends by accident.</summary>
    public static readonly DateTime UsualDate = new(2026, 3, 11, 10, 0, 0, DateTimeKind.Local);

    public Profile Profile { get; init; } = Profiles.Fresh;
    public int Seed { get; init; } = 1;
    public DateTime Date { get; init; } = UsualDate;

    /// <summary>Where to save. Without it, saves stay in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A store to use for saves in memory, in place of an empty one.</summary>
    public IPreferences? Preferences { get; init; }

    public ContentFolder Content { get; init; } = ContentFolder.Shipped;

    /// <summary>What each launch runs inside its fresh run.</summary>
    public Action Entry { get; init; } = HaversackGame.Launch;

    /// <summary>Whether a launch plays on until the loading screen has gone.</summary>
    public bool SkipsLoading { get; init; } = true;
}
