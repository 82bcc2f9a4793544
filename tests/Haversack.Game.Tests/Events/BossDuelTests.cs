/*
 * Plays the boss duel event through its tab: fights, tickets, payouts, the ranking list, the
 * event's end and its new beginning. xUnit builds the class anew for each test case, so each has
 * its own game at chapter 3, which Dispose ends. Tests move time in three ways: Restart with a
 * time away, MoveClock within a run, and one long Step of a run left open. Results are mostly read
 * from the duel and ranking data through Standing and Ranking, and Fight plays a whole duel for
 * the tests that need only its outcome.
 */
namespace Haversack.Game.Tests;

public sealed class BossDuelTests : IDisposable
{
    private readonly Playtest game = Playtest.Launch(Profiles.AtChapter(3));

    /// <summary>
    /// Looked up on each access, so a read after Restart doesn't go to an object held from the run
    /// before.
    /// </summary>
    private static PlayerBossDuel Standing => SOBossDuel.Ins.PlayerBossDuel;
    private static PlayerDataRanking Ranking => SODataUser.Ins.PlayerDataRanking;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheRankingFirstSaysEndInWithoutABlank_AndEachSecondWithOne()
    {
        game.Tap("tab-duel");
        game.Tap("open-ranking");
        var endTime = game.Find<RankingBossDuel>().endTime;
        Assert.Matches(@"^End in:\S", endTime.Text);
        // Just over a second, so that the text has been written again by the time it is read.
        game.Wait(1.1f);
        Assert.Matches(@"^End in: \S", endTime.Text);
    }

    [Fact]
    public void TheRankingAndItsRewardsOpenOnWholeRows()
    {
        game.Tap("tab-duel");
        game.Tap("open-ranking");
        game.Wait(0.5f);
        AssertWholeRows(game.Find<RankingBossDuel>().scrollerView);
        game.Tap("ranking/rewards");
        game.Wait(1);
        AssertWholeRows(game.Find<RankingRewardPopup>().scrollerView);
    }

    /// <summary>
    /// Checks only rows that are active and overlap the view, since a row wholly outside it can't
    /// be cut. At least two rows must exist, or an empty list would pass. The margin of a
    /// thousandth absorbs float rounding.
    /// </summary>
    private static void AssertWholeRows(RecyclingList list)
    {
        var view = list.Node.Box.WorldRect;
        var rows = list.Content.Children.Where(row => row.ActiveInHierarchy).Select(row => row.Box.WorldRect).ToList();
        Assert.True(rows.Count > 1);
        foreach (var row in rows.Where(view.Overlaps))
            Assert.True(row.Y >= view.Y - 1e-3f && row.Max.Y <= view.Max.Y + 1e-3f, $"A row at {row} is cut by {view}");
    }

    [Fact]
    public void AnEventRunsFromItsFirstTicketToItsRankRewardAndBeginsAgain()
    {
        game.Tap("tab-duel");
        Fight();
        // The first duel puts the player at a fixed place; only later ones move the rank by
        // damage.
        Assert.Equal(SODataUser.Ins.rankingPlayerFirstBattle, Ranking.player.ranking);
        Fight();
        Fight();
        // Three fights have used up the tickets, so this tap brings a message instead of a fight.
        game.Tap("fight-boss");
        game.Until("'Wait!!!'");
        Assert.InRange(Ranking.player.ranking, 0, 20);

        // Taken before the time away, to show that the player's damage stays as it was while the
        // leading rival's grows.
        var (total, leader) = (Standing.totalDmg, Ranking.fakeUserInfos[0].totalDmg);
        // Nine hours are enough for the free ticket, which takes eight, but bring back no
        // advertisement ticket.
        game.Restart(TimeSpan.FromHours(9));
        game.Tap("tab-duel");
        Assert.Equal((total, 1, 0), (Standing.totalDmg, Standing.amountTicket, Standing.amountTicketAds));
        Assert.True(Ranking.fakeUserInfos[0].totalDmg > leader);

        game.Restart(TimeSpan.FromDays(3));
        // The expected balance is worked out before the claim, while the rank still belongs to the
        // ended event. The lookup gives null for a rank beyond the last row, which this rank must
        // not be.
        var gems =
            PlayerModel.PlayerGem.Value
            + SOBossDuel.Ins.GetRewardBossDuelByRanking(Ranking.player.ranking)!.lstReward[0].rewardCount;
        game.Tap("tab-duel");
        game.Tap("claim-rank");
        game.Until("EndOfFightBossPopup");

        // Quitting with the popup still open must not earn the reward again.
        game.Restart();
        game.Tap("tab-duel");
        game.Until("fight-boss");
        Assert.Equal((gems, QXNumber.Zero), (PlayerModel.PlayerGem.Value, Standing.totalDmg));
    }

