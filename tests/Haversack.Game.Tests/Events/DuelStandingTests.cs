/*
 * Checks the duel's reward tables and the rivals' arithmetic by calling the data classes directly
 * rather than by fighting. The table tests need only a bare game, while the rival tests launch a
 * profile at chapter 3. Growth tests begin from AfterAFirstDuel, let time pass for the rivals with
 * GrowAfter, and compare snapshots taken by Damages.
 */
namespace Haversack.Game.Tests;

/// <summary>What a duel pays by its damage, and how the made-up rivals are fitted to the player and grow.</summary>
public sealed class DuelStandingTests
{
    private const float SixHours = PlayerDataRanking.SIX_HOURS_IN_SECONDS;

    private static readonly QXNumber FirstDuel = 40_000;

    private static SOBossDuel Duel => SOBossDuel.Ins;
    private static SODataUser Users => SODataUser.Ins;
    private static PlayerBossDuel Standing => Duel.PlayerBossDuel;
    private static PlayerDataRanking Ranking => Users.PlayerDataRanking;

    [Fact]
    public void AFightIsPaidByTheFirstTierThatItsDamageDoesNotPass()
    {
        using var game = Playtest.Bare();
        var strength = (QXNumber)1234;
        var tiers = Duel.lstRewardWhenDoneBattle;

        Assert.Same(tiers[0], Duel.GetRewardWhenBattleDone(QXNumber.Zero, strength));
        foreach (var (i, tier) in tiers.Index())
        {
            // The edge itself still belongs to the tier, and one percent more goes to the next.
            // With a dmgNeed of 2, say, the edge is 2468, and 2492.68 is paid by the following
            // tier, or by the out-of-range reward after the last one.
            var edge = strength * tier.dmgNeed;
            Assert.Same(tier, Duel.GetRewardWhenBattleDone(edge, strength));
            Assert.Same(
                tiers.ElementAtOrDefault(i + 1) ?? Duel.lstRewardWhenDoneBattleOutRange,
                Duel.GetRewardWhenBattleDone(edge * 1.01f, strength)
            );
        }
    }

    [Fact]
    public void ARankIsPaidByTheRowThatCoversIt_EachRowFromTheRankAfterTheLastOnesEnd()
    {
        using var game = Playtest.Bare();
        var rows = Duel.lstRewardBossDuelByRanking;
        foreach (var (i, row) in rows.Index())
        {
            // Ranks count from 0 and maxRank is exclusive: a row with maxRank 3 after one with
            // maxRank 1 covers ranks 1 and 2. Testing both ends of each row shows there is no gap
            // or overlap.
            var first = i == 0 ? 0 : rows[i - 1].maxRank;
            Assert.Same(row, Duel.GetRewardBossDuelByRanking(first));
            Assert.Same(row, Duel.GetRewardBossDuelByRanking(row.maxRank - 1));
        }
        Assert.Null(Duel.GetRewardBossDuelByRanking(rows[^1].maxRank));
    }

