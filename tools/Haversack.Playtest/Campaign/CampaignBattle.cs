namespace Haversack.Playtesting;

/// <summary>One battle of a campaign. Days, chapters and tries count from 1.</summary>
/// <param name="Standing">What the player went into it with.</param>
public sealed record CampaignBattle(int Number, int Day, int Chapter, int Try, BattleReport Report, string Standing)
{
    public override string ToString() =>
        $"battle {Number, 3}  day {Day, 2}  chapter {Chapter, 3}  try {Try, 2}  {(Report.Won ? "won " : "lost")}"
        + $"  wave {Report.Wave, 2}  {Report.Seconds, 3:0} s  {Standing}  bag: {Report.Build}";
}
