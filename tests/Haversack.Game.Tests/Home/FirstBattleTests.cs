/*
 * Plays the opening tutorial as an obedient, an interrupted and an unruly player. Playtest's guide
 * methods wait for a step and carry out what it lights up, while GameController and
 * TutorialBeginTheGame show what really happened. The tutorial keeps no progress between runs, so
 * a restart before its end leads back to the first step.
 */
namespace Haversack.Game.Tests.Home;

public class FirstBattleTests
{
    /// <summary>
    /// The number of guided steps in the whole tutorial. The loops and the remaining-step counts
    /// here depend on it, so it must change with the tutorial.
    /// </summary>
    private const int Steps = 9;

    [Fact]
    public void AQuitAtAnyStepBeginsTheTutorialAgainAndItEndsWithAPackedBag()
    {
        using var game = Playtest.Launch();
        // Each pass gets one step further, from 1 to 8, before quitting. The count starts from the
        // beginning each time because the restart discards what was done.
        for (var step = 1; step < Steps; step++)
        {
            game.FollowGuide(step);
            game.Restart();
        }
        game.FollowFirstBattleTutorial();

        Assert.Equal(
            [(TypeWeapon.Bomb, 1), (TypeWeapon.Potion, 0), (TypeWeapon.Glove, 1), (TypeWeapon.Sandal, 0)],
            GameController.Ins.ItemWeaponsOnBag.Select(piece => (piece.GetTypeWeapon, piece.Level))
        );
        Assert.All(GameController.Ins.ItemWeaponsOnBag, piece => Assert.True(piece.collider.Enabled));

        game.Restart();
        game.Until(() => game.CanTap("battle/fight"));
        // Two seconds without a guide show that the finished tutorial stays finished after a
        // restart.
        Assert.False(game.TryUntil(game.IsGuided, seconds: 2));
        Assert.Equal(0, PlayerModel.PlayerCoin.Value);
    }

    [Fact]
    public void OnlyTheLitPieceMovesAndOnlyToTheLitCell()
    {
        using var game = Playtest.Launch();
        game.FollowGuide();
        game.AwaitGuide();
        // The guide lights the piece to move first and its destination second.
        var (piece, place) = (game.Lit()[0], game.Lit()[1]);

        // First a different piece goes to the right cell, then the right piece to a wrong spot.
        // Neither may reach the bag, and a plain tap may not open a popup.
        game.Drag(game.PointOf("piece-Potion"), place);
        game.Drag(piece, place + new Vector2(240, 120));
        game.Wait(1);
        game.Tap(piece);
        game.Wait(1);
        Assert.Empty(GameController.Ins.ItemWeaponsOnBag);
        Assert.False(UIPopup.IsPopupOn);

        // One step was followed at the start, so eight remain. Finishing them shows that the
        // refused moves did no harm.
        game.FollowGuide(Steps - 1);
        game.Until(() => TutorialBeginTheGame.Ins.IsDoneTutBeginGame);
    }

    [Fact]
    public void TheTapHintLiesUnderTheWordsOfEveryStep()
    {
        using var game = Playtest.Launch();
        var hinted = 0;
        for (var step = 1; step <= Steps; step++)
        {
            game.AwaitGuide();
            // Read has to return something, so the 0 has no meaning. The work is in the assertion
            // and the count.
            game.Read(() =>
            {
                var talk = TutorialBeginTheGame.Ins.talkObj;
                if (!talk.tapToContinueGo.ActiveInHierarchy)
                    return 0;
                hinted++;
                var words = talk.destinationTalkTxt.Node.Box.WorldRect;
                Assert.False(words.Overlaps(talk.tapToContinueGo.Box.WorldRect), $"step {step}");
                return 0;
            });
            game.ObeyGuide();
            game.Until(() => !game.IsGuided(), seconds: 1);
        }
        // Guards against passing without a check, should no step show the hint.
        Assert.True(hinted > 0);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void WildTapsAndDragsBetweenTheStepsCannotDerailIt(int seed)
    {
        using var game = Playtest.Launch(seed: seed);
        // The same seed drives the game and the gestures, so a failing case can be replayed.
        var random = new Random(seed);
        Vector2 Anywhere() => new(random.Next(100, 980), random.Next(800, 1900));

        while (!game.Read(() => TutorialBeginTheGame.Ins.IsDoneTutBeginGame))
        {
            for (var i = 0; i < 30; i++)
            {
                game.Tap(Anywhere());
                game.Drag(Anywhere(), Anywhere(), seconds: 0.05f);
            }
            game.Wait(1.5f);
            // The random input may itself have completed the last step, and then there is no guide
            // left to follow.
            if (!TutorialBeginTheGame.Ins.IsDoneTutBeginGame)
                game.FollowGuide();
        }
        Assert.Equal(4, GameController.Ins.ItemWeaponsOnBag.Count);
    }
}
