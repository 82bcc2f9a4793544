/*
 * Init shows what a reset of the given hero would pay back and keeps him for the confirmation.
 * OnConfirmBtn then pays the gold and soul crystals, resets the levels and closes. The amounts
 * shown and the amounts paid come from the same HeroData properties, which follow his current
 * level.
 */
namespace Haversack.Game.Progression;

/// <summary>Takes a hero's levels away and pays back all that they cost.</summary>
public sealed class ResetHeroPopup : UIPopup<ResetHeroPopup>
{
    public required Sprite portrait;
    public required Label costTxt;
    public required Label soulCrystalTxt;
    public required Label levelTxt;
    public required Button confirmBtn;
    public required Button closeBtn;

    /// <summary>Null once the reset is confirmed.</summary>
    private HeroData? _hero;

    public void Init(HeroData hero)
    {
        _hero = hero;
        portrait.Picture = hero.heroUIImg;
        costTxt.Text = $"{hero.CostBackWhenReset}";
        soulCrystalTxt.Text = $"{hero.SoulCrystalBackWhenReset}";
        // The levels that the reset gives back, not the level that the hero panel shows, which is one more.
        levelTxt.Text = $"Level {hero.PlayerHeroInfo.currentLevel}";
    }

    protected override void Awake()
    {
        confirmBtn.Clicked += OnConfirmBtn;
        // Closing this way pays nothing and leaves the hero set; the next Init replaces him.
        closeBtn.Clicked += () =>
        {
            AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
            Close();
        };
    }

    private static ResetHeroPopup Build()
    {
        var frame = Kit.Frame(
            "Reset Hero",
            Kit.Well(
                    Kit.Row(
                        Kit.Column(
                            4,
                            Kit.Icon(null, 200).As(out var portrait),
                            Kit.Text().Named("level").As(out var level)
                        ),
                        Kit.Icon("icons/arrow-right", 90),
                        Kit.Cell(200, Hue.Dusk).Named("gold").Show("icons/gold").As(out var gold),
                        Kit.Cell(200, Hue.Dusk).Named("crystals").Show("icons/soul-crystal").As(out var crystals)
                    )
                )
                .StretchedX(),
            Kit.Paragraph("Give up every level learned and get back all that they cost?").Wide(760),
            Kit.ButtonWithIcon("confirm", "icons/reset", "Reset", Hue.Green).As(out var confirm)
        );
        return Kit.Popup(
            frame,
            new ResetHeroPopup
            {
                portrait = portrait,
                costTxt = gold.Amount,
                soulCrystalTxt = crystals.Amount,
                levelTxt = level,
                confirmBtn = confirm,
                closeBtn = frame.CloseButton,
            },
            Dismiss.Custom
        );
    }

    private void OnConfirmBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        // The hero is cleared before anything is paid, so a second tap on the button finds null
        // and cannot pay twice.
        if (_hero is not { } hero)
            return;
        _hero = null;
        // Both payments must come before ResetLevel, because the refunds are computed from the
        // current level and would be 0 after it. For level 3 with a base cost of 100, this pays
        // 600 gold and 3 soul crystals.
        Wallet.EarnGold(hero.CostBackWhenReset, "popup_reset_hero");
        PlayerModel.SoulCrystal.Value += hero.SoulCrystalBackWhenReset;
        hero.ResetLevel();
        Close();
        // The flying gold is only for show, as the balance has already changed; it starts a frame
        // after the popup closes.
        this.WaitNewFrame(() => ItemMoveToDestinationSpawner.SpawnItemsDefault(SpawnItemType.Gold, Vector2.Zero));
    }
}
