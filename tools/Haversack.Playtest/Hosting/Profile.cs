namespace Haversack.Playtesting;

/// <summary>A saved state to start from. It is written in a run of its own, without scenes, before the launch.</summary>
public sealed record Profile(Action Write)
{
    /// <summary>Whether the home tab may open the starter pack and the login calendar by itself.</summary>
    public bool IsGreeted { get; init; }

    /// <example><code>Profiles.AtChapter(3).With(() => PlayerModel.PlayerGem.Value = 500)</code></example>
    public Profile With(Action write) => this with { Write = Write + write };

    /// <summary>Adds a saved value, given as its text before enciphering.</summary>
    public Profile With(string key, string text) => With(() => LocalStorageUtils.SetString(key, text));

    public Profile With(PlayerCurrencyType currency, QXNumber amount) =>
        With(() => PlayerModel.Currency(currency).Value = amount);
}
