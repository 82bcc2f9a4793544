/*
 * Plays battles to a win or a defeat, closes the game at a chosen popup or at home, and compares
 * the player's saved state after the restart with what the result should have paid. TapOnUntil
 * brings the game to the closing point, and Restart then makes the static player models show what
 * was saved. Wins are measured as the difference of two Owned snapshots, whereas the other tests
 * read the absolute values. The same totals are expected wherever the game is closed, so a reward
 * missing or paid twice shows up as a wrong number.
 */
namespace Haversack.Game.Tests;

/// <summary>A decided battle is saved whole in the frame that decides it, so that closing the game on its popups loses
/// nothing and pays nothing twice.</summary>
public sealed class ResultSavingTests
{
    private const string Home = "home";
    /// <summary>
    /// The buttons that lead from the result to home; a first win from chapter 2 on puts its own
    /// popup before them.
    /// </summary>
    private static readonly string[] Result = ["EndGamePopup/collect"];

    private static PlayerCampaignInfo Campaign => PlayerModel.PlayerCampaignInfo;

    /// <summary>
    /// The chapter played and the place where the game is closed. Only chapter 2 has rows for the
    /// first win's popup, since the chapters below it do not show one.
    /// </summary>
    public static TheoryData<int, string> Wins =>
        new()
        {
            { 2, "FirstWinPopup" },
            { 2, "EndGamePopup" },
            { 2, Home },
            { 1, "EndGamePopup" },
            { 0, "EndGamePopup" },
            { 0, Home },
        };

    [Theory]
    [MemberData(nameof(Wins))]
    public void AWinIsFoundWholeAndOnceWhereverTheGameIsClosed(int chapter, string closedOn)
    {
        using var game = Playtest.Launch(Profiles.AtChapter(chapter));
        var owned = Owned.Now();
        game.BeginBattle();
        game.SlayAllWaves();
        TapOnUntil(game, closedOn, chapter >= 2 ? ["FirstWinPopup/continue", .. Result] : Result);

        game.Restart();
        var won = Owned.Now() - owned;
        // For chapter 2 this gives 64 gold, one soul, 15 stones and one hero step; for chapter 0
        // it gives 50 gold and none of the others.
        var firstWin = chapter >= 2 ? 1 : 0;
        var heroStep = chapter >= 1 ? 1 : 0;
        Assert.Equal(
            (
                Chapter: chapter + 1,
                Gold: 50 + 7 * chapter,
                Souls: firstWin,
                Stones: 15 * firstWin,
                Battles: 1,
                HeroSteps: heroStep
            ),
            (Chapter: Campaign.currentChapter, won.Gold, won.Souls, won.Stones, won.Battles, won.HeroSteps)
        );
        // The number of keys may vary between one and two on a first win; below chapter 2 both
        // bounds are zero, so no key may come at all.
        Assert.InRange(won.Keys, firstWin, 2 * firstWin);
        Assert.Equal(0, Campaign.currentProcessChapter);
    }

    [Fact]
    public void AReplayGivesOneKeyAndFiveStonesButNoSoulCrystal()
    {
        using var game = Playtest.Bare();
        for (var replay = 0; replay < 10; replay++)
        {
            // The stones are summed over their entries, so only the total of five matters and not
            // how it is split.
            var rewards = FirstWinPopup.GrantRewards(isFirstWin: false);
            Assert.Equal((1, 0, 5), (rewards.Keys, rewards.Souls, rewards.Stones.Sum(stone => stone.amount)));
        }
    }

