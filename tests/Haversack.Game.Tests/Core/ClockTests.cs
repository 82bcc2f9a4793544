/*
 * Restarts and clock changes stand in for a player's days, and the tests check what the game takes
 * as new, how the speed-up runs down and how countdowns read. LaunchAt restarts the game at a
 * given moment and returns the GameTime of that launch. State has to pass through the saved
 * preferences to reach the next launch.
 */
using System.Globalization;

namespace Haversack.Game.Tests.Core;

public class ClockTests
{
    /// <summary>
    /// A week begins on Sunday: the third row goes from a Wednesday to the Sunday after it and
    /// counts as a new week. The turn of the year falls inside a week, so it brings a new day and
    /// month only. Going back brings nothing.
    /// </summary>
    [Theory]
    [InlineData("2026-03-02 00:01", "2026-03-02 23:59", false, false, false)]
    [InlineData("2026-03-02 23:59", "2026-03-04 00:01", true, false, false)]
    [InlineData("2026-03-04 12:00", "2026-03-08 12:00", true, true, false)]
    [InlineData("2026-03-30 12:00", "2026-04-08 12:00", true, true, true)]
    [InlineData("2026-12-31 12:00", "2027-01-01 12:00", true, false, true)]
    [InlineData("2026-04-08 12:00", "2026-03-01 12:00", false, false, false)]
    public void ALaunchKnowsWhatIsNewSinceTheLast(string last, string now, bool day, bool week, bool month)
    {
        using var game = Playtest.Bare();
        Assert.True(LaunchAt(game, last) is { isFirstSessionAllTime: true, isFirstSessionInDay: true });
        var time = LaunchAt(game, now);
        Assert.Equal((day, week, month), (time.isFirstSessionInDay, time.isFirstLoginInWeek, time.isNewMonth));
    }

    /// <summary>A day record lost beside a save must not hand the day out twice; only a new install begins day one.</summary>
    [Theory]
    [InlineData(false, null, true)]
    [InlineData(false, "\u0001 not even a cipher", true)]
    [InlineData(true, null, false)]
    [InlineData(true, "\u0001 not even a cipher", false)]
    public void ALostDayRecordBeginsDayOneOnlyOnANewInstall(bool played, string? dayRecord, bool dayOne)
    {
        using var game = Playtest.Bare();
        game.Do(() =>
        {
            // Gold is what marks the save as played, as the day record itself is missing or
            // unreadable.
            if (played)
                PlayerModel.PlayerGold.Value = 5;
            if (dayRecord is not null)
                game.Host.Preferences.SetString(GameTime.Key, dayRecord);
        });
        var time = LaunchAt(game, "2026-03-02 10:00");
        Assert.Equal((dayOne, dayOne), (time.isFirstSessionAllTime, time.isFirstSessionInDay));
        // An unreadable record is kept under a second key, not thrown away.
        Assert.Equal(dayRecord ?? "", game.Host.Preferences.GetString(GameTime.Key + ".damaged"));
        // After the loss the days count normally again: the same date is not new, the next one is.
        Assert.False(LaunchAt(game, "2026-03-02 23:00").isFirstSessionInDay);
        Assert.True(LaunchAt(game, "2026-03-03 00:10").isFirstSessionInDay);
    }

    [Fact]
    public void TurningTheClockEarnsNothing()
    {
        using var game = Playtest.Bare();
        LaunchAt(game, "2026-03-02 10:00");
        LaunchAt(game, "2026-03-01 10:00");
        // Going back a day and forward again must not hand out the same day twice.
        var time = LaunchAt(game, "2026-03-02 23:59:30");
        game.MoveClock(TimeSpan.FromHours(5));
        game.Wait(10.5f);
        // From 23:59:30, 30 - 10.5 = 19.5 seconds are left, given as 20. The five hours added to
        // the clock while the game runs don't count.
        Assert.Equal((false, 20L), (time.isFirstSessionInDay, time.TimeToNextDay));
    }

    [Fact]
    public void ASpeedUpCountsRealSecondsAndWaitsAcrossARestart()
    {
        using var game = Playtest.Bare(() => _ = TimeController.Ins);
        game.Step();
        TimeController.GameSpeedUp();
        Time.Scale = 0;
        game.Wait(5.5f);

        game.Restart();
        game.Wait(3);
        // The 5.5 seconds before the restart used up five whole ones, even with game time stopped.
        // The three after it used none, as the countdown waits for StartSpeedUp.
        Assert.Equal((1.4f, 1195f), (TimeController.GameSpeed, TimeController.Ins.TimeSpeedUpCounter));

        TimeController.Ins.StartSpeedUp();
        // A second start must not count twice as fast, which would end the speed-up long before
        // the 1190 seconds below.
        TimeController.Ins.StartSpeedUp();
        game.Wait(1190);
        Assert.Equal(1.4f, TimeController.GameSpeed);
        game.Wait(30);
        Assert.Equal(1, TimeController.GameSpeed);

        GameSettingsModel.Instance.gameUnlockSpeedUp.Value = 1.7f;
        Assert.Equal(1.7f, TimeController.GameSpeed);
        TimeController.GameSpeedUp();
        // The temporary speed-up must not lower an unlocked 1.7 to 1.4.
        Assert.Equal(1.7f, TimeController.GameSpeed);
    }

    /// <summary>
    /// Negative time reads as zero. 90061 seconds are one day, one hour, one minute and one second,
    /// so the other two formats run on to 1501 minutes and 25 hours.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00:00", "00:00", "00s")]
    [InlineData(65, "00:01:05", "01:05", "1:05")]
    [InlineData(86399, "23:59:59", "1439:59", "23:59:59")]
    [InlineData(90061, "01d 01:01:01", "1501:01", "25:01:01")]
    public void CountdownTexts(int seconds, string extended, string minutes, string brief)
    {
        Assert.Equal(extended, StringUtils.ConvertSecondsToExtendedTimeFormat(seconds));
        Assert.Equal(minutes, StringUtils.FormatMinute(seconds));
        Assert.Equal(brief, GameUtils.GetMin_Second(seconds));
    }

    private static GameTime LaunchAt(Playtest game, string date)
    {
        // Restart takes a shift, not a date, so the difference from the host's present time is
        // passed; it is negative for an earlier date.
        game.Restart(DateTime.Parse(date, CultureInfo.InvariantCulture) - game.Host.Now);
        return TimeUtils.GameTime;
    }
}
