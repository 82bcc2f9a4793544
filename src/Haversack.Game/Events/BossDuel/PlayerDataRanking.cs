namespace Haversack.Game.Events;

/// <summary>The event's ranking, and the clock by which the rivals' damage grows.</summary>
public sealed class PlayerDataRanking : PlayerRecord
{
    public const string KEY = "p_ranking_data";
    public const string PlayerName = "You";
    public const int SIX_HOURS_IN_SECONDS = 21600;
    public const int MAX_FAKE = 3;

    /// <summary>Best first, the player included.</summary>
    public List<FakeUserInfo> fakeUserInfos = [];
    public FakeUserInfo player = new() { nameUser = PlayerName };
    public bool isMadeDataBegin;
    public long timeCountBeginFakeData;
    public int countFake;
    public bool isMaxFake;

    /// <summary>The steps of growth that are due.</summary>
    public long AmountFake => (Now - timeCountBeginFakeData) / SIX_HOURS_IN_SECONDS;

    public List<FakeUserInfo> Rivals => fakeUserInfos.FindAll(entry => entry.nameUser != PlayerName);

    private static long Now => TimeUtils.GameTime.CurrentTime;

    public static PlayerDataRanking OnCreate()
    {
        var ranking = Load<PlayerDataRanking>(KEY);
        // JSON holds the player twice; from here on both are one entry.
        if (ranking.isMadeDataBegin)
            ranking.fakeUserInfos = SapXep([.. ranking.Rivals, ranking.player]);
        return ranking;
    }

    public void MakeData(List<FakeUserInfo> dataUser, bool isNeedSapXep, bool isFirstBattle)
    {
        if (isFirstBattle)
            timeCountBeginFakeData = Now;
        fakeUserInfos = isNeedSapXep ? SapXep(dataUser) : dataUser;
        foreach (var (place, entry) in fakeUserInfos.Index())
            entry.ranking = place;
        Save();
    }

    public void UpdatePlayerRank(QXNumber totalDmg)
    {
        player.totalDmg = totalDmg;
        MakeData(fakeUserInfos, isNeedSapXep: true, isFirstBattle: false);
    }

    /// <summary>Starts the growth clock anew.</summary>
    public void UpdateTimeFake()
    {
        timeCountBeginFakeData = Now;
        Save();
    }

    /// <summary>Books that many steps of growth.</summary>
    public void UpdateTimeFake(long amount)
    {
        if (isMaxFake)
            return;
        timeCountBeginFakeData += amount * SIX_HOURS_IN_SECONDS;
        countFake += (int)amount;
        isMaxFake = countFake >= MAX_FAKE;
        Save();
    }

    /// <summary>Clears the day's growth and saves it, so that a run that ends at once cannot bring the old day back.</summary>
    public void ResetFake()
    {
        (timeCountBeginFakeData, countFake, isMaxFake) = (0, 0, false);
        Save();
    }

    public void SetMakeDataBegin()
    {
        isMadeDataBegin = true;
        Save();
    }

    public void TestFake()
    {
        timeCountBeginFakeData -= SIX_HOURS_IN_SECONDS;
        Save();
    }

    public void ResetData()
    {
        (fakeUserInfos, player, isMadeDataBegin) = ([], new FakeUserInfo { nameUser = PlayerName }, false);
        ResetFake();
    }

    protected override void Repair()
    {
        Require(player is { nameUser: PlayerName, ranking: >= 0 and < SODataUser.Entries });
        Require(!isMadeDataBegin || Rivals.Count == SODataUser.Entries - 1);
    }

    private static List<FakeUserInfo> SapXep(List<FakeUserInfo> entries) =>
        [.. entries.OrderByDescending(entry => entry.totalDmg)];
}
