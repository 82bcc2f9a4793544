namespace Haversack.Playtesting;

/// <summary>Plays the lucky wheel.</summary>
public static class Spinning
{
    extension(Playtest game)
    {
        /// <summary>Spins the open wheel, sits through any advertisement, and puts away the reveal of a rare prize.</summary>
        public PickerWheelRewardInfo SpinWheel()
        {
            PickerWheelRewardInfo? prize = null;
            void Note(PickerWheelRewardInfo piece) => prize = piece;

            game.Do(() => GameSignal.LuckySpin.OnCollectSpecialSpin.AddListener(Note));
            game.Tap("PickerWheelPopup/spin");
            game.Until(() => prize is not null);
            game.Do(() => GameSignal.LuckySpin.OnCollectSpecialSpin.RemoveListener(Note));
            if (prize!.type == RewardPickerWheelType.Weapon)
                game.CloseReveal();
            if (prize.type == RewardPickerWheelType.EquipmentEpic)
            {
                game.Wait(3);
                game.Tap("GachaResultPopup/close");
                game.UntilGone("GachaResultPopup");
            }
            return prize;
        }
    }
}
