namespace Haversack.Playtesting;

/// <summary>Steps through the heroes and library tabs.</summary>
public static class Progressing
{
    private const float SettleSeconds = 0.6f;

    extension(Playtest game)
    {
        /// <summary>Buys a roll in the open library and sits through its reveal.</summary>
        public void RollLibrary()
        {
            game.Tap("LibraryScreen/roll");
            game.CloseReveal();
        }

        public void CloseReveal()
        {
            game.Until("'Tap to continue'");
            game.Tap("CollectWeaponPopup/close");
            game.UntilGone("CollectWeaponPopup");
        }

        /// <summary>Opens the level-up track of the hero on the panel.</summary>
        public void OpenTrack()
        {
            game.Tap("HeroScreen/upgrade");
            game.Wait(SettleSeconds);
        }

        /// <summary>Taps a step of the open track, and then its price.</summary>
        public void BuyHeroLevel(int step)
        {
            game.Tap($"track/step-{step}");
            game.Tap("track/level-up");
            game.Wait(SettleSeconds);
        }
    }
}
