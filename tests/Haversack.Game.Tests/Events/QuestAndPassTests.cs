/*
 * Covers daily quests and the battle pass together, because claimed quests pay gems and also
 * experience for the pass. Most tests launch the shared Player profile, bring quests or the pass
 * to the wanted state through their data, and then claim through the popups. Payouts are checked
 * against the reward data itself, so changing the amounts there doesn't break the tests.
 */
namespace Haversack.Game.Tests;

public sealed class QuestAndPassTests
{
    private static readonly Profile Player = Profiles.AtChapter(3).With(TutBattlePassBegin.KEY_TUT, "1");

    private static SOBattlePassData Pass => SOBattlePassData.Ins;
    private static List<BaseDailyQuest> Quests => DailyQuestData.Ins.dailyQuests;

    [Fact]
    public void QuestsCountPlay_PayOnceADay_AndComeBackOnlyWithANewDay()
    {
        using var game = Playtest.Launch(Player);
        game.Tap("quests");
        game.Tap("DailyQuestPopup/go");
        game.Autoplay();
        game.Restart();
        // Advertisement quests are left out, as the totals below are what claim-all alone must
        // pay.
        var done = Quests.FindAll(quest => quest is { IsCanReward: true, isQuestAdsReward: false });
        Assert.NotEmpty(done);

        var gems = PlayerModel.PlayerGem.Value + done.Sum(quest => quest.reward);
        // Each pass claims first and then travels: today, two days back, and today again after
        // going two forward. Neither return may pay a second time. The last restart leads into
        // tomorrow, which the asserts after the loop check.
        foreach (var away in (TimeSpan[])[TimeSpan.FromDays(-2), TimeSpan.FromDays(2), TimeSpan.FromDays(1)])
        {
            game.Tap("quests");
            game.Tap("claim-all");
            // The second tap must pay nothing, which the unchanged expected balance proves.
            game.Tap("claim-all");
            Assert.Equal(gems, PlayerModel.PlayerGem.Value);
            Assert.Equal(done.Count, Quests.Count(quest => quest.IsCollected));
            game.Restart(away);
        }
        // Turns level and remainder back into total experience, to show that each quest paid the
        // pass exactly once.
        Assert.Equal(
            done.Sum(quest => quest.expBattlePass),
            Pass.CurrentLevel * Pass.amountExpToLevelUp + Pass.PlayerBattlePass.currentExp
        );
        Assert.All(Quests, quest => Assert.Equal((false, QXNumber.Zero), (quest.IsCollected, quest.CurrentProgress)));
    }

    /// <summary>
    /// Quests can level the pass before it opens, so a bot that judged by its level would tap a padlock. The duel opens
    /// at the same chapter, and its tab says so with its dot.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void ThePassButtonTellsABotWhetherItOpens(int chapter, bool opens)
    {
        using var game = Playtest.Launch(Profiles.AtChapter(chapter).With(TutBattlePassBegin.KEY_TUT, "1"));
        Assert.Equal(opens, game.Sees("tab-duel/red-dot"));
        Assert.Equal(opens, game.IsOpen("battle-pass"));
        game.Tap("battle-pass");
        game.Wait(1);
        Assert.Equal(opens, game.Sees("BattlePassPopup"));
    }

    [Fact]
    public void ThePassButtonThatTheExperienceFliesToStandsClearOfTheQuests()
    {
        using var game = Playtest.Launch(Player);
        game.Do(() => Quests[0].MakeDoneQuest());
        game.Tap("quests");
        game.Wait(0.5f);
        game.Tap("DailyQuestPopup/claim");
        // Short enough to catch the pass button while it is still lifted for the flying
        // experience.
        game.Wait(0.3f);
        // The close button's parent serves as the window whose area must stay free.
        var window = game.Find<DailyQuestPopup>().closeBtn.Node.Parent!.Box.WorldRect;
        var lifted = game.Find("lifted-battle-pass").Box.WorldRect;
        Assert.False(lifted.Overlaps(window), $"The lifted button at {lifted} lies on the window at {window}");
    }

    [Fact]
    public void AClaimedQuestSinksToTheEndOfTheList()
    {
        using var game = Playtest.Launch(Player);
        game.Do(Quests[0].MakeDoneQuest);
        game.Tap("quests");
        game.Tap("DailyQuestPopup/claim");
        var rows = game.Find<DailyQuestPopup>().questItemViews;
        // Only one quest was claimed, so the first row must be unclaimed and the last one claimed.
        Assert.Equal((false, true), (rows[0].claimed.ActiveSelf, rows[^1].claimed.ActiveSelf));
    }

