namespace Haversack.Playtesting;

/// <summary>Does as the tutorials say, knowing only what they light up.</summary>
public static class Following
{
    /// <summary>Seconds for the light to close in and for the guide to finish.</summary>
    private const float Reading = 1.8f;
    private const int MostPopups = 10;

    extension(Playtest game)
    {
        public bool IsGuided() => game.Sees(nameof(Shade));

        /// <summary>Waits for the next step of a tutorial or tour, and reads it. Popups on the way are dismissed.</summary>
        public void AwaitGuide()
        {
            for (var tries = 0; tries < MostPopups; tries++)
            {
                game.Until(() => game.IsGuided() || UIPopup.IsPopupOn);
                game.Wait(Reading);
                if (game.IsGuided())
                    return;
                game.DismissPopup();
                game.TryUntil(() => !UIPopup.IsPopupOn, seconds: 1);
            }
            throw game.Failure("No guide came.");
        }

        /// <summary>Taps into the spotlight, or drags from one lit window to the other.</summary>
        /// <param name="report">Hears each gesture, written as a step of a script.</param>
        public void FollowGuide(int steps = 1, Action<string>? report = null)
        {
            for (var step = 0; step < steps; step++)
            {
                game.AwaitGuide();
                game.ObeyGuide(report);
                game.Until(() => !game.IsGuided(), seconds: 1);
            }
        }

        /// <summary>Does at once what the step on the screen asks for.</summary>
        public void ObeyGuide(Action<string>? report = null)
        {
            var lit = game.Lit().ConvertAll(point => (Target)point);
            report?.Invoke($"{(lit.Count == 1 ? "tap" : "drag")} {string.Join(' ', lit)}");
            if (lit is [var piece, var place])
                game.Drag(piece, place);
            else
                game.Tap(lit[0]);
        }

        /// <summary>The middles of the windows in the shade, on the screen.</summary>
        public List<Vector2> Lit() =>
            game.Find<Shade>().Windows.ConvertAll(window => Camera.WorldToScreen(window.WorldPosition));

        /// <summary>From a fresh install to the start of the first wave.</summary>
        public void FollowFirstBattleTutorial()
        {
            game.FollowGuide(game.Read(() => TutorialBeginGameData.Ins.stepInfos.Count));
            game.Until(() => TutorialBeginTheGame.Ins.IsDoneTutBeginGame);
        }
    }
}
