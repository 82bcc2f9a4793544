namespace Haversack.Playtesting;

/// <summary>The steps that take a player's judgement.</summary>
public static class Playing
{
    /// <summary>The ways out of a popup, those that give up nothing first.</summary>
    private static readonly string[] WaysOut =
    [
        "collect",
        "decline",
        "close",
        "continue",
        "next",
        "ok",
        "hints",
        "outside",
    ];

    extension(Playtest game)
    {
        /// <summary>The bot plays the open battle to its end, through its result and back home.</summary>
        public BattleReport Autoplay(BotStyle? style = null) => new BattleBot(game, style ?? new BotStyle()).Play();

        public bool TapIfOffered(Target target)
        {
            var offered = game.CanTap(target);
            if (offered)
                game.Tap(target);
            return offered;
        }

        /// <summary>Takes one way out of the topmost popup, if it shows any yet.</summary>
        public void DismissPopup()
        {
            if (game.Read(() => UIPopup.ActivePopups) is [.., { IsClosed: false } popup])
                _ = WaysOut.Any(way => game.TapIfOffered($"{popup.Node.Name}/{way}"));
        }

        /// <summary>Taps an offer and sits through its advertisement.</summary>
        public bool WatchAd(Target offer)
        {
            if (!game.TapIfOffered(offer))
                return false;
            game.Wait(1);
            if (game.TapIfOffered("RemoveAdsPopup/continue"))
                game.Wait(1);
            game.Until(() => game.Run.Foreground is null);
            game.Wait(0.5f);
            return true;
        }
    }
}
