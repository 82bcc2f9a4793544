/*
 * Puts a theme row between the shared sound switches and the privacy button. The theme button is
 * built with an empty label and gets its hue and text whenever ShowViews runs.
 */
namespace Haversack.Game.Home;

/// <summary>The settings outside a battle.</summary>
public sealed class SettingPopup : SoundSettingsPopup<SettingPopup>
{
    private static readonly Hue ThemeHue = Hue.Green with { Base = Color.Hex(0x00FF00) };

    public required KitButton themeSelect;

    public override void ShowViews()
    {
        base.ShowViews();
        SetStatusBtnTheme();
    }

    protected override void Awake()
    {
        base.Awake();
        themeSelect.Clicked += OnBtnTheme;
    }

    private static SettingPopup Build()
    {
        var theme = Kit.Button("theme", "").Sized(260, 108);
        var rows = SettingRows.Build(SettingRows.Line("icons/skull", "Theme", theme));
        return Kit.Popup("Settings", rows, new SettingPopup { rows = rows, themeSelect = theme });
    }

    // There is only the one theme.
    private void OnBtnTheme() => SetStatusBtnTheme();

    /// <summary>
    /// The values are fixed, so a press on the button sets again what it already shows.
    /// </summary>
    private void SetStatusBtnTheme() => (themeSelect.Hue, themeSelect.Text) = (ThemeHue, "Zombie");
}
