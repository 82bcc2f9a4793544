namespace Haversack.Playtesting;

/// <summary>How the bot plays a campaign, and when it stops.</summary>
public sealed record CampaignPlan
{
    public BotStyle Style { get; init; } = new();

    /// <summary>Whether it collects its rewards and buys upgrades with them.</summary>
    public bool Spends { get; init; } = true;

    public int BattlesADay { get; init; } = 8;

    /// <summary>The chapter whose win ends the campaign.</summary>
    public int Goal { get; init; } = 20;

    public int MostBattles { get; init; } = 120;

    /// <summary>It gives up after losing one chapter this often.</summary>
    public int MostTries { get; init; } = 12;
}
