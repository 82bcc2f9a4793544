namespace Haversack.Playtesting;

/// <summary>Finds the way to the home tab from wherever the game happens to be, as a player would.</summary>
public static class Homing
{
    private const float Glance = 0.4f;
    private const int MostGlances = 300;

    /// <summary>Tours and greetings set in a moment after the tab shows.</summary>
    private const int QuietGlances = 4;

    private static readonly string[] WaysBack = ["tab-home", "close", "back"];

    extension(Playtest game)
    {
        /// <summary>Follows guides, closes popups and finishes an open battle, until a new one can be begun.</summary>
        public void FindWayHome()
        {
            for (int glances = 0, quiet = 0; quiet < QuietGlances; glances++)
            {
                if (glances == MostGlances)
                    throw game.Failure("There is no way home.");
                quiet = game.StepTowardsHome() ? 0 : quiet + 1;
                game.Wait(Glance);
            }
        }

        /// <returns>False when it is there.</returns>
        private bool StepTowardsHome()
        {
            if (game.Run.Foreground is not null)
                return true;
            if (game.IsGuided())
                game.ObeyGuide();
            else if (BattleController.IsInBattleMode)
                game.Autoplay();
            else if (UIPopup.IsPopupOn)
                game.DismissPopup();
            else if (game.CanTap("begin-battle"))
                return false;
            else
                _ = WaysBack.Any(way => game.TapIfOffered(way));
            return true;
        }
    }
}
