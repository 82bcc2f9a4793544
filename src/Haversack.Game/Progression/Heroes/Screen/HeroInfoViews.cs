/*
 * Shows one hero at a time and lets the player select, buy or level him up. Build wires the node
 * tree, Awake hooks up the buttons, and Init sets Hero and redraws; the signal from a tapped
 * roster card runs that same Init. Hero is the shared state that the handlers act on, and
 * ShowRoster is the common way back to the roster, reached from Init, a gold purchase and the back
 * button. The upgrade button goes the other way and swaps the roster for the level-up track.
 */
namespace Haversack.Game.Progression;

/// <summary>One hero's panel: it selects or buys him, and swaps the roster below for his level-up track.</summary>
public sealed class HeroInfoViews : Component
{
    public required HeroShowcase showcase;
    public required Button upgradeBtn;
    public required NotifyHandler upgradeDot;
    public required KitButton buyHeroBtn;
    public required Button changeHeroBtn;
    public required CustomSelectButton selectHeroBtn;
    public required Node viewChangeHero;
    public required ViewListStatUpgrade viewUpgrade;
    public required Label totalHeroPlayerHaveTxt;

    /// <summary>
    /// Falls back to the player's current hero without storing him, so until Init sets a hero this
    /// property follows whatever AllHeroData reports.
    /// </summary>
    private HeroData Hero
    {
        get => field ?? AllHeroData.Ins.CurrentHeroData;
        set;
    }

    private bool CanAffordHero => PlayerModel.PlayerGold.CanAfford(Hero.costBuyHero);

    public static HeroInfoViews Build(IHasNode roster)
    {
        var actions = Kit.Row(
            40,
            Kit.ButtonWithIcon("upgrade", "icons/upgrade", "Upgrade")
                .Holding(NotifyHandler.Dot(HandleNotifyType.UpgradeHero).As(out var dot))
                .As(out var upgrade),
            Kit.PriceButton("buy", "icons/gold").As(out var buy),
            Kit.ButtonWithIcon("back", "icons/back", "Heroes", Hue.Blue).As(out var back),
            Kit.Button("select", "Select", Hue.Green).As(out var select)
        );
        var list = Kit.Column(0, Kit.Text("", 46).Named("owned").As(out var owned), roster.Node.Growing());
        return Kit.Column(
                16,
                HeroShowcase.Build().Tall(680).As(out var showcase),
                actions,
                Kit.Panel(list.Stretched(), ViewListStatUpgrade.Build().Stretched().Inactive().As(out var track))
                    .Padded(22, 18, 22, 28)
                    .Growing()
            )
            .Filled()
            .Stretched()
            .Padded(20, CurrencyViewController.Height - 10, 20, NavigationBar.Height + 40)
            .Node.Add(
                new HeroInfoViews
                {
                    showcase = showcase,
                    upgradeBtn = upgrade,
                    upgradeDot = dot,
                    buyHeroBtn = buy,
                    changeHeroBtn = back,
                    selectHeroBtn = select.GreyUnlessSelected(),
                    viewChangeHero = list.Node,
                    viewUpgrade = track,
                    totalHeroPlayerHaveTxt = owned,
                }
            );
    }

    public void Init(HeroData hero)
    {
        // Hero is set first because ShowRoster and the button handlers read it rather than the
        // argument.
        Hero = hero;
        showcase.Init(hero);
        ShowRoster();
    }

    protected override void Awake()
    {
        upgradeBtn.Clicked += OnUpgradeBtn;
        buyHeroBtn.Clicked += OnBuyHeroBtn;
        changeHeroBtn.Clicked += OnChangeHeroBtn;
        selectHeroBtn.onClick += OnSelectHeroBtn;
    }

    protected override void OnEnable()
    {
        // Running the whole of Init means that a tapped card also closes a level-up track that is
        // open.
        Listen(GameSignal.UI.OnBtnInListHero, Init);
        // The stat and value are ignored here, since the stat lines listen to the same signal and
        // redraw themselves; the showcase adds the flash and the level label.
        Listen(GameSignal.UI.OnUpgradeHero, (_, _) => showcase.ShowNewLevel(Hero));
    }

