/*
 * Plays the tutorial tours in a launched game and checks how they run, end and draw themselves. A
 * test opens a Playtest, brings a tour up with ComeUpon or by ordinary play, and then steps
 * through it with the guide helpers. Follow, BeginFromHome and StepsOf carry the shared work, and
 * StepsOf takes the length of a tour from TourData, so the tests adapt when a tour gains or loses
 * a step. The game's state sits in singletons such as TutorialController.Ins and TourData.Ins,
 * which are read while the Playtest is open.
 */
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
        // Following the tour must have done the real upgrade, not just dismissed the guide, so the
        // saved level is checked.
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
        // The tour's key is the failure message, which names the tour that was left unfinished.
        Assert.All(TourData.Ins.tutorials, tour => Assert.True(tour.IsComplete, tour.Key));
        // One more start from home shows that no finished tour comes back to block the way into
        // battle.
        BeginFromHome(game);
    }

    [Theory]
    [MemberData(nameof(Tours))]
    public void AQuitAtAnyStepEndsTheTourForGood(TutorialType tour)
    {
        // The loop has no condition of its own; it returns once a quit at the last step has been
        // checked. A tour of three steps gives passes with 0, 1 and 2 steps done, each in a newly
        // launched game.
        for (var done = 0; ; done++)
        {
            using var game = Playtest.Launch(Touring.Before(tour));
            game.ComeUpon(tour);
            game.FollowGuide(done);
            // The next step must be on screen before the restart, or the quit would fall between
            // two steps.
            game.AwaitGuide();
            game.Restart();

            game.BeginBattle();
            game.StartWave();
            // A guide may take a moment to appear, so its absence is believed after two seconds of
            // waiting, not at first glance.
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
        // Both buttons must be out of reach: the assertion fails if either one can be tapped.
        Assert.False(game.CanTap("begin-battle") || game.CanTap("tab-shop"));

        game.Do(() => NoInternetPopup.OpenViewAsync());
        game.Tap("NoInternetPopup/close");
        // No step was taken before the popup, so following the full count of steps also proves
        // that the popup neither advanced nor ended the tour.
        Follow(game, TutorialType.GachaLibrary);
    }

    [Fact]
    public void ATourOfTheBattleMakesWayForTheReviveAndEndsWithTheBattle()
    {
        using var game = Playtest.Launch(Touring.Before(TutorialType.FreeSpeedUp));
        game.ComeUpon(TutorialType.FreeSpeedUp);
        game.AwaitGuide();
        // The hero falls while the guide still waits for its tap, so the revive popup has to come
        // up over a running tour.
        game.SlayHero();
        game.Until(() => game.CanTap("RevivePopup/decline"));
        game.Tap("RevivePopup/decline");
        game.Until(() => game.CanTap("EndGamePopup/collect"));
        game.Tap("EndGamePopup/collect");
        game.Until(() => game.CanTap("begin-battle"));
        Assert.False(TutorialController.Ins.TutIsRunning);
    }

    [Theory]
    [MemberData(nameof(Tours))]
    public void TheGuideAndTheBubbleLeaveTheTargetAndTheHeroInSight(TutorialType tour)
    {
        using var game = Playtest.Launch(Touring.Before(tour));
        game.ComeUpon(tour);
        for (var step = 0; step < game.Read(() => StepsOf(tour)); step++)
        {
            game.AwaitGuide();
            // The layout is measured in one Read, so that the rectangles compared belong to the
            // same moment of the step.
            game.Read(() =>
            {
                var tours = TutorialController.Ins;
                var talk = tours.focusItem.talk;
                var hole = tours.focusItem.focusTrs.Box.WorldRect;
                var guide = tours.modelHero;
                Rect[] speaker = [guide.Box.WorldRect, talk.Node.Box.WorldRect];
                var where = $"{tour} step {step + 1}";
                Assert.All(speaker, part => Assert.False(part.Overlaps(hole), $"{where} covers its target"));
                // What hangs off a control's edge, as the speed button's "Free", is lit with it, not cut in two.
                var target = DestinationPoint.First(TourData.Ins.Find(tour)!.stepInfos[step].destination)!;
                // A target without a collider is lit together with its active children, so the
                // hole must enclose those too. A target with a collider skips this check.
                if (target.Get<Collider>() is null)
                    foreach (var part in target.Children.Where(part => part.ActiveSelf))
                        Assert.True(Encloses(hole, part.Box.WorldRect), $"{where} cuts {part} in two");
                Assert.True(Encloses(talk.Node.Box.WorldRect, talk.tapToContinueGo.Box.WorldRect), where);
                // A tail without its speaker would point at whatever lies beside the bubble.
                Assert.Equal(guide.ActiveInHierarchy, talk.tail.ActiveInHierarchy);
                foreach (var hero in HeroFigures(except: guide))
                    Assert.All(speaker, part => Assert.False(part.Overlaps(hero), $"{where} stands on a hero"));
                // On today's screens there is always room beside what the guide praises, as the slots he has filled.
                foreach (var spokenOf in UIPopup.IsPopupOn ? [] : LeftInView.Shown.Select(node => node.Box.WorldRect))
                    Assert.All(
                        speaker,
                        part => Assert.False(part.Overlaps(spokenOf), $"{where} hides what it speaks of")
                    );
                // Read expects a result; this one is discarded.
                return 0;
            });
            game.ObeyGuide();
            // The old guide must be gone before the next pass, or AwaitGuide could be met by the
            // step just obeyed.
            game.Until(() => !game.IsGuided(), seconds: 1);
        }
    }

    /// <summary>Every hero drawn on the stage, on any screen or in the battle, but the guide.</summary>
    private static IEnumerable<Rect> HeroFigures(Node except)
    {
        // Rigs are told apart by the key of their figure: those whose key is some hero's heroUI
        // count as heroes. The query runs when it is enumerated, so it sees the stage as it is at
        // that moment.
        var heroes = AllHeroData.Ins.lstHeroData.Select(hero => hero.heroUI).ToHashSet();
        return Stage
            .Current.FindAll<Rig>()
            .Where(rig => rig.IsActiveAndEnabled && !rig.Node.IsUnder(except) && heroes.Contains(rig.Figure?.Key ?? ""))
            .Select(rig => rig.WorldArea);
    }

    /// <summary>
    /// Shared edges count as enclosed, so a rectangle encloses itself.
    /// </summary>
    private static bool Encloses(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    private static int StepsOf(TutorialType tour) => TourData.Ins.Find(tour)!.stepInfos.Count;

    /// <summary>
    /// Obeys as many steps as the tour has, then allows a second for the controller to report that
    /// it has stopped. A tour with a step too many fails here.
    /// </summary>
    private static void Follow(Playtest game, TutorialType tour)
    {
        game.FollowGuide(game.Read(() => StepsOf(tour)));
        game.Until(() => !TutorialController.Ins.TutIsRunning, seconds: 1);
    }

    private static void BeginFromHome(Playtest game)
    {
        // Popups can follow one another, so they are dismissed until a whole second passes without
        // one. If a second popup opens after the first is closed, TryUntil returns true, the
        // condition is false, and the next pass dismisses that one too.
        game.Until(() =>
        {
            game.DismissPopup();
            return !game.TryUntil(() => UIPopup.IsPopupOn, seconds: 1);
        });
        game.Tap("begin-battle");
        game.Until(() => game.CanTap("battle/fight"));
    }
}
