/*
 * Explains one step of the level-up track and, if it is the next level, sells it. Init fills the
 * box for a hero and a step, stores the purchase in _upgrade, then opens and places the box. Awake
 * binds the buttons, so the level-up button runs whichever purchase Init stored last. Upgrade
 * pays, raises the level, announces it through OnUpgradeHero and closes the box; the close button
 * and the area outside only close it.
 */
namespace Haversack.Game.Progression;

/// <summary>The small box beside a step of the track, which explains it and sells the next level.</summary>
public sealed class PopupUpgradeInStatUp : BaseView
{
    private const int FlyingIcons = 3;
    private const float GapToStep = 12 / Camera.PixelsPerUnit;
    private const string CurrencyIcon = $"<size=65>{PriceText.Icon}</size>";

    public required Node content;
    public required Label titleText;
    public required Label currentValueAddTxt;
    public required Label soulCrystalText;
    public required Label costUpgradeTxt;
    public required CustomSelectButton upgradeBtn;
    public required Button closeBtn;
    public required Button outsideBtn;
    public required Node viewCantUp;
    public required Node viewUpEd;

    /// <summary>
    /// Init replaces this instead of adding a click handler, so opening the box for one step after
    /// another does not stack up purchases. It is null before the first Init, when a click does
    /// nothing.
    /// </summary>
    private Action? _upgrade;

    public static PopupUpgradeInStatUp Build()
    {
        var offer = Kit.Row(
            Kit.Text("", 48, "icons/soul-crystal").Named("crystals").As(out var crystals),
            Kit.PriceButton("level-up", "icons/gold", Hue.Green).Sized(320, 116).As(out var upgrade),
            Note("icons/lock", "Learn the levels below first").As(out var tooHigh),
            Note("icons/check", "Already learned").As(out var bought)
        );
        var box = Kit.Card(
                Hue.Dusk,
                Kit.Column(
                    10,
                    Kit.Text("", 60).Wide(440).As(out var title),
                    Kit.Text().Tinted(Theme.Good).As(out var step),
                    offer.Tall(124)
                ),
                Kit.CloseButton().Scaled(0.8f).Floating(Anchor.TopRight, 22, 22).As(out var close)
            )
            .Sized(650, 330)
            .Blocking();
        // Lies behind the box and closes the popup when tapped; the box is Blocking so that taps
        // on it do not fall through to here.
        var outside = Kit.Plate(Theme.Darkest.WithAlpha(0.55f)).Covering().Node.Add(new Button());
        return Kit.Layer(outside, box)
            .Named("step-popup")
            .Add(
                new PopupUpgradeInStatUp
                {
                    content = box.Node,
                    titleText = title,
                    currentValueAddTxt = step,
                    soulCrystalText = crystals,
                    costUpgradeTxt = upgrade.Label,
                    upgradeBtn = upgrade.GreyUnlessSelected(),
                    closeBtn = close,
                    outsideBtn = outside,
                    viewCantUp = tooHigh.Node,
                    viewUpEd = bought.Node,
                }
            );
    }

    public void Init(HeroData hero, StatItemUpgradeInfo entry, Vector2 position)
    {
        // With currentLevel 3 the next step is 4: step 3 gives -1 and reads as learned, step 4
        // gives 0 and shows the price and button, and step 5 gives 1 and asks for the levels
        // below.
        var ahead = entry.LevelsAheadOfNext(hero);
        viewUpEd.Show(ahead < 0);
        upgradeBtn.Show(ahead == 0);
        soulCrystalText.Show(ahead == 0);
        viewCantUp.Show(ahead > 0);

        titleText.Text = StatNameData.Ins[entry.statInfoType].urNameStat;
        currentValueAddTxt.Text = $"{titleText.Text} {hero.ValueAddStatItemView(entry.statInfoType)}";
        soulCrystalText.Text = $"{CurrencyIcon}{PlayerModel.SoulCrystal.Value}/{HeroData.SoulCrystalsPerLevel}";
        costUpgradeTxt.Text = PriceText.Amount(hero.CostUpgrade, hero.CanUpgrade) + CurrencyIcon;
        upgradeBtn.IsSelect = hero.CanUpgrade;
        _upgrade = () => Upgrade(hero, entry);
        ShowViews();
        MoveTo(position);
    }

    public override void ShowViews() => Open();

    protected override void Awake()
    {
        upgradeBtn.onClick += () => _upgrade?.Invoke();
        closeBtn.Clicked += OnCloseBtn;
        outsideBtn.Clicked += OnCloseBtn;
    }

    private static Panel Note(Picture icon, string text) =>
        Kit.Pill(Kit.Row(12, Kit.Icon(icon, 56), Kit.Text(text, 36)));

    // Over the step the box would hide the very level that it tells of, so it stands just above it; that may
    // overlap the hero above the track, and never the bottom bar below it.
    private void MoveTo(Vector2 step)
    {
        // Half of each height is the distance between the two centres at which the edges touch:
        // heights of 2 and 3 world units give 2.5, and the gap comes on top. CardHeight is divided
        // first because it is in pixels, unlike WorldRect.
        var rise = (StatItemUpgradeView.CardHeight / Camera.PixelsPerUnit + content.Box.WorldRect.Height) / 2;
        content.WorldPosition = step + new Vector2(0, rise + GapToStep);
    }

    private void OnCloseBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        Close();
    }

    private void Upgrade(HeroData hero, StatItemUpgradeInfo entry)
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        // If the hero cannot be upgraded, nothing is spent and the box stays open.
        if (!hero.CanUpgrade)
            return;
        PlayerModel.SoulCrystal.TrySpend(HeroData.SoulCrystalsPerLevel);
        Wallet.TrySpendGold(hero.CostUpgrade, "popup_upgrade_in_stat_up");
        // Comes after the payments, so that CostUpgrade is still read at the old level, and before
        // the signal, whose listeners show the new level and value.
        hero.LevelUp();
        GameSignal.UI.OnUpgradeHero.Dispatch(entry.statInfoType, hero.ValueOf(HeroLevelCycle.SlotOf(entry.idStatItem)));
        // Taken before closing, so that the icons fly from where the box stood.
        var from = content.WorldPosition;
        Close();
        ItemMoveToDestinationSpawner.SpawnCountItemsSetModel(
            entry.iconStat,
            DestinationType.StatPoint,
            FlyingIcons,
            from
        );
        AnalyticsUtils.LogEventsAPI(
            AnalyticsEvent.Heroes.HERO_UPGRADE_CHARACTER,
            ("type", hero.nameHero),
            ("level", hero.PlayerHeroInfo.currentLevel)
        );
    }
}
