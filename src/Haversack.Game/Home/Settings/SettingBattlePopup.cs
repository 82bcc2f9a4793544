/*
 * Puts a red button under the shared sound settings rows; pressing it plays the click, opens
 * PausePopup and closes this popup, so nothing here ends the battle itself.
 */
namespace Haversack.Game.Home;

/// <summary>The settings in a battle, and the way out of it.</summary>
public sealed class SettingBattlePopup : SoundSettingsPopup<SettingBattlePopup>
{
    public required Button endBattleBtn;

    protected override void Awake()
    {
        // The base call wires the music, sound and privacy rows.
        base.Awake();
        endBattleBtn.Clicked += OnBtnEndBattle;
    }

    private static SettingBattlePopup Build()
    {
        var end = Kit.ButtonWithIcon("end-battle", "icons/home", "End Battle", Hue.Red).Wide(480).Margin(top: 16);
        var rows = SettingRows.Build(end);
        return Kit.Popup("Settings", rows, new SettingBattlePopup { rows = rows, endBattleBtn = end });
    }

    private void OnBtnEndBattle()
    {
        Click();
        PausePopup.OpenViewAsync();
        Close();
    }
}