    [Fact]
    public void TheFirstDuelSetsTheRivalsByItsDamage_AndThoseBelowAHundredStartFromNothing()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(3));
        // The last share decides the damage below. If it were 0.5, the damage would be 100 / 5 / 2
        // = 10 and the weakest rival 10 * 10 * 0.5 = 50, half of what it needs to be kept.
        var shares = Users.percentBaseBattleFirst;
        // Small enough that the weakest shares fall below a hundred, the strongest stay above.
        var damage = (QXNumber)(100 / (10 * shares[^1]) / 2);
        game.Do(Users.MakeDataBegin);

        game.Do(() => Users.MakeDataFirstBattle(damage));

        // The player's place before the duel is never used: the rival that stood there takes the last share.
        var expected = shares
            .Where((_, place) => place != Users.rankingPlayerFirstBattle)
            .Select(share => damage * 10 * share)
            .Select(rival => rival < 100 ? QXNumber.Zero : rival)
            .ToList();
        // Compared in order, so the rivals must stand in the order of their shares as well as have
        // the right damage.
        Assert.Equal(expected, Ranking.Rivals.Select(rival => rival.totalDmg));
        // This and the next assert make sure that the chosen damage really produced both a rival
        // set to zero and one left alone.
        Assert.Contains(QXNumber.Zero, expected);
        Assert.True(expected[0] > 100);
        Assert.Equal(damage, Ranking.player.totalDmg);
    }

    /// <summary>
    /// Only whole steps count: 13 hours hold two and leave one hour over, 19 hold three, and 40
    /// would hold six but stop at three.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(13, 2)]
    [InlineData(19, 3)]
    [InlineData(40, 3)]
    public void RivalsGrowAStepForEverySixHoursButThreeStepsAtMost(float hours, int steps)
    {
        using var game = AfterAFirstDuel();
        // Where GrowAfter will put the clock, in seconds, before any growth.
        var clock = Ranking.timeCountBeginFakeData - (long)(hours * 3600);
        var before = Damages();

        GrowAfter(game, hours);

        Assert.Equal((steps, steps == PlayerDataRanking.MAX_FAKE), (Ranking.countFake, Ranking.isMaxFake));
        // The clock moves on by the steps taken and not to the present, so time left over counts
        // towards the next step: after 13 hours it moves 12 and one hour remains.
        Assert.Equal(clock + (long)(steps * SixHours), Ranking.timeCountBeginFakeData);
        Assert.Equal(steps > 0, !Damages().SequenceEqual(before));

        // Once three steps are in, no wait brings another until the day's reset.
        before = Damages();
        GrowAfter(game, 40);
        // Read both ways: the capped cases must stay unchanged, and those below the cap must grow
        // again.
        Assert.Equal(steps == PlayerDataRanking.MAX_FAKE, Damages().SequenceEqual(before));
    }

    [Fact]
    public void ANewDayLiftsTheCap_AndItsFirstDuelLetsTheRivalsCatchUpAtOnce()
    {
        using var game = AfterAFirstDuel();
        GrowAfter(game, 40);
        Assert.True(Ranking.isMaxFake);

        game.Restart(TimeSpan.FromDays(1));
        Assert.Equal((0, false, 0L), (Ranking.countFake, Ranking.isMaxFake, Ranking.timeCountBeginFakeData));

        // No duel yet today: nothing grows, however long ago the clock began.
        var before = Damages();
        game.Do(Users.CheckUpgradeTotalDmg);
        Assert.Equal(before, Damages());

        // A duel booked today is what allows growth again; the check after it then takes all three
        // steps at once.
        game.Do(() => Standing.UpdateTotalDmg(FirstDuel));
        game.Do(Users.CheckUpgradeTotalDmg);
        Assert.Equal((PlayerDataRanking.MAX_FAKE, true), (Ranking.countFake, Ranking.isMaxFake));
        Assert.NotEqual(before, Damages());
    }

    /// <summary>
    /// Does by hand what a first duel does, in order: the rivals are created, fitted to the damage,
    /// and only then is the player's total booked and ranked. The caller owns the returned game and
    /// disposes it.
    /// </summary>
    private static Playtest AfterAFirstDuel()
    {
        var game = Playtest.Launch(Profiles.AtChapter(3));
        game.Do(() =>
        {
            Users.MakeDataBegin();
            Users.MakeDataFirstBattle(FirstDuel);
            Standing.SetBattleFirstTime();
            Standing.UpdateTotalDmg(FirstDuel);
            Ranking.UpdatePlayerRank(Standing.totalDmg);
        });
        return game;
    }

    /// <summary>
    /// Moves the start of the rivals' clock back instead of moving the game's clock forward, so
    /// hours pass for the rivals without a new day resetting their cap.
    /// </summary>
    private static void GrowAfter(Playtest game, float hours) =>
        game.Do(() =>
        {
            Ranking.timeCountBeginFakeData -= (long)(hours * 3600);
            Users.CheckUpgradeTotalDmg();
        });

    /// <summary>
    /// Sorted by name because growth can change the ranking, and two snapshots must be compared
    /// rival by rival.
    /// </summary>
    private static List<QXNumber> Damages() =>
        [.. Ranking.Rivals.OrderBy(rival => rival.nameUser).Select(rival => rival.totalDmg)];
}
