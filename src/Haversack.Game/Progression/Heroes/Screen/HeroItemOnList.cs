/*
 * Draws a hero's card in the roster and reports taps on it. Build fixes what depends on the hero
 * alone, such as his name and lock hint, while Init fills in level, progress and marks whenever
 * the card is enabled. From then on signals keep it current: a purchase redraws ownership, a tap
 * moves the outline and a selection moves the badge. The card does not select the hero itself;
 * OnBtn dispatches OnBtnInListHero, and the info panel and the cards react to it.
 */
namespace Haversack.Game.Progression;

/// <summary>One hero's card in the roster.</summary>
public sealed class HeroItemOnList : Component
{
    private const float PortraitSize = 150;

    public required HeroData hero;
    public required Face card;
    public required Sprite modelHero;
    public required Sprite modelHeroFill;
    public required Label levelHero;
    public required Label processHeroTxt;
    public required Node levelZone;
    public required Node lockHero;
    public required Node bgSelected;
    public required Node bgSelecting;
    public required Node icNotify;
    public required Button myButton;

    private bool IsOwned => hero.PlayerHeroInfo.isUnlock;

    /// <summary>Where it is stored that the player has looked at this hero, for the two that are announced.</summary>
    private string? SeenKey =>
        hero.IsHeroProcess ? NotifyHandler.KeySelectHero
        : hero.idHero == AllHeroData.StarterPackHero ? NotifyHandler.KeySelectHeroStarter
        : null;

    public static HeroItemOnList Build(HeroData hero)
    {
        // The same portrait is laid over itself. The lower copy is greyed for a locked hero, and
        // the upper one is filled from the bottom by his progress, so 0.45 covers the lower 45%.
        var portrait = Kit.Layer(
            Kit.Icon("fx/glow", 240).Faded(0.4f).Floating(Anchor.Center),
            Kit.Icon(hero.heroUIImg, PortraitSize).As(out var model),
            new Sprite(hero.heroUIImg) { FillFrom = FillOrigin.Bottom }
                .OnNode()
                .Sized(PortraitSize)
                .As(out var fill)
        );
        var levelZone = Kit.Pill(
            Kit.Row(8, Kit.Icon("icons/star", 42), Kit.Text("", Theme.SmallText).Named("level").As(out var level))
        );
        var progress = Kit.Text("", 38).Named("progress").Tinted(Theme.Gold);
        // A progress hero shows his percentage in the corner where others show a lock. For those
        // others the progress label is still created and written, but it is not placed in the
        // card.
        var lockView = Kit.Layer(
            (hero.IsHeroProcess ? progress.Node : Kit.Icon("icons/lock", 60).Node).At(Anchor.TopRight),
            Kit.Text(hero.howToGet, 32).Tinted(Theme.Muted).Wide(276).At(Anchor.Bottom, y: 8)
        );
        var card = Kit.Card(
            Hue.Night,
            Kit.Column(0, portrait, Kit.Text(hero.nameHero, 44)).At(Anchor.Top),
            levelZone.Padded(20, 3).At(Anchor.Bottom),
            lockView.Named("locked").Stretched(),
            Kit.Badge(Kit.Text("In use", 32), Hue.Green).Padded(14, 2).Floating(Anchor.TopLeft, -2, 8).As(out var used),
            Kit.RedDot().Offset(0, 8).As(out var dot)
        );
        var outline = Kit.Plate(Color.White, Theme.Radius + 6).Covering().Margin(-6, -6, -6, -6);
        var button = Kit.Pressable(
            $"hero-{hero.idHero}",
            Kit.Layer(outline, card.Padded(16, 14, 16, 24).Stretched()).Stretched()
        );
        return button
            .Tall(286)
            .StretchedX()
            .Margin(left: 4, right: 4)
            .Node.Add(
                new HeroItemOnList
                {
                    hero = hero,
                    card = card,
                    modelHero = model,
                    modelHeroFill = fill,
                    levelHero = level,
                    processHeroTxt = progress,
                    levelZone = levelZone.Node,
                    lockHero = lockView,
                    bgSelected = used.Node,
                    bgSelecting = outline.Node,
                    icNotify = dot,
                    myButton = button,
                }
            );
    }

    protected override void Awake() => myButton.Clicked += OnBtn;

    protected override void OnEnable()
    {
        Init();
        Listen(GameSignal.UI.OnBuyHero, _ => ShowOwnership());
        // Each card compares the tapped hero with its own, so the outline leaves the previous card
        // without anyone remembering which it was. The hero in use gets no outline, as his badge
        // marks him already.
        Listen(GameSignal.UI.OnBtnInListHero, tapped => bgSelecting.Show(tapped == hero && !hero.IsSelected));
        Listen(GameSignal.UI.OnSelectHero, OnSelectHero);
    }

    private void Init()
    {
        // currentLevel counts from 0, so a stored 0 is shown as 1.
        levelHero.Text = $"{hero.PlayerHeroInfo.currentLevel + 1}";
        modelHeroFill.FillAmount = hero.GetCurrentValueProcess();
        processHeroTxt.Text = $"{StringUtils.Number(hero.GetCurrentValueProcess() * 100)}%";
        OnSelectHero(AllHeroData.Ins.CurrentHero);

        var hasSeenBoth =
            LocalStorageUtils.GetBoolean(NotifyHandler.KeySelectHero)
            && LocalStorageUtils.GetBoolean(NotifyHandler.KeySelectHeroStarter);
        icNotify.Show(SeenKey is not null && IsOwned && !hasSeenBoth);
        // The starter pack hero counts as seen once he is in use, even without a tap. This follows
        // the Show call above because MarkSeen hides the dot.
        if (hero is { idHero: AllHeroData.StarterPackHero, IsSelected: true })
            MarkSeen();
    }

    private void OnSelectHero(int id)
    {
        bgSelecting.Hide();
        // The badge is set before ShowOwnership runs, because that method reads its ActiveSelf to
        // choose the card's hue.
        bgSelected.Show(id == hero.idHero);
        ShowOwnership();
    }

    private void ShowOwnership()
    {
        lockHero.Show(!IsOwned);
        levelZone.Show(IsOwned);
        modelHero.Grey = !IsOwned;
        modelHero.Color = IsOwned ? Color.White : Hue.Grey.Base;
        card.Hue =
            bgSelected.ActiveSelf ? Hue.Purple
            : IsOwned ? Hue.Blue
            : Hue.Night;
    }

    private void OnBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        GameSignal.UI.OnBtnInListHero.Dispatch(hero);
        MarkSeen();
    }

    private void MarkSeen()
    {
        // Heroes without a key have nothing to record, so no notify check is dispatched for them.
        if (SeenKey is not { } key)
            return;
        LocalStorageUtils.SetBoolean(key, true);
        GameSignal.UI.OnCheckNotify.Dispatch();
        icNotify.Hide();
    }
}
