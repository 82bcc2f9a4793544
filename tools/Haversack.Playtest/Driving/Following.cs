namespace Haversack.Playtesting;

/// <summary>Does as the tutorials say, knowing only what they light up.</summary>
public static class Following
{
    /// <summary>Seconds for the light to close in and for the guide to finish.</summary>
    private const float Reading = 1.8f;

    extension(Playtest game)
    {
        public bool IsGuided() => game.Sees("spotlight") || game.Sees("drag-hint");

        /// <summary>Waits for the next step of a tutorial or tour, and reads it.</summary>
        public void AwaitGuide()
        {
            game.Until(() => game.IsGuided());
            game.Wait(Reading);
        }

        /// <summary>Taps into the spotlight, or drags from one lit window to the other.</summary>
        public void FollowGuide(int steps = 1)
        {
            for (var step = 0; step < steps; step++)
            {
                game.AwaitGuide();
                if (game.Sees("spotlight"))
                    game.Tap(Lit("spotlight")[0]);
                else if (Lit("drag-hint") is [var piece, var place])
                    game.Drag(piece, place);
                game.Until(() => !game.IsGuided(), seconds: 1);
            }

            List<Target> Lit(string hint) =>
                game.Find(hint)
                    .GetInChildren<Shade>()
                    .First()
                    .Windows.ConvertAll(lit => Target.InWorld(lit.WorldPosition));
        }

        /// <summary>From a fresh install to the start of the first wave.</summary>
        public void FollowFirstBattleTutorial()
        {
            game.FollowGuide(game.Read(() => TutorialBeginGameData.Ins.stepInfos.Count));
            game.Until(() => TutorialBeginTheGame.Ins.IsDoneTutBeginGame);
        }
    }
}