    /// <summary>The fight itself takes a minute or two of the wait.</summary>
    [Fact]
    public void TheFreeTicketComesBackEightHoursAfterItWasUsed()
    {
        game.Tap("tab-duel");
        Fight();
        // The first move ends at 7 hours 55 minutes plus the fight, still short of eight; the
        // second goes ten minutes further and passes it.
        foreach (
            var (wait, tickets) in new[]
            {
                (TimeSpan.FromHours(8) - TimeSpan.FromMinutes(5), 0),
                (TimeSpan.FromMinutes(10), 1),
            }
        )
        {
            game.MoveClock(wait);
            game.Wait(1.5f);
            Assert.Equal(tickets, Standing.amountTicket);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADuelIsBookedAndPaidAsTheHeroFalls_WhetherOrNotTheGameLivesToShowIt(bool quitAsHeFalls)
    {
        game.Tap("tab-duel");
        game.Wait(1);
        // Balances from before the duel, so that the payout is checked as an exact difference.
        var (gems, gold) = (PlayerModel.PlayerGem.Value, PlayerModel.PlayerGold.Value);
        game.Tap("fight-boss");
        // The bot hands over before the first wave, and the test starts that wave itself so it can
        // stop at the moment the hero dies.
        game.Autoplay(new BotStyle { StopsBeforeWave = 1 });
        game.Tap("battle/fight");
        game.Until(() => BattleController.Ins.hero.IsDie(), seconds: 200);
        // Has to be read before the restart, as it belongs to the running battle and the tier is
        // chosen relative to it.
        var baseDmg = GameController.Ins.CurrentDmg;
        // When the game quits here the end popup never opens, so the asserts below pass only if
        // damage and payment were saved at the hero's death.
        if (quitAsHeFalls)
            game.Restart();
        else
            game.Until("EndOfFightBossPopup");

        Assert.True(Standing.totalDmg > QXNumber.Zero, "The duel's damage was lost.");
        Assert.Equal(Standing.totalDmg, Ranking.player.totalDmg);
        var tier = SOBossDuel.Ins.GetRewardWhenBattleDone(Standing.totalDmg, baseDmg);
        Assert.Equal(
            (gems + Paid(tier, RewardBossDuelType.Gem), gold + Paid(tier, RewardBossDuelType.Gold)),
            (PlayerModel.PlayerGem.Value, PlayerModel.PlayerGold.Value)
        );
    }

    /// <summary>
    /// Sums the tier's rewards of one type from zero, so a tier without that type counts as paying
    /// none of it.
    /// </summary>
    private static QXNumber Paid(RewardBossDuelByDmg tier, RewardBossDuelType type) =>
        tier
            .lstReward.Where(reward => reward.rewardType == type)
            .Aggregate(QXNumber.Zero, (sum, r) => sum + r.rewardCount);

    [Fact]
    public void AnEventBegunInARunLeftOpenForDaysStillEndsInTheFuture()
    {
        game.Tap("tab-duel");
        // One step of four days inside the same run, with no restart to load or refresh anything.
        game.Run.Step((float)TimeSpan.FromDays(4).TotalSeconds, default);
        game.Tap("claim-rank");
        game.Tap("EndOfFightBossPopup/continue");
        game.Until("fight-boss");
        // An end counted from a time before the long step would already have passed and fall
        // outside this range.
        Assert.InRange(TimeSpan.FromSeconds(SOBossDuel.Ins.TimeToResetEnvent).TotalDays, 2, 3);
    }

    [Fact]
    public void ADaysFirstRunSavesTheResetOfTheRivalsGrowthAtOnce()
    {
        game.Do(() => Ranking.UpdateTimeFake(PlayerDataRanking.MAX_FAKE));
        game.Restart(TimeSpan.FromDays(1));
        // Nothing is played between the two restarts, so the second can load the reset values only
        // if the first run saved them on starting.
        game.Restart();
        Assert.Equal((0, false, 0L), (Ranking.countFake, Ranking.isMaxFake, Ranking.timeCountBeginFakeData));
    }

    [Fact]
    public void TheBossIsAnnouncedWithItsMusicButHasNoHealthBar()
    {
        game.Tap("tab-duel");
        game.Wait(1);
        game.WatchAd("fight-boss");
        game.Tap("chest");
        game.Wait(1);
        game.Tap("battle/fight");
        game.Until("boss-banner");
        game.Wait(1);
        Assert.Equal("audio/music-boss.ogg", AudioManager.Ins.musicSource.Clip?.Name);
        Assert.False(Stage.Current.FindAll<BossAlert>().Single().healthBoss.ActiveSelf);
    }

    [Fact]
    public void AnAdvertisementWatchedToItsEndStartsItsFightWhereverItEnds()
    {
        var watched = 0;
        GameSignal.Ads.OnWatchRewardAdsComplete.AddListener(() => watched++);
        // Spends the free ticket beforehand, so that the tap on fight-boss has to go through an
        // advertisement.
        game.Do(Standing.UseNormalTicket);
        game.Tap("tab-duel");
        game.Wait(1);
        game.Tap("fight-boss");
        // Waits for the advertisement to be on screen; leaving the tab earlier would not test an
        // advertisement that ends elsewhere.
        game.Until(() => game.Run.Foreground is not null);
        // The advertisement ends with the duel's tab no longer open.
        game.Do(UIManager.Ins.GoToGameScreen);

        game.Until(() => BattleController.IsInBattleMode, 10);
        Assert.Equal(
            (BattleModeType.BossDuelMode, 1, 0, 1),
            (BattleController.Ins.ModeType, watched, Standing.amountTicket, Standing.amountTicketAds)
        );
    }

    /// <summary>
    /// Needs the duel's tab open, and returns only when fight-boss can be tapped again, so calls
    /// can follow one another directly.
    /// </summary>
    private void Fight()
    {
        game.Wait(1);
        game.WatchAd("fight-boss");
        game.Autoplay();
        game.Until(() => game.CanTap("fight-boss"));
    }
}
