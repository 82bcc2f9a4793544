namespace Haversack.Playtesting;

/// <summary>How the bot plays a battle.</summary>
public sealed record BotStyle
{
    public bool Merges { get; init; } = true;

    /// <summary>Whether it takes what an advertisement gives: weapons, cells, a revive, tripled gold.</summary>
    public bool WatchesAds { get; init; }

    /// <summary>Whether it buys the bag's cells that its gems can pay for.</summary>
    public bool BuysCells { get; init; }

    /// <summary>Hands the battle back, packed and ready, before this wave.</summary>
    public int StopsBeforeWave { get; init; } = int.MaxValue;

    /// <summary>A tag whose weapons it rates above their worth, to try out a build.</summary>
    public EffectType? Favours { get; init; }

    /// <summary>Tags whose weapons it rates at nothing, to see what they are worth.</summary>
    public EffectType[] Shuns { get; init; } = [];
}

/// <param name="Won">False too for a battle that was handed back unfinished.</param>
/// <param name="Wave">The last wave that was begun.</param>
/// <param name="Seconds">How long a player would have sat there.</param>
/// <param name="Build">The bag as last packed, in cells for each main tag, and the special cards.</param>
public sealed record BattleReport(bool Won, int Wave, double Seconds, string Build);
