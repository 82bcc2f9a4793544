namespace Haversack.Playtesting;

/// <summary>Getting about between battles, past whatever comes up on the way.</summary>
public static class Roaming
{
    /// <summary>Seconds without a popup, a guide or an advertisement after which no more are expected.</summary>
    private const float Calm = 0.5f;
    private const float Glance = 0.25f;
    private const float LongestFuss = 90;

    internal static bool IsTouring => TutorialController.Existing is { TutIsRunning: true };

    extension(Playtest game)
    {
        /// <summary>Follows tours, dismisses popups and sits through advertisements until the screen is calm.</summary>
        public void Settle()
        {
            var deadline = game.Host.Now.AddSeconds(LongestFuss);
            while (game.TryUntil(game.IsBusy, Calm))
            {
                if (game.Host.Now > deadline)
                    throw game.Failure("The screen does not settle.");
                // A popup may be what the tour's next step is about.
                if (IsTouring && game.TryUntil(game.IsGuided, Calm))
                    game.FollowGuide();
                else if (game.Run.Foreground is null)
                    game.DismissPopup();
                else
                    game.TapIfOffered("close-ad");
                game.Wait(Glance);
            }
        }

        /// <summary>Taps one target after another, and lets the screen settle.</summary>
        public void Visit(params Target[] targets)
        {
            foreach (var target in targets)
            {
                game.Tap(target);
                game.Wait(Calm);
            }
            game.Settle();
        }

        /// <summary>Whether a feature's button is there and, by its own word, open.</summary>
        public bool IsOpen(string button) =>
            game.Visible(button) is [var found, ..] && found.GetInChildren<ILockable>().All(item => item.IsUnlocked);

        public void GoHome()
        {
            while (!game.CanTap("begin-battle"))
                game.Visit(game.CanTap("back") ? "back" : "tab-home");
        }

        private bool IsBusy() => UIPopup.IsPopupOn || game.Run.Foreground is not null || IsTouring;
    }
}
