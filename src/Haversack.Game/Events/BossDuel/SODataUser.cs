namespace Haversack.Game.Events;

/// <summary>Makes up the duel's rivals, fits them to the player's strength and lets them grow. There is no server.</summary>
public sealed class SODataUser : ScriptableObjectSingleton<SODataUser>
{
    /// <summary>The rivals and the player.</summary>
    public const int Entries = 50;

    private const float FirstBattleFactor = 10;
    private const float LeastDamage = 100;

    /// <summary>The first is the player's.</summary>
    public required List<Picture> lstAvt;
    public required List<string> lstFakeName;
    public required QXNumber baseDmgForInit;

    /// <summary>The place that the player's first duel of an event earns.</summary>
    public int rankingPlayerFirstBattle = 31;

    /// <summary>By place, the rivals' share of the base damage before that duel.</summary>
    public required List<float> percentBaseBattleBegin;

    /// <summary>By place, their share of ten times that duel's damage.</summary>
    public required List<float> percentBaseBattleFirst;
    public required List<UpgradeTotalDmgByBattle> upgradeTotalDmgByBattle;

    public PlayerDataRanking PlayerDataRanking => field ??= PlayerDataRanking.OnCreate();

    public static ResRanking GetReByRank(int ranking) =>
        ranking switch
        {
            0 => new(Hue.Orange, "icons/medal-1"),
            1 => new(Hue.Blue, "icons/medal-2"),
            2 => new(Hue.Purple, "icons/medal-3"),
            _ => new(Hue.Dusk, null),
        };

    public Picture GetAvt(int idAvt) => lstAvt.ElementAtOrDefault(idAvt) ?? lstAvt[0];

    public void MakeDataBegin()
    {
        var ranking = PlayerDataRanking;
        if (ranking.isMadeDataBegin)
            return;
        var names = lstFakeName.GetRandomUniqueElements(Entries - 1);
        var baseDmg = baseDmgForInit * Rng.Range(0.75f, 1.25f) * (1 + TotalStatInfo.Ins[StatInfoType.Dmg]);
        var rivals = names.Zip(
            percentBaseBattleBegin,
            (name, share) =>
                new FakeUserInfo
                {
                    idAvt = Rng.Range(0, lstAvt.Count),
                    nameUser = name,
                    totalDmg = baseDmg * share,
                }
        );
        ranking.MakeData([.. rivals, ranking.player], isNeedSapXep: false, isFirstBattle: false);
        ranking.SetMakeDataBegin();
    }

    public void MakeDataFirstBattle(QXNumber dameBegin)
    {
        var ranking = PlayerDataRanking;
        ranking.fakeUserInfos.Swap(Entries - 1, rankingPlayerFirstBattle);
        foreach (var (entry, share) in ranking.fakeUserInfos.Zip(percentBaseBattleFirst))
        {
            var damage = dameBegin * FirstBattleFactor * share;
            entry.totalDmg = damage < LeastDamage ? QXNumber.Zero : damage;
        }
        ranking.player.totalDmg = dameBegin;
        ranking.MakeData([.. ranking.Rivals, ranking.player], isNeedSapXep: false, isFirstBattle: true);
    }

    /// <summary>Lets the rivals catch up on the hours since the player's last duel of the day.</summary>
    public void CheckUpgradeTotalDmg()
    {
        var ranking = PlayerDataRanking;
        var steps = Math.Min(ranking.AmountFake, PlayerDataRanking.MAX_FAKE);
        if (
            SOBossDuel.Ins.PlayerBossDuel is not { isBattleFirstTime: true, isBattleFirstTimeInDay: true }
            || ranking.isMaxFake
            || steps < 1
        )
            return;
        ranking.UpdateTimeFake(steps);
        for (var step = 0; step < steps; step++)
            UpgradeTotalDmg();
    }

    public override void Validate(TableCheck check)
    {
        check.That(
            lstFakeName.Distinct().Count() >= Entries - 1 && !lstFakeName.Contains(PlayerDataRanking.PlayerName)
        );
        check.Count(percentBaseBattleBegin, Entries - 1);
        check.Count(percentBaseBattleFirst, Entries);
        check.That(percentBaseBattleBegin.SequenceEqual(percentBaseBattleBegin.OrderDescending()));
        check.That(percentBaseBattleFirst.Take(rankingPlayerFirstBattle).All(share => share * FirstBattleFactor > 1));
        check.That(
            percentBaseBattleFirst.Skip(rankingPlayerFirstBattle + 1).All(share => share * FirstBattleFactor < 1)
        );
    }

    private void UpgradeTotalDmg()
    {
        var rivals = PlayerDataRanking.Rivals;
        foreach (var rival in rivals)
            rival.totalDmg +=
                rival.totalDmg
                * (upgradeTotalDmgByBattle.Find(row => row.maxRanking >= rival.ranking)?.percentUpgrade ?? 0);
        PlayerDataRanking.MakeData([.. rivals, PlayerDataRanking.player], isNeedSapXep: true, isFirstBattle: false);
    }
}

public sealed class UpgradeTotalDmgByBattle
{
    /// <summary>The last ranking, counted from 0, that grows by this much.</summary>
    public required int maxRanking;
    public required float percentUpgrade;
}

/// <summary>How a place looks: its row's colour and, for the first three, a medal.</summary>
public sealed record ResRanking(Hue bgRank, Picture? iconRank);
