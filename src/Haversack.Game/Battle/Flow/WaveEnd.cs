/*
 * Chooses what a cleared wave leads to and chains the steps by callbacks, each run when the
 * travel, popup or delay before it is over. OnEndWaveBattle carries true when the chest is to be
 * reached and false when something else comes first. The hero may die during a wait, so later
 * steps check him again.
 */
namespace Haversack.Game.Battle;

/// <summary>What follows a cleared wave in one battle: an ordinary break, the buff shop or the victory.</summary>
public sealed class WaveEnd
{
    private const int WavesToShop = 3;
    public const int FirstChapterWithBonus = 2;
    private const float BonusDelay = 1;
    private const float ResultDelay = 2.5f;

    /// <summary>
    /// Never cleared, so each battle needs a WaveEnd of its own.
    /// </summary>
    private bool _isWinRecorded;

    private static BattleController Battle => BattleController.Ins;
    private static GameController Field => GameController.Ins;

    /// <summary>
    /// Waves 3, 6 and 9 qualify, as long as a buff card can still be rolled.
    /// </summary>
    public static bool LeadsToShop(int wave) => wave % WavesToShop == 0 && AllBuffCard.Ins.CanRoll();

    public void ActionWhenEndWave()
    {
        Field.isRollChest = true;
        // Tested before the shop: a battle of 6 waves ends in victory after the sixth.
        if (Battle.Wave == Battle.TotalWave)
            Win();
        else if (LeadsToShop(Battle.Wave))
            TravelToShop();
        else
        {
            Battle.groupBattleObj.MakeRoomForLoot();
            GameSignal.Battle.OnEndWaveBattle.Dispatch(true);
        }
    }

    private static void TravelToShop()
    {
        Battle.groupBattleObj.MakeRoomForLoot();
        GameSignal.Battle.OnEndWaveBattle.Dispatch(false);
        Field.SpawnIconShop();
        Field.backgroundController.RunEffectBg(OnShopWave);
    }

    private static void OnShopWave()
    {
        // The battle may have been left, or the hero felled, while the background was moving.
        if (!BattleController.IsInBattleMode || Battle.hero.IsDie())
            return;
        BattleController.IsBattle = false;
        Battle.GotoWaitBattle(null);
        BattleTimers.Open<BuffPopup>(popup => popup.Init(WhenCloseBuffPopup));
    }

    private static void WhenCloseBuffPopup() =>
        Battle.GotoBattle(() =>
        {
            // The chest must replace the shop icon before the signal, which starts the
            // background's travel towards it.
            Field.SetChestWhenEndShop();
            GameSignal.Battle.OnEndWaveBattle.Dispatch(true);
        });

    private static void Celebrate(float seconds, Action showPopup)
    {
        if (Battle.hero.IsDie())
            return;
        Battle.hero.AniWin();
        BattleTimers.After(
            seconds,
            () =>
            {
                if (!Battle.hero.IsDie())
                    showPopup();
            }
        );
    }

    private void Win()
    {
        GameSignal.Battle.OnStopBattle.Dispatch();
        GameSignal.Battle.OnEndWaveBattle.Dispatch(false);
        if (Battle.CurrentChapter >= FirstChapterWithBonus)
        {
            Field.SpawnBonusRewardIcon();
            Field.backgroundController.RunEffectBg(() => Celebrate(BonusDelay, BattleController.ShowPopupFirstWin));
        }
        else
            Celebrate(ResultDelay, BattleController.ShowPopupEndBattle);

        // A last shot can still fell the winner, whose revive then comes here again.
        if (!_isWinRecorded)
            Battle.Decide(victory: true);
        _isWinRecorded = true;
    }
}
