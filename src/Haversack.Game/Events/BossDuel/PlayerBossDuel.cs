namespace Haversack.Game.Events;

/// <summary>The player's standing in the running event. Tickets follow the device's clock, the event's end the session's.</summary>
public sealed class PlayerBossDuel : PlayerRecord
{
    public const string KEY = "p_boss_duel";

    public int amountTicket;
    public int amountTicketAds;
    public QXNumber totalDmg;
    public long timeToResetEvent;
    public long timeToNextFree;
    public float timeNextFreeTicket;

    /// <summary>A duel has been fought in this event.</summary>
    public bool isBattleFirstTime;

    /// <summary>A duel has been fought since the day's first run.</summary>
    public bool isBattleFirstTimeInDay;

    public static long CurrentTime => GameUtils.DateTimeToTimeStamp(Time.Now);

    public bool IsNeedReset => TimeUtils.GameTime.CurrentTime >= timeToResetEvent;
    public bool CanAddTicketFree => amountTicket <= 0 && CurrentTime >= timeToNextFree;

    private static SOBossDuel Rules => SOBossDuel.Ins;

    public static PlayerBossDuel Create()
    {
        var duel = Load(KEY, () => new PlayerBossDuel().BeginEvent());
        if (TimeUtils.GameTime.isFirstSessionInDay)
        {
            duel.Refill();
            duel.isBattleFirstTimeInDay = false;
            duel.Save();
        }
        return duel;
    }

    public void UseNormalTicket()
    {
        if (amountTicket <= 0)
            return;
        timeToNextFree = GameUtils.DateTimeToTimeStamp(Time.Now.AddHours(timeNextFreeTicket));
        AddNormalTicket(amountTicket - 1);
    }

    public void UseAdsTicket() => AddNormalTicketAds(Math.Max(0, amountTicketAds - 1));

    /// <summary>Sets the count of free tickets; without one, to that of a refill.</summary>
    public void AddNormalTicket(int? count = null)
    {
        amountTicket = count ?? Rules.ticketNormalBegin;
        Save();
    }

    public void ResetTicket(int count) => AddNormalTicket(count);

    public void AddNormalTicketAds(int count)
    {
        amountTicketAds = count;
        Save();
    }

    public void UpdateTotalDmg(QXNumber dmg)
    {
        totalDmg += dmg;
        SetFirstBattleInDay();
        Save();
    }

    public void SetFirstBattleInDay() => isBattleFirstTimeInDay = true;

    public void SetBattleFirstTime()
    {
        isBattleFirstTime = true;
        Save();
    }

    public void ResetData() => BeginEvent().Save();

    public void ResetTotalDmg()
    {
        totalDmg = QXNumber.Zero;
        Save();
    }

    public void TestEndEvent()
    {
        timeToResetEvent = TimeUtils.GameTime.CurrentTime;
        Save();
    }

    // A record without an end would pay its rank reward at once.
    protected override void Repair() =>
        Require(timeToResetEvent > 0 && timeNextFreeTicket is >= 0 and <= short.MaxValue);

    private void Refill() =>
        (amountTicket, amountTicketAds, timeToNextFree, timeNextFreeTicket) = (
            Rules.ticketNormalBegin,
            Rules.ticketAdsBegin,
            0,
            Rules.timeNextFreeTicket
        );

    private PlayerBossDuel BeginEvent()
    {
        Refill();
        timeToResetEvent = TimeUtils.GameTime.MidnightAfter(Rules.dayToResetEnvent);
        (totalDmg, isBattleFirstTime) = (QXNumber.Zero, false);
        return this;
    }
}
