namespace Haversack.Game.Events;

/// <summary>The boss duel: its boss, its tickets, the length of an event and what it pays.</summary>
public sealed class SOBossDuel : ScriptableObjectSingleton<SOBossDuel>
{
    /// <summary>The views have room for this many rewards.</summary>
    public const int MostRewards = 4;

    public required List<BossDuelInfo> bossDuelInfos;

    /// <summary>The names of the sceneries in which it may be fought.</summary>
    public required List<string> background;
    public required List<RewardBossDuelByDmg> lstRewardWhenDoneBattle;
    public required RewardBossDuelByDmg lstRewardWhenDoneBattleOutRange;
    public required List<RewardBossDuelByRanking> lstRewardBossDuelByRanking;

    /// <summary>The coins in the chest that opens a duel.</summary>
    public float coinBegin = 1005;

    /// <summary>The duel opens once the player's chapter is above this.</summary>
    public int chapterShowBtn = 2;
    public int ticketNormalBegin = 1;
    public int ticketAdsBegin = 2;
    public float dayToResetEnvent = 3;

    /// <summary>Hours from the use of the free ticket to the next.</summary>
    public float timeNextFreeTicket = 8;

    public PlayerBossDuel PlayerBossDuel => field ??= PlayerBossDuel.Create();

    public bool IsUnlocked => chapterShowBtn < PlayerModel.PlayerCampaignInfo.currentChapter;
    public bool CanFight => IsUnlocked && (PlayerBossDuel.amountTicket > 0 || PlayerBossDuel.amountTicketAds > 0);
    public long TimeToNextFreeTicket => PlayerBossDuel.timeToNextFree - PlayerBossDuel.CurrentTime;
    public long TimeToResetEnvent => PlayerBossDuel.timeToResetEvent - TimeUtils.GameTime.CurrentTime;

    public BossDuelInfo GetPrefabBoss(int index) => bossDuelInfos[index % bossDuelInfos.Count];

    public Template<Background> GetBg() => Sceneries.Get(background.GetRandom());

    /// <param name="rank">Counted from 0.</param>
    public RewardBossDuelByRanking? GetRewardBossDuelByRanking(int rank) =>
        lstRewardBossDuelByRanking.Find(row => rank < row.maxRank);

    public RewardBossDuelByDmg GetRewardWhenBattleDone(QXNumber dmg, QXNumber baseDmg) =>
        lstRewardWhenDoneBattle.Find(tier => dmg <= baseDmg * tier.dmgNeed) ?? lstRewardWhenDoneBattleOutRange;

    /// <summary>Starts a new event.</summary>
    public void ResetData()
    {
        PlayerBossDuel.ResetData();
        SODataUser.Ins.PlayerDataRanking.ResetData();
    }

    public override void Validate(TableCheck check)
    {
        check.That(bossDuelInfos.Count > 0);
        check.That(background.Count > 0 && background.TrueForAll(Sceneries.Exists));
        check.That(
            lstRewardWhenDoneBattle
                .Zip(lstRewardWhenDoneBattle.Skip(1))
                .All(pair => pair.First.dmgNeed < pair.Second.dmgNeed)
        );
        check.That(lstRewardBossDuelByRanking[^1].maxRank >= SODataUser.Entries);
        check.That(
            lstRewardWhenDoneBattle
                .Append(lstRewardWhenDoneBattleOutRange)
                .All(tier => tier.lstReward.Count <= MostRewards)
        );
        check.That(lstRewardBossDuelByRanking.TrueForAll(row => row.lstReward.Count <= MostRewards));
    }
}
