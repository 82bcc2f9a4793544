/*
 * Lets the player stay in a battle or abandon it. Continuing just closes the popup, while quitting
 * signals the stop and the end of the battle, returns the hero to the pool, switches the screen
 * and closes last.
 */
namespace Haversack.Game.Battle;

/// <summary>Asks before a battle is left without a result.</summary>
public sealed class PausePopup : UIPopup<PausePopup>
{
    public required Button continueBtn;
    public required Button quitBtn;

    protected override void Awake()
    {
        continueBtn.Clicked += OnContinueBtn;
        quitBtn.Clicked += OnQuitBtn;
    }

    private static PausePopup Build() =>
        Kit.Popup(
            "Leave Battle?",
            Kit.Column(
                36,
                Kit.Icon("icons/flag", 260).With(new Sway { Rock = 4 }),
                Kit.Paragraph("Your bag is emptied, and this battle pays no reward.").Wide(720),
                Kit.Row(
                    Kit.Button("quit", "Quit", Hue.Red).As(out var quit),
                    Kit.Button("continue", "Continue", Hue.Green).As(out var stay)
                )
            ),
            new PausePopup { continueBtn = stay, quitBtn = quit }
        );

    private void OnContinueBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        Close();
    }

    private void OnQuitBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        // Stop goes out before end, and both before the hero is despawned. The end signal also
        // closes a RevivePopup that is listening.
        GameSignal.Battle.OnStopBattle.Dispatch();
        GameSignal.Battle.OnEndBattle.Dispatch();
        QXPool.DeSpawn(BattleController.Ins.hero);
        // A boss duel leads back to its own screen, every other mode to the game screen.
        if (BattleController.Ins.ModeType == BattleModeType.BossDuelMode)
            UIManager.Ins.GoToBossDuel();
        else
            UIManager.Ins.GoToGameScreen();
        Close();
    }
}
