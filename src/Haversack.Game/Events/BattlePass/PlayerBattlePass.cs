/*
 * Keeps the season's level, experience and times. AddExp and ResetLevel both go through SetLevel,
 * which saves, while BeginSeason changes the fields without saving, so a caller that restarts a
 * loaded season must call Save itself.
 */
namespace Haversack.Game.Events;

/// <summary>The player's progress in the running season.</summary>
public sealed class PlayerBattlePass : PlayerRecord
{
    public const string KEY = "p_battle_pass";

    public int currentLevel;
    public int currentExp;
    public int amountExpToLevelUp;
    public long startTime;
    public long endTime;

    public bool IsEnd => TimeUtils.GameTime.CurrentTime >= endTime;

    public static PlayerBattlePass Create(int amountDayEnd, int amountExpNeed) =>
        Load(KEY, () => new PlayerBattlePass { amountExpToLevelUp = amountExpNeed }.BeginSeason(amountDayEnd));

    public PlayerBattlePass BeginSeason(int amountDayEnd)
    {
        (currentLevel, currentExp) = (0, 0);
        (startTime, endTime) = (TimeUtils.GameTime.CurrentTime, TimeUtils.GameTime.MidnightAfter(amountDayEnd));
        return this;
    }

    public void AddExp(int value)
    {
        // Turns the sum into whole levels and a remainder, so one call can pass several levels: 40
        // + 120 at 50 a level gives 3 levels and 10 left over. The level has no upper limit here.
        var (levels, rest) = Math.DivRem(currentExp + value, amountExpToLevelUp);
        SetLevel(currentLevel + levels, rest);
    }

    public void ResetLevel() => SetLevel(0, 0);

    public void SetLevel(int level, int exp)
    {
        (currentLevel, currentExp) = (level, exp);
        Save();
    }

    protected override void Repair() =>
        Require(
            amountExpToLevelUp > 0
                && endTime > 0
                && currentLevel >= 0
                && currentExp >= 0
                && currentExp < amountExpToLevelUp
        );
}