    [Theory]
    [InlineData(AdOutcome.Ok, false)]
    [InlineData(AdOutcome.Fail, true)]
    public void AnAdvertisementQuestKeepsItsDotUntilItIsPaid(AdOutcome outcome, bool waits)
    {
        using var game = Playtest.Launch(Player);
        game.Ads = outcome;
        game.Do(Quests.First(quest => quest.isQuestAdsReward).MakeDoneQuest);
        game.Tap("quests");
        game.Wait(1);
        game.WatchAd("claim-by-ad");
        Assert.Equal(waits, game.Find<DailyQuestBtn>().icNotify.ActiveSelf);
        // A failed advertisement pays no experience, while a completed one must pay some, so both
        // sides agree in either case.
        Assert.Equal(waits, Pass.PlayerBattlePass.currentExp == 0);
    }

    /// <summary>
    /// Rows count from 0, so row r opens at level r + 1: row 6 pays at level 7 but not at level 6.
    /// </summary>
    [Theory]
    [InlineData(1, 0, BattlePassRank.Premium, true)]
    [InlineData(1, 1, BattlePassRank.Premium, false)]
    [InlineData(7, 6, BattlePassRank.Standard, true)]
    [InlineData(6, 6, BattlePassRank.Free, false)]
    public void ACellPaysByItselfOnlyOnceItsRowIsReached(int level, int row, BattlePassRank track, bool pays)
    {
        using var game = Playtest.Launch(Player.With(() => Pass.UpdateExp(level * Pass.amountExpToLevelUp)));
        var cell = Pass.listReward[row].CurrentReward(track);
        // The cell's reward type decides which balance has to move; whatever isn't gems is looked
        // for in gold.
        var balance = cell.typeReward == RewardBattlePassType.Gem ? PlayerModel.PlayerGem : PlayerModel.PlayerGold;
        var before = balance.Value;
        game.Tap("battle-pass");
        game.Wait(1);
        game.Tap($"Cell {row}/{track.ToString().ToLowerInvariant()}");
        game.Wait(2);
        Assert.Equal((pays, before + (pays ? cell.amount : 0)), (cell.IsClaimed, balance.Value));
    }

    [Fact]
    public void ASeasonIsFinishedAtEachCellsOwnRarity_AndRenewsWhileItIsOpen()
    {
        // The experience for 29 whole levels is given while the profile is set up, so the game
        // opens one purchase short of level 30.
        using var game = Playtest.Launch(
            Player.With(PlayerCurrencyType.Gem, 1000).With(() => Pass.UpdateExp(29 * Pass.amountExpToLevelUp))
        );
        game.Tap("battle-pass");
        game.Wait(1);
        game.Tap("buy-level");
        // The popup shows one more than the stored level: 29 and the bought one make 30, shown as
        // 31.
        Assert.Equal(
            ("31", 1000 - 155),
            (game.TextOf("BattlePassPopup/level"), (int)PlayerModel.PlayerGem.Value.ToFloat())
        );

        game.Tap("claim-premium");
        game.Tap("RewardBattlePassPopup/ok");
        game.UntilGone("RewardBattlePassPopup");
        var promised = Pass.listReward.Where(row => row.premium.IsEquipment).Select(row => row.premium.rarityEquipment);
        // Both sides are sorted, since only the number of items of each rarity matters and not the
        // order in which they were given.
        Assert.Equal(
            promised.Order(),
            EquipmentData.Ins.PlayerEquipmentInfo.equipmentsHad.Select(item => item.rarityType).Order()
        );

        // The month passes in a single step with the popup open, so the season has to renew
        // without a restart or a reopening.
        game.Run.Step((float)TimeSpan.FromDays(31).TotalSeconds, default);
        game.Wait(1.5f);
        Assert.Equal(("1", false), (game.TextOf("BattlePassPopup/level"), game.Sees("claim-free/red-dot")));
        // Fails if the new season is marked as ended or if even one cell kept its claim.
        Assert.False(Pass.PlayerBattlePass.IsEnd || Pass.allRewardForSetup.Exists(cell => cell.IsClaimed));
    }
}
