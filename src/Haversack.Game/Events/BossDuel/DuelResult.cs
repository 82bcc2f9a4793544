namespace Haversack.Game.Events;

/// <summary>
/// What a fought duel leaves the player: its damage, added to the event's total and the ranking, and the rewards of
/// its tier. All of it is saved in the frame that settles it, and the result popup only shows it.
/// </summary>
public sealed class DuelResult
{
    private DuelResult(QXNumber damage, List<RewardBossDuelInfo> rewards) => (Damage, Rewards) = (damage, rewards);

    public QXNumber Damage { get; }

    public List<RewardBossDuelInfo> Rewards { get; }

    private static SOBossDuel Duel => SOBossDuel.Ins;
    private static PlayerDataRanking Ranking => SODataUser.Ins.PlayerDataRanking;

    /// <param name="bagDamage">What the bag deals in all, which the tiers are counted in.</param>
    public static DuelResult Settle(QXNumber damage, QXNumber bagDamage)
    {
        Book(damage);
        var rewards = Duel.GetRewardWhenBattleDone(damage, bagDamage).lstReward;
        rewards.ForEach(reward => reward.Claim());
        return new DuelResult(damage, rewards);
    }

    private static void Book(QXNumber damage)
    {
        var standing = Duel.PlayerBossDuel;
        if (standing.isBattleFirstTimeInDay)
            Ranking.UpdateTimeFake();
        if (!standing.isBattleFirstTime)
        {
            SODataUser.Ins.MakeDataFirstBattle(damage);
            standing.SetBattleFirstTime();
        }
        standing.UpdateTotalDmg(damage);
        Ranking.UpdatePlayerRank(standing.totalDmg);
    }
}
