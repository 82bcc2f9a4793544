namespace Haversack.Playtesting;

/// <summary>Shortcuts along the road of a battle, for tests and pictures that are not about the fighting itself.</summary>
public static class Battling
{
    private const float LongestWave = 60;

    extension(Playtest game)
    {
        /// <summary>From the home tab to the first offer.</summary>
        public void BeginBattle()
        {
            game.Tap("begin-battle");
            game.Until(() => LootArea.Ins.Pieces.Any());
            game.Until(() => game.CanTap("battle/fight"));
        }

        /// <summary>Sends the battle on, and waits for the first enemies.</summary>
        public void StartWave()
        {
            game.Tap("battle/fight");
            game.Until(() => BattleController.Characters.Count > 0);
        }

        /// <summary>Lets all of the wave's stages come, then strikes every enemy down.</summary>
        public void SlayWave()
        {
            game.Until(() => BattleController.Ins.CurrentMode is CampaignMode { IsWaveOut: true });
            game.Until(() => GameController.Ins.isRollChest || StrikeAll(), LongestWave, "the end of the wave");
        }

        /// <summary>Strikes down every enemy on the field at once, as a bag that kills faster than they come.</summary>
        public void SlayField() => game.Do(() => StrikeAll());

        /// <summary>From the end of a wave, past a buff shop if there is one, to the next offer.</summary>
        public void TakeBreak()
        {
            game.Until(() => game.ChestWaits() || game.CanTap("BuffPopup/continue"));
            if (!game.ChestWaits())
                game.Tap("BuffPopup/continue");
            game.Until(() => game.ChestWaits());
            game.Tap("chest");
            game.Until(() => LootArea.Ins.Pieces.Any());
        }

        /// <summary>Slays waves and takes their breaks until <paramref name="wave"/> is the next.</summary>
        public void SkipToWave(int wave)
        {
            while (game.Read(() => BattleController.Ins.Wave) < wave - 1)
            {
                game.StartWave();
                game.SlayWave();
                game.TakeBreak();
            }
        }

        /// <summary>Slays every wave that is left. The victory's popups are still to come.</summary>
        public void SlayAllWaves()
        {
            game.SkipToWave(game.Read(() => BattleController.Ins.TotalWave));
            game.StartWave();
            game.SlayWave();
        }

        public bool ChestWaits() => game.Visible("chest").Exists(chest => chest.Get<LootChest>() is { Answers: true });

        public void SlayHero() => game.Do(() => Strike(BattleController.Ins.hero));

        public void QuitBattle()
        {
            game.Tap("battle/exit");
            game.Tap("SettingBattlePopup/end-battle");
            game.Tap("PausePopup/quit");
        }
    }

    private static bool StrikeAll()
    {
        Array.ForEach(BattleController.Characters.ToArray(), Strike);
        return false;
    }

    private static void Strike(ITargetAble unit) => unit.TakenDamage(unit.CurrentHp * 100, true, false, false);
}
