/*
 * Presents a hero's figure, name, level, weapon and stat lines, with a flash for a new level.
 * Build creates a fixed set of lines once, and Init refills them for whichever hero is shown. A
 * level gained later goes through ShowNewLevel, which touches only the flash and the level label;
 * the levelled stat lines hear the upgrade signal themselves.
 */
namespace Haversack.Game.Progression;

/// <summary>A hero on his podium, between what his levels give and what he brings along.</summary>
public sealed class HeroShowcase : Component
{
    private const string UpgradeClip = "GachaResultSlot_lv3";
    private const int BonusLines = 2;
    private const float LineWidth = 310;

    public required Rig modelHero;
    public required Label nameHeroTxt;
    public required Label levelHeroTxt;
    public required ItemCell modelWeapon;
    public required Label nameWeapon;

    /// <summary>One for each <see cref="HeroLevelSlot"/>.</summary>
    public required StatInHeroDetailView[] statInHeroDetailViews;
    public required StatInHeroDetailView[] statInHeroBonusViews;
    public required ClipPlayer animUpgrade;

    public static HeroShowcase Build()
    {
        // The enum's order decides the order of the lines, and Init pairs them with hero.Levelled
        // by position, so the two have to stay in the same order.
        StatInHeroDetailView[] levelled = [.. Enum.GetValues<HeroLevelSlot>().Select(slot => Line($"stat-{slot}"))];
        StatInHeroDetailView[] bonuses = [.. Enumerable.Range(0, BonusLines).Select(_ => Line("bonus"))];
        var weapon = Kit.Column(
            0,
            Kit.Cell(164).As(out var cell),
            Kit.Text("", 38).Wide(LineWidth).As(out var weaponName)
        );
        return Kit.Layer(
                Kit.Picture("props/podium").Wide(440).At(Anchor.Bottom, y: -16),
                Flash().Floating(Anchor.Center, y: -40).As(out var flash),
                new Rig(loop: "idle").OnNode().Sized(420).At(Anchor.Bottom, y: 84).As(out var figure),
                Kit.Column(
                        4,
                        Kit.Ribbon(Kit.Text("", 64).Named("name").As(out var name), width: 440).Tall(112),
                        Kit.Pill(Kit.Text().Named("level").Tinted(Theme.Gold).As(out var level)).Padded(28, 2)
                    )
                    .At(Anchor.Top),
                Kit.Column(14, levelled).At(Anchor.BottomLeft, y: 40),
                Kit.Column(14, [weapon, .. bonuses]).At(Anchor.BottomRight, y: 40)
            )
            .Named("showcase")
            .Add(
                new HeroShowcase
                {
                    modelHero = figure,
                    nameHeroTxt = name,
                    levelHeroTxt = level,
                    modelWeapon = cell,
                    nameWeapon = weaponName,
                    statInHeroDetailViews = levelled,
                    statInHeroBonusViews = bonuses,
                    animUpgrade = flash,
                }
            );
    }

    public void Init(HeroData hero)
    {
        // Clears a flash left over from the hero who was shown before.
        animUpgrade.Hide();
        modelHero.Figure = hero.heroUI;
        modelHero.Play("idle", loop: true);
        nameHeroTxt.Text = hero.nameHero;
        levelHeroTxt.Text = $"Level {hero.PlayerHeroInfo.currentLevel + 1}";

        var weapon = hero.dataItemWeaponDebut;
        modelWeapon.Show(weapon.model[0], hue: Hue.Of(weapon.rarityTypeWeapon));
        nameWeapon.Text = weapon.myName;
        // Passing false lets these lines count up when the upgrade signal names their stat; the
        // bonus lines below pass true and ignore that signal, even for the same stat.
        foreach (var (line, (stat, value)) in statInHeroDetailViews.Zip(hero.Levelled))
            line.Init(stat, value, isBaseStat: false);
        // Zip stops at the shorter side, so bonuses beyond the BonusLines that were built are not
        // shown.
        foreach (var (line, bonus) in statInHeroBonusViews.Zip(hero.statBonus))
            line.Init(bonus.statInfoType, bonus.value, isBaseStat: true);
    }

    public void ShowNewLevel(HeroData hero)
    {
        animUpgrade.Show();
        animUpgrade.Play(UpgradeClip);
        // The popup dispatches the upgrade signal after LevelUp, so currentLevel already holds the
        // new level here.
        levelHeroTxt.Text = $"Lv{hero.PlayerHeroInfo.currentLevel + 1}";
    }

    private static StatInHeroDetailView Line(string name) => StatInHeroDetailView.Build(LineWidth).Named(name);

    private static ClipPlayer Flash()
    {
        var burst = Kit.Layer(Kit.Rays(900, Theme.Gold), Kit.Icon("fx/glow", 640), Kit.Icon("fx/ring", 600));
        // The burst grows from 0.3 to 1.15 by time 0.9, stays opaque until 0.4 and then fades out,
        // so it ends invisible. The clip has to carry the name that ShowNewLevel plays.
        var clip = new ViewClip(UpgradeClip)
            .Scale(burst, (0, 0.3f), (0.9f, 1.15f, Ease.OutCubic))
            .Alpha(burst, (0, 1), (0.4f, 1), (0.9f, 0));
        return new ClipPlayer(clip).OnNode().Holding(burst);
    }
}