    private static void GoToShop()
    {
        UIManager.Ins.GoToTreasureScreen();
        UIManager.Ins.NavBackScreen();
    }

    private void ShowRoster()
    {
        viewUpgrade.Close();
        viewChangeHero.Show();
        totalHeroPlayerHaveTxt.Text = $"Heroes: {AllHeroData.Ins.TotalHeroPlayerHave()}";

        // A locked hero whose progress has reached 1, which is 100%, gets the upgrade button in
        // place of the buy button. At 0.45 he still gets the buy button, and a progress hero then
        // has 45% in its caption.
        var canUpgrade = Hero.PlayerHeroInfo.isUnlock || Hero.GetCurrentValueProcess() >= 1;
        upgradeBtn.Show(canUpgrade);
        buyHeroBtn.Show(!canUpgrade);
        changeHeroBtn.Hide();
        buyHeroBtn.Text = BuyCaption();
        ShowSelectLook();
    }

    private void ShowSelectLook()
    {
        // Set only for a hero who is owned and not yet in use, the one case in which a tap selects
        // anything. OnSelectHeroBtn reads the same flag back and ignores the tap otherwise.
        selectHeroBtn.IsSelect = Hero is { PlayerHeroInfo.isUnlock: true, IsSelected: false };
        // The dot speaks of the selected hero only.
        upgradeDot.Show(Hero.IsSelected);
    }

    private string BuyCaption() =>
        Hero.heroType switch
        {
            HeroType.Process => $"Progress: {StringUtils.Number(Hero.GetCurrentValueProcess() * 100)}%",
            HeroType.Shop => Hero.howToGet,
            HeroType.Gold =>
                $"{PriceText.Amount(Hero.costBuyHero, CanAffordHero)}<size={buyHeroBtn.Label.FontSize}>{PriceText.Icon}</size>",
            _ => "",
        };

    private void OnBuyHeroBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        switch (Hero.heroType)
        {
            case HeroType.Process:
                UIManager.Ins.GoToGameScreen();
                UIManager.Ins.NavBackScreen();
                break;
            case HeroType.Shop:
                GoToShop();
                if (Hero.idHero != AllHeroData.StarterPackHero)
                    GameSignal.UI.OnGoToHeroPack.Dispatch();
                break;
            case HeroType.Gold:
                BuyWithGold();
                break;
        }
    }

    private void BuyWithGold()
    {
        // A failed payment unlocks nothing: the player is sent to the shop, and the quest signal
        // waits for the next frame.
        if (!Wallet.TrySpendGold(Hero.costBuyHero, "lab_hero_buy_hero_by_gold"))
        {
            GoToShop();
            this.WaitNewFrame(GameSignal.Quest.OnDoingGoExchange.Dispatch);
            return;
        }
        AudioManager.Ins.PlayAudio(AudioType.SFX_Buy_Success);
        // Unlocking has to precede both calls below: ShowRoster reads isUnlock to swap the
        // buttons, and the roster cards read it again when OnBuyHero arrives.
        Hero.PlayerHeroInfo.UnlockHero();
        ShowRoster();
        GameSignal.UI.OnBuyHero.Dispatch(Hero.idHero);
    }

    private void OnSelectHeroBtn()
    {
        if (!selectHeroBtn.IsSelect)
            return;
        AllHeroData.Ins.SelectHero(Hero.idHero);
        GameSignal.UI.OnCheckNotify.Dispatch();
        this.WaitNewFrame(ShowSelectLook);
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Heroes.HERO_EQUIP_CHARACTER, ("type", Hero.nameHero));
    }

    private void OnUpgradeBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        // ShowRoster undoes these swaps, so a view that is hidden or shown here needs its
        // counterpart there.
        upgradeBtn.Hide();
        changeHeroBtn.Show();
        viewChangeHero.Hide();
        viewUpgrade.Init(Hero);
    }

    private void OnChangeHeroBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        ShowRoster();
        if (Hero.IsHeroProcess)
            AnalyticsUtils.LogEventsAPI(AnalyticsEvent.CharacterProgress.EQUIP_PROGRESS_CHARACTER);
    }
}