    [Fact]
    public void AWinnerWhoFallsAndDeclinesTheReviveStillHasHisWin()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(2));
        game.BeginBattle();
        game.SlayAllWaves();
        // The battle is already won here, yet the hero can still fall and the revive is offered;
        // declining it must not turn the result into a loss.
        game.SlayHero();
        game.Tap("RevivePopup/decline");
        TapOnUntil(game, "EndGamePopup", ["FirstWinPopup/continue", .. Result]);
        Assert.Equal(("+64", true), (game.TextOf("EndGamePopup/gold"), game.Sees("\"Victory!\"")));

        game.Restart();
        Assert.Equal(
            (Chapter: 3, Gold: 64f, Souls: 1f, Wins: 1, Losses: 0),
            (
                Chapter: Campaign.currentChapter,
                Gold: PlayerModel.PlayerGold.Value.ToFloat(),
                Souls: PlayerModel.SoulCrystal.Value.ToFloat(),
                Wins: Campaign.GetWinCount(2),
                Losses: Campaign.GetLoseCount(2)
            )
        );
    }

    [Fact]
    public void TriplingAddsTwiceTheGoldThatTheWinHasSaved()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(2));
        game.BeginBattle();
        game.SlayAllWaves();
        // Stops as soon as the triple button is ready, without tapping it, so the next line sees
        // the 64 gold that the win alone has brought.
        TapOnUntil(game, "EndGamePopup", ["FirstWinPopup/continue", "EndGamePopup/triple"]);
        Assert.Equal(64, PlayerModel.PlayerGold.Value.ToFloat());

        // Now the button is tapped, which adds 128 to the 64 and makes 192.
        TapOnUntil(game, Home, ["EndGamePopup/triple"]);
        game.Restart();
        Assert.Equal(3 * 64, PlayerModel.PlayerGold.Value.ToFloat());
    }

    [Theory]
    [InlineData("declined revive", "EndGamePopup")]
    [InlineData("declined revive", Home)]
    [InlineData("second death", "")]
    [InlineData("second death", "EndGamePopup")]
    [InlineData("second death", Home)]
    public void ADefeatsGoldIsSavedWithTheDefeat(string road, string closedOn)
    {
        // The gems cover the price of exactly one revive, which the road of the second death
        // spends.
        using var game = Playtest.Launch(Profiles.AtChapter(1).With(PlayerCurrencyType.Gem, RevivePopup.GemPrice));
        game.BeginBattle();
        game.SkipToWave(2);
        game.StartWave();
        game.SlayHero();
        if (road == "declined revive")
            game.Tap("RevivePopup/decline");
        else
        {
            game.Tap("RevivePopup/by-gems");
            // The hero has to be alive again before he is slain, or the second death would strike
            // a hero who is still down.
            game.Until(() => !BattleController.Ins.hero.IsDie());
            game.SlayHero();
        }
        // An empty name closes the game straight after the second death, before any popup is
        // tapped.
        if (closedOn != "")
            TapOnUntil(game, closedOn, Result);

        game.Restart();
        // 5 % of 57 for each of the two waves reached.
        Assert.Equal(
            (Gold: 5, Chapter: 1, Wave: 1, Losses: 1, Battles: 3),
            (
                Gold: PlayerModel.PlayerGold.Value.ToFloat(),
                Chapter: Campaign.currentChapter,
                Wave: Campaign.currentProcessChapter,
                Losses: Campaign.GetLoseCount(1),
                Battles: PlayerModel.PlayerBattleCount.Value
            )
        );
    }

    /// <summary>Taps through the popups, each once it has come, until the one to close the game on, or home.</summary>
    private static void TapOnUntil(Playtest game, string closedOn, string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Until(button);
            // The popup to close on is recognised by the start of its button's path, and is left
            // open with the button untapped. Home matches no button, so all of them are tapped and
            // the code below waits for the home screen.
            if (button.StartsWith($"{closedOn}/", StringComparison.Ordinal))
                return;
            game.Tap(button);
        }
        // A new hero's popup may or may not come before home, so the wait ends on whichever shows
        // first and the popup is dismissed if it is there.
        var newHero = "UnlockNewCharPopup/continue";
        game.Until(() => game.Sees("begin-battle") || game.CanTap(newHero));
        if (game.CanTap(newHero))
            game.Tap(newHero);
        game.Until("begin-battle");
    }

    /// <summary>
    /// A snapshot of what a win can change, taken from the static models at the moment of the call,
    /// so one from before the battle can be subtracted from one after the restart.
    /// </summary>
    private readonly record struct Owned(float Gold, float Souls, int Keys, int Stones, int Battles, int HeroSteps)
    {
        public static Owned Now() =>
            new(
                PlayerModel.PlayerGold.Value.ToFloat(),
                PlayerModel.SoulCrystal.Value.ToFloat(),
                ExchangeShopData.Ins.PlayerExchangeShopInfo.currentSilverKey,
                EquipmentTypes.All.Sum(EquipmentData.Ins.PlayerEquipmentInfo.GetAmountStone),
                PlayerModel.PlayerBattleCount.Value,
                AllHeroData.Ins.GetHeroDataProcess()!.GetCurrentProcess()
            );

        public static Owned operator -(Owned after, Owned before) =>
            new(
                after.Gold - before.Gold,
                after.Souls - before.Souls,
                after.Keys - before.Keys,
                after.Stones - before.Stones,
                after.Battles - before.Battles,
                after.HeroSteps - before.HeroSteps
            );
    }
}
