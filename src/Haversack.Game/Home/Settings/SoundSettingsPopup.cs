/*
 * Ties the shared rows to GameSettingsModel. ShowViews copies the stored settings to the switches,
 * and a press on a switch flips the setting and the switch together.
 */
namespace Haversack.Game.Home;

/// <summary>A popup that switches the music and the sound effects.</summary>
public abstract class SoundSettingsPopup<T> : UIPopup<T>
    where T : SoundSettingsPopup<T>
{
    public required SettingRows rows;

    private static GameSettingsModel Settings => GameSettingsModel.Instance;

    public virtual void ShowViews()
    {
        rows.Sound.IsSelect = Settings.isSoundOn.Value;
        rows.Music.IsSelect = Settings.isMusicOn.Value;
    }

    public void ChangeSound()
    {
        Click();
        // The chained assignment stores the flipped value and gives the same value to the switch,
        // so the two cannot disagree.
        rows.Sound.IsSelect = Settings.isSoundOn.Value = !Settings.isSoundOn.Value;
    }

    public void ChangeMusic()
    {
        Click();
        rows.Music.IsSelect = Settings.isMusicOn.Value = !Settings.isMusicOn.Value;
        AudioManager.Ins.SettingMusic(Settings.isMusicOn.Value);
    }

    public void OpenPrivacy() => Click();

    public void OpenRateUs() => Click();

    protected static void Click() => AudioManager.Ins.PlayAudio(AudioType.SFX_Click);

    /// <summary>
    /// A derived popup that overrides this must call it, or the shared rows do not respond.
    /// </summary>
    protected override void Awake()
    {
        rows.Music.onClick += ChangeMusic;
        rows.Sound.onClick += ChangeSound;
        rows.Privacy.Clicked += OpenPrivacy;
    }
}
