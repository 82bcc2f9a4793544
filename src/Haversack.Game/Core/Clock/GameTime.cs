namespace Haversack.Game.Core;

/// <summary>The calendar as it stood at launch. Its flags hold for the whole run, even past midnight.</summary>
public sealed class GameTime
{
    public const string Key = "gameTime";
    private const int DaysInWeek = 7;
    private const int DaysInMonth = 30;

    public DateTime lastLoginTime;
    public DateTime loginTime;
    public double loginTimeByEngine;
    public bool isFirstLoginInWeek;
    public bool isFirstSessionInDay;
    public bool isFirstSessionAllTime;
    public bool isNewMonth;
    public bool isNextDayAfterFirstOpen;

    public GameTime() => Init(Time.Now);

    /// <summary>A time stamp that follows real time since launch, whatever is done to the device's clock.</summary>
    public long CurrentTime => GameUtils.DateTimeToTimeStamp(loginTime) + (long)(Time.Real - loginTimeByEngine);

    public DateTime NextDay => loginTime.Date.AddDays(1);

    /// <summary>Negative once that midnight has passed.</summary>
    public long TimeToNextDay => SecondsTo(NextDay);

    public long TimeToNextWeek => SecondsTo(loginTime.Date.AddDays(DaysInWeek - (int)loginTime.DayOfWeek));

    public long TimeToNextMonth => SecondsTo(loginTime.Date.AddDays(DaysInMonth - loginTime.Day));

    /// <summary>
    /// The stamp of the midnight that many days after the launch. In a run that has outlasted it, the days count from
    /// now, so that nothing is born ended.
    /// </summary>
    public long MidnightAfter(float days)
    {
        long After(DateTime start) => GameUtils.DateTimeToTimeStamp(start.AddDays(days).Date);
        return After(loginTime) > CurrentTime
            ? After(loginTime)
            : After(GameUtils.UnixTimeStampToDateTime(CurrentTime));
    }

    public void Init(DateTime now)
    {
        loginTime = now;
        loginTimeByEngine = Time.Real;

        var stored = LocalStorageUtils.Get<DateTime?>(Key, null, text => ParseStamp(text));
        isFirstSessionAllTime = stored is null && IsNewInstall();
        // A lost day beside an older save counts as today, already begun: handing its rewards out twice is worse
        // than waiting for tomorrow's.
        var last = lastLoginTime = stored ?? (isFirstSessionAllTime ? now : now.Date);
        isNextDayAfterFirstOpen = now.Date > last.Date;
        isFirstSessionInDay = isFirstSessionAllTime || isNextDayAfterFirstOpen;
        isFirstLoginInWeek = isFirstSessionAllTime || now.Date.AddDays(-(int)now.DayOfWeek) > last.Date;
        isNewMonth = isFirstSessionAllTime || now.Date.AddDays(1 - now.Day) > last.Date;

        // The stamp never moves back, so turning the clock back and forth earns nothing.
        if (isNextDayAfterFirstOpen)
            lastLoginTime = now.Date;
        if (isFirstSessionInDay || stored is null)
            LocalStorageUtils.SetLong(Key, GameUtils.DateTimeToTimeStamp(lastLoginTime));
    }

    /// <summary>Whether this launch found no save but, at most, a day record of its own.</summary>
    private static bool IsNewInstall() =>
        Run.Current.KeysAtLaunch.All(key => key.StartsWith(Key, StringComparison.Ordinal));

    private long SecondsTo(DateTime moment) => GameUtils.DateTimeToTimeStamp(moment) - CurrentTime;

    private static DateTime ParseStamp(string text) =>
        long.TryParse(text, out var stamp) && stamp >= 0 && stamp < GameUtils.DateTimeToTimeStamp(DateTime.MaxValue)
            ? GameUtils.UnixTimeStampToDateTime(stamp)
            : throw new FormatException("It is not a time stamp.");
}
