/*
 * Follows campaign battles from the first wave to the result, including stages, chests, deaths,
 * revivals, rerolls and the speed button. Begin launches a game at a chapter and opens the battle.
 * Tests then clear enemies with the Slay helpers, and read the outcome from signals, popups and
 * the player's saved data. Chapters are counted from zero in code and from one on screen.
 * Listeners are mostly attached before the wave starts, so that no early report is missed.
 */
namespace Haversack.Game.Tests;

public sealed class BattleRoadTests
{
    /// <summary>
    /// Looked up on each access, so that a test reads current values after Restart.
    /// </summary>
    private static PlayerCampaignInfo Campaign => PlayerModel.PlayerCampaignInfo;
    private static BaseHero Hero => BattleController.Ins.hero;
    private static CampaignMode Mode => (CampaignMode)BattleController.Ins.CurrentMode;
    private static LabInfo FreeRolls => UpgradeLabData.Ins[StatInfoType.FreeRoll];

    [Theory]
    [InlineData("collect", 50)]
    [InlineData("triple", 150)]
    public void AFirstWinPaysAndOpensTheNextChapterForGood(string button, float gold)
    {
        using var game = Begin(0);
        game.SlayAllWaves();
        game.Until("EndGamePopup/collect");
        Assert.Equal("Chapter 1 Wave 5/5 100%", game.TextOf("ResultProgress"));
        game.Tap($"EndGamePopup/{button}");
        game.Until(() => game.CanTap("begin-battle"));

        // The values below are read after a restart, so they must have been saved and not just
        // held in memory.
        game.Restart();
        Assert.Equal(gold, PlayerModel.PlayerGold.Value.ToFloat());
        Assert.Equal(
            (1, 1, 2),
            (Campaign.currentChapter, Campaign.GetWinCount(0), PlayerModel.PlayerBattleCount.Value)
        );
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(30, false)]
    public void AnUntrainedHeroWinsTheFirstChapterAndLosesALateOne(int chapter, bool wins)
    {
        using var game = Begin(chapter);
        Assert.Equal(wins, game.Autoplay().Won);
        // Exactly one of the two counters may move, so a battle booked as both won and lost fails
        // here.
        Assert.Equal(wins ? (1, 0) : (0, 1), (Campaign.GetWinCount(chapter), Campaign.GetLoseCount(chapter)));
    }

