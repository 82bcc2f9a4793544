namespace Haversack.Game.Tests.Home;

public class TourTests
{
    public static TheoryData<TutorialType> Tours =>
        [TutorialType.CanBuySlot, TutorialType.FreeSpeedUp, TutorialType.GachaLibrary, TutorialType.FirstSummonGear];

    [Fact]
    public void ANewPlayerIsLedThroughTheFirstBattleAndEveryTour()
    {
        using var game = Playtest.Launch();
        game.FollowFirstBattleTutorial();
        game.SlayWave();
        game.TakeBreak();
        game.WinAndCollect();
        Follow(game, TutorialType.GachaLibrary);
        Assert.Equal("1", game.Get("level_ug_lab"));

        BeginFromHome(game);
        Follow(game, TutorialType.CanBuySlot);
        game.Tap("BuyPopup/buy");
        game.StartWave();
        Follow(game, TutorialType.FreeSpeedUp);
        Assert.Equal(Constant.SPEED_UP_X15, TimeController.GameSpeed);
        game.SlayWave();
        game.TakeBreak();
        game.WinAndCollect();

        BeginFromHome(game);
        game.WinAndCollect();
        Follow(game, TutorialType.FirstSummonGear);
        Assert.All(TourData.Ins.tutorials, tour => Assert.True(tour.IsComplete, tour.Key));
        BeginFromHome(game);
    }

    [Theory]
    [MemberData(nameof(Tours))]
    public void AQuitAtAnyStepEndsTheTourForGood(TutorialType tour)
    {
        for (var done = 0; ; done++)
        {
            using var game = Playtest.Launch(Touring.Before(tour));
            game.ComeUpon(tour);
            game.FollowGuide(done);
            game.AwaitGuide();
            game.Restart();

            game.BeginBattle();
            game.StartWave();
            Assert.False(game.TryUntil(game.IsGuided, seconds: 2));
            if (done + 1 == StepsOf(tour))
                return;
        }
    }

    [Fact]
    public void TheSpotlightLetsNothingElseBeTappedButStandsBackForAPopup()
    {
        using var game = Playtest.Launch(Touring.Before(TutorialType.GachaLibrary));
        game.ComeUpon(TutorialType.GachaLibrary);
        game.AwaitGuide();
        Assert.False(game.CanTap("begin-battle") || game.CanTap("tab-shop"));

        game.Do(() => NoInternetPopup.OpenViewAsync());
        game.Tap("NoInternetPopup/close");
        Follow(game, TutorialType.GachaLibrary);
    }

    [Fact]
    public void ATourOfTheBattleMakesWayForTheReviveAndEndsWithTheBattle()
    {
        using var game = Playtest.Launch(Touring.Before(TutorialType.FreeSpeedUp));
        game.ComeUpon(TutorialType.FreeSpeedUp);
        game.AwaitGuide();
        game.SlayHero();
        game.Until(() => game.CanTap("RevivePopup/decline"));
        game.Tap("RevivePopup/decline");
        game.Until(() => game.CanTap("EndGamePopup/collect"));
        game.Tap("EndGamePopup/collect");
        game.Until(() => game.CanTap("begin-battle"));
        Assert.False(TutorialController.Ins.TutIsRunning);
    }

    private static int StepsOf(TutorialType tour) => TourData.Ins.Find(tour)!.stepInfos.Count;

    private static void Follow(Playtest game, TutorialType tour)
    {
        game.FollowGuide(game.Read(() => StepsOf(tour)));
        game.Until(() => !TutorialController.Ins.TutIsRunning, seconds: 1);
    }

    private static void BeginFromHome(Playtest game)
    {
        game.Until(() =>
        {
            game.DismissPopup();
            return !game.TryUntil(() => UIPopup.IsPopupOn, seconds: 1);
        });
        game.Tap("begin-battle");
        game.Until(() => game.CanTap("battle/fight"));
    }
}