    [Fact]
    public void ALaterChapterHandsOutItsRewardsBeforeTheResult()
    {
        using var game = Begin(2);
        game.SlayAllWaves();
        game.Until("FirstWinPopup/continue");
        // The result popup comes only after the reward popup has been dismissed.
        game.Tap("FirstWinPopup/continue");
        game.Until("EndGamePopup/collect");
        Assert.Equal(1, PlayerModel.SoulCrystal.Value.ToFloat());
        // One or two keys are accepted, as this reward need not be the same each time.
        Assert.InRange(ExchangeShopData.Ins.PlayerExchangeShopInfo.currentSilverKey, 1, 2);
        Assert.Equal("+64", game.TextOf("EndGamePopup/gold"));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    public void TheRoadBringsTheChestToTheHero(int chapter)
    {
        using var game = Begin(chapter);
        game.StartWave();
        game.SlayWave();
        var dust = game.Find<Background>().fxMove;
        // The dust shows that the road is moving. Waiting for it to appear comes first, because a
        // wait for its absence alone would succeed before the road had started.
        game.Until(() => dust.ActiveSelf);
        game.Until(() => !dust.ActiveSelf);
        Assert.Equal(2.4f, game.Find("chest").WorldPosition.X - Hero.Node.WorldPosition.X, tolerance: 0.01);
    }

    [Theory]
    [InlineData(ChestType.GoldenChest)]
    [InlineData(ChestType.ChampionChest)]
    public void AChestPaysTheCoinsOfItsKind(ChestType kind)
    {
        using var game = Begin(1);
        var chest = ChestOpenData.Ins.Chest[kind];
        game.Do(() =>
        {
            var chests = GameController.Ins.chestTypes;
            // Overwrites the whole sequence, so whichever entry the next chest takes, it is of the
            // kind under test.
            for (var i = 0; i < chests.Count; i++)
                chests[i] = chest;
        });
        game.StartWave();
        game.SlayWave();
        game.Until(() => game.ChestWaits());
        // Read after the wave, so that coins earned in the fight are not taken for the chest's
        // reward.
        var coins = PlayerModel.PlayerCoin.Value.ToFloat();
        game.Tap("chest");
        Assert.Equal(coins + chest.coinReward, PlayerModel.PlayerCoin.Value.ToFloat());
    }

    [Fact]
    public void ProgressIsMeasuredAgainstTheWholeWaveWithItsBoss()
    {
        using var game = Begin(1);
        game.SkipToWave(10);
        List<float> left = [];
        GameSignal.Battle.OnUpdateProcessBattle.AddListener(left.Add);
        game.StartWave();
        game.SlayWave();
        // Six enemies with the boss, so each death takes a sixth: 5/6 = 0.833, 4/6 = 0.667 and so
        // on to 0. A total that left out the boss would give other shares.
        Assert.Equal([0.833, 0.667, 0.5, 0.333, 0.167, 0], left.Select(share => Math.Round(share, 3)));
        // After wave 10 the line shows the next two waves and the last one of the chapter.
        Assert.Equal("11 12 15", game.TextOf("wave-line"));
    }

    [Fact]
    public void AWaveLastsUntilItsLastStageHasComeAndFallen()
    {
        using var game = Begin(1);
        game.SkipToWave(2);
        List<bool> ends = [];
        GameSignal.Battle.OnEndWaveBattle.AddListener(ends.Add);
        List<float> left = [];
        GameSignal.Battle.OnUpdateProcessBattle.AddListener(left.Add);
        game.StartWave();

        // Fells those now standing, while SlayWave further down also deals with the stages still
        // to come.
        game.SlayField();
        Assert.False(game.Read(() => Mode.IsWaveOut));
        // The next stage has to arrive before the checks, which show that an empty field in
        // between did not end the wave.
        game.Until(() => BattleController.Characters.Count > 0);
        Assert.Empty(ends);
        Assert.False(GameController.Ins.isRollChest);
        // Progress lies strictly between the ends: the first stage has fallen but the later ones
        // still count.
        Assert.InRange(left[^1], 0.1f, 0.9f);

        game.SlayWave();
        Assert.Equal([true], ends);
        Assert.Equal(0, left[^1]);
        // TryUntil reports a timeout as false, so five quiet seconds are the success here.
        Assert.False(game.TryUntil(() => BattleController.Characters.Count > 0, 5), "An enemy came into the break.");
    }

    [Fact]
    public void ABagThatFellsEachStageAsItComesStillEndsTheWave()
    {
        using var game = Begin(1);
        game.SkipToWave(2);
        game.StartWave();

        // Nothing is left standing once the last stage has come, so no later death can end the wave.
        var felled = game.TryUntil(
            () =>
            {
                // Copied first, because deaths change the collection during the loop. A blow of a
                // hundred times the remaining health leaves a wide margin for anything that
                // lessens damage.
                foreach (var enemy in BattleController.Characters.ToArray())
                    enemy.TakenDamage(enemy.CurrentHp * 100, true, false, false);
                // Serves as the sign that the wave has ended and the chest is due. The enemies are
                // felled again on each poll until then.
                return GameController.Ins.isRollChest;
            },
            30
        );
        Assert.True(felled, "The wave did not end.");
    }

    [Fact]
    public void ARevivalOnAClearFieldWaitsForTheStagesStillToCome()
    {
        using var game = Begin(1, gems: RevivePopup.GemPrice);
        game.SkipToWave(2);
        List<bool> ends = [];
        GameSignal.Battle.OnEndWaveBattle.AddListener(ends.Add);
        // Stages far apart, so that the next is still to come when the hero stands up again.
        game.Do(() => CampaignData.Ins.timeDelayStage = 10);
        game.StartWave();
        game.SlayField();
        game.SlayHero();
        game.Tap("RevivePopup/by-gems");
        var revived = false;
        // Attached after the tap, so the test relies on the signal coming in a later step than the
        // tap itself.
        GameSignal.Battle.ContinueBattleWhenRevive.AddListener(() => revived = true);
        game.Until(() => revived);
        // Confirms the situation under test: the field is empty and stages are still outstanding.
        // Without it the checks below could pass for another reason.
        Assert.False(game.Read(() => Mode.IsWaveOut || BattleController.Characters.Count > 0));

        // Gives a wrongly ended wave time to report itself.
        game.Wait(0.5f);
        Assert.Empty(ends);
        Assert.False(GameController.Ins.isRollChest);
        game.SlayWave();
        Assert.Equal([true], ends);
    }

    [Fact]
    public void AFailedAdDoesNotReviveButTwentyFiveGemsDoAndTheSecondDeathLoses()
    {
        using var game = Begin(1, gems: 25);
        game.SkipToWave(2);
        game.StartWave();
        game.SlayHero();
        game.Ads = AdOutcome.Fail;
        game.Tap("RevivePopup/by-ad");
        // Long enough for the failed advertisement to come back, so the hero is shown to stay down
        // and not merely to be still waiting.
        game.Wait(5);
        Assert.True(Hero.IsDie());

        game.Tap("RevivePopup/by-gems");
        game.Until(() => !Hero.IsDie());
        // The purse held exactly the 25 gems that the revival costs.
        Assert.Equal(0, PlayerModel.PlayerGem.Value.ToFloat());
        // A second death goes straight to the result, with no revival to decline first.
        game.SlayHero();
        game.Until("EndGamePopup/collect");
        Assert.Equal("+5", game.TextOf("EndGamePopup/gold"));
        Assert.Equal(
            (1, 1, 1),
            (Campaign.GetLoseCount(1), Campaign.currentProcessChapter, GameController.Ins.countLoseBattleConsecutive)
        );
    }

    [Fact]
    public void TheShopWaitsForAHeroWhoFellOnTheWayToIt()
    {
        using var game = Begin(1, gems: 100);
        game.SkipToWave(3);
        game.StartWave();
        game.SlayWave();
        // Stops while the hero is still walking from the third wave to the shop.
        game.Wait(1.5f);
        game.SlayHero();
        // The popup must hold back for as long as the hero is down.
        Assert.False(game.TryUntil(() => game.Sees("BuffPopup"), 4));

        game.Tap("RevivePopup/by-gems");
        game.TakeBreak();
        Assert.False(game.Sees("road/stall"));
    }

    [Fact]
    public void AWinnerWhoFallsAndRevivesHasWonOnce()
    {
        using var game = Begin(0, gems: 100);
        game.SlayAllWaves();
        // The last wave is already won when the hero falls, so the win is pending while the
        // revival runs.
        game.SlayHero();
        game.Tap("RevivePopup/by-gems");
        game.Until("EndGamePopup/collect");
        // Leaves room for a second payout to show up in the counters.
        game.Wait(3);
        Assert.Equal(
            (1, 1, 2),
            (Campaign.GetWinCount(0), Campaign.currentChapter, PlayerModel.PlayerBattleCount.Value)
        );
    }

    [Fact]
    public void RerollsGrowDearerAndGemsCoverTheShortfall()
    {
        using var game = Begin(1, gems: 3);
        game.Do(() => PlayerModel.PlayerCoin.Value = 17);
        game.Tap("battle/reroll");
        game.Tap("battle/reroll");
        // The first two rerolls cost 5 and 10, which leaves 2 of the 17 coins.
        Assert.Equal(2, PlayerModel.PlayerCoin.Value.ToFloat());
        Assert.StartsWith("Reroll: 15", game.TextOf("battle/reroll"), StringComparison.Ordinal);

        game.Tap("battle/reroll");
        game.Tap("NotEnoughCoinPopup/pay");
        game.Wait(0.5f);
        // The third costs 15. The 2 coins are used up, the missing 13 cost one gem, and the price
        // still rises to 20.
        Assert.Equal((0, 2), (PlayerModel.PlayerCoin.Value.ToFloat(), PlayerModel.PlayerGem.Value.ToFloat()));
        Assert.StartsWith("Reroll: 20", game.TextOf("battle/reroll"), StringComparison.Ordinal);
        // Each reroll replaces the previous offer, so three pieces remain and not the sum of all
        // rolls.
        Assert.Equal(3, LootArea.Ins.Pieces.Count());
    }

    [Fact]
    public void FreeRollsComeFirstAndLeaveThePaidPriceWhereItWas()
    {
        // Two levels of the lab upgrade give two free rolls, raised in the profile before the
        // battle starts.
        using var game = Playtest.Launch(
            Profiles.AtChapter(1).With(() => Enumerable.Range(0, 2).ToList().ForEach(_ => FreeRolls.LevelUp()))
        );
        game.BeginBattle();
        game.Do(() => PlayerModel.PlayerCoin.Value = 5);
        Assert.Equal("Free roll: 2", game.TextOf("battle/reroll"));
        game.Tap("battle/reroll");
        Assert.Equal("Free roll: 1", game.TextOf("battle/reroll"));
        game.Tap("battle/reroll");
        // The paid price still starts at 5, so free rolls do not push it up.
        Assert.StartsWith("Reroll: 5", game.TextOf("battle/reroll"), StringComparison.Ordinal);
        game.Tap("battle/reroll");
        Assert.Equal(0, PlayerModel.PlayerCoin.Value.ToFloat());
    }

    /// <summary>
    /// The coins cover part of the cost and gems the rest: 18 missing cost one gem and 108 cost
    /// three. With nothing missing the price is still one gem, and the coins end at 0 in each case,
    /// even when there were 200.
    /// </summary>
    [Theory]
    [InlineData(12, 30, 1)]
    [InlineData(12, 120, 3)]
    [InlineData(30, 30, 1)]
    [InlineData(200, 30, 1)]
    public void AShortfallCostsAtLeastOneGem(int coins, int cost, int gems)
    {
        using var game = Begin(1, gems: 5);
        var isBought = false;
        game.Do(() => PlayerModel.PlayerCoin.Value = coins);
        game.Do(() => NotEnoughCoinPopup.OpenViewAsync(popup => popup.InitCoin(cost, () => isBought = true, "")));
        game.Until("NotEnoughCoinPopup/pay");
        Assert.Equal($"{gems}", game.TextOf("NotEnoughCoinPopup/pay"));
        game.Tap("NotEnoughCoinPopup/pay");
        Assert.Equal(
            (0, 5 - gems, true),
            (PlayerModel.PlayerCoin.Value.ToFloat(), PlayerModel.PlayerGem.Value.ToFloat(), isBought)
        );
    }

    [Fact]
    public void TheFreeSpeedUpCountsOnlyWavesAndSurvivesARestart()
    {
        using var game = Begin(1);
        game.Tap("battle/speed");
        game.Wait(3);
        // Three seconds outside a wave leave the full 1200 on the counter.
        Assert.Equal((1.4f, 1200f), (TimeController.GameSpeed, TimeController.Ins.TimeSpeedUpCounter));

        game.StartWave();
        game.Wait(2);
        // Switched off before the reading, so that the value stays put for the comparison after
        // the restart.
        game.Tap("battle/speed");
        var left = TimeController.Ins.TimeSpeedUpCounter;
        // The bounds fit two seconds counted either as real time, giving 1198, or as sped-up time,
        // giving 1197.2.
        Assert.InRange(left, 1196, 1198);

        game.Restart();
        game.BeginBattle();
        Assert.Equal((1, left), (TimeController.GameSpeed, TimeController.Ins.TimeSpeedUpCounter));
        game.Tap("battle/speed");
        Assert.Equal(1.4f, TimeController.GameSpeed);
    }

    [Fact]
    public void TheSpeedUpStopsCountingWhenAWaveEnds()
    {
        using var game = Begin(1);
        game.Tap("battle/speed");
        game.StartWave();
        game.Wait(2);
        game.SlayWave();
        var left = TimeController.Ins.TimeSpeedUpCounter;
        game.Wait(3);
        Assert.Equal(left, TimeController.Ins.TimeSpeedUpCounter);
        // Shows that the counter ran during the wave, as it would also stay equal if it had never
        // moved.
        Assert.True(left < 1200);
    }

    [Fact]
    public void ASpeedUpLeftOnIsStillOnAfterARestart()
    {
        using var game = Begin(1);
        game.Tap("battle/speed");
        game.Restart();
        game.BeginBattle();
        Assert.Equal((1.4f, 1200f), (TimeController.GameSpeed, TimeController.Ins.TimeSpeedUpCounter));
    }

    [Fact]
    public void ThePackIsOfferedOnlyOnceInARun()
    {
        // With this set in the profile, the first tap on the speed button brings up the pack
        // instead of granting the free speed.
        using var game = Playtest.Launch(Profiles.AtChapter(1).With(GameSpeedButton.SetLostTheFirstTime));
        game.BeginBattle();
        // The failed advertisement leaves the speed-up ungranted, so the second tap asks the same
        // question again and the popup could reappear.
        game.Ads = AdOutcome.Fail;
        game.Tap("battle/speed");
        game.Tap("X2SpeedPopup/continue");
        game.Wait(5);
        game.Tap("battle/speed");
        game.Wait(1);
        Assert.False(game.Sees("X2SpeedPopup"));
    }

    [Fact]
    public void ThePackOfferedOnTheFirstPaidTapBecomesAToggle()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(1).With(GameSpeedButton.SetLostTheFirstTime));
        game.BeginBattle();
        game.Tap("battle/speed");
        game.Tap("X2SpeedPopup/buy");
        game.Until(() => game.CanTap("battle/fast"));
        // The purchase switches the faster speed on at once and puts another button in place of
        // the old one.
        Assert.Equal((1.7f, false), (TimeController.GameSpeed, game.Sees("battle/speed")));

        game.Tap("battle/fast");
        Assert.Equal(1, TimeController.GameSpeed);
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it. Gems are set even when none are
    /// asked for, so the balance is known in each test.
    /// </summary>
    private static Playtest Begin(int chapter, int gems = 0)
    {
        var game = Playtest.Launch(Profiles.AtChapter(chapter).With(PlayerCurrencyType.Gem, gems));
        game.BeginBattle();
        return game;
    }
}
