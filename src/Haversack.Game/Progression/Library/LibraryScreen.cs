/*
 * Runs the library tab, from a paid roll or a weapon claim to its reveal. UpgradeLabData holds the
 * rules and the progress; this screen charges the gold, asks for the result and shows it in
 * CollectWeaponPopup. The data changes before the popup has finished, so the cards and the price
 * catch up in FinishRoll. _isBusy spans that gap and turns away further paid rolls and claims, and
 * ShowViews clears it.
 */
namespace Haversack.Game.Progression;

/// <summary>The library tab: it sells the rolls, shows what they have raised and hands out the weapons.</summary>
public sealed class LibraryScreen : BaseView
{
    private const float ScrollSeconds = 0.35f;
    private const int FlyingIcons = 5;

    /// <summary>At the index of their tier.</summary>
    public required List<SiteStatView> siteStatViews;
    public required ScrollView scrollRect;
    public required LibraryWeaponView siteProcessWeapon;
    public required CustomSelectButton rollStatBtn;
    public required Label costRollTxt;

    /// <summary>Set while a roll or a claim is being revealed.</summary>
    private bool _isBusy;
    /// <summary>
    /// The latest scroll, kept so that the next one can stop it.
    /// </summary>
    private Tween? _scrollTween;

    private static UpgradeLabData Library => UpgradeLabData.Ins;

    public static LibraryScreen Build()
    {
        // GetValues returns the tiers in ascending order, which puts each section at the index of
        // its tier, as Roll expects.
        List<SiteStatView> sections = [.. Enum.GetValues<LabType>().Select(SiteStatView.Build)];
        var scroll = Kit.Scroll(Kit.Column(0, [.. sections]).Padded(22, 0, 22, 10));
        var roll = Kit.PriceButton("roll", "icons/gold")
            .Sized(500, 170)
            .With(new DestinationPoint(DestinationType.LibraryBtnRoll))
            .Holding(NotifyHandler.Dot(HandleNotifyType.LibraryLab));
        return Kit.Layer(
                Kit.Backdrop("backgrounds/library"),
                Kit.Column(
                        20,
                        LibraryWeaponView.Build().As(out var weapon),
                        Kit.Plate(Theme.Darkest.WithAlpha(0.72f)).Holding(scroll).Padded(0, 8).StretchedX().Growing(),
                        Kit.Row(36, Lectern(), roll, Lectern().Scaled(-1, 1))
                    )
                    .Stretched()
                    .Padded(24, CurrencyViewController.Height, 24, NavigationBar.Height + 56)
            )
            .Add(
                new LibraryScreen
                {
                    siteStatViews = sections,
                    scrollRect = scroll,
                    siteProcessWeapon = weapon,
                    rollStatBtn = roll.GreyUnlessSelected(),
                    costRollTxt = roll.Label,
                }
            );
    }

    public override void ShowViews()
    {
        Init();
        Open();
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Navigation.NAV_LIB_OPEN);
    }

    protected override void Awake()
    {
        rollStatBtn.onClick += OnRollBtn;
        siteProcessWeapon.collectWeaponBtn.Clicked += OnCollectWeaponBtn;
    }

    private static Sprite Lectern() => Kit.Icon("props/lectern", 170);

    /// <summary>
    /// Reads everything again from the saved progress, since stats and weapons may have changed
    /// while the tab was closed.
    /// </summary>
    private void Init()
    {
        _isBusy = false;
        siteProcessWeapon.Init();
        foreach (var section in siteStatViews)
            section.Init(Library.GetListLabInfoByLabType(section.myLabType));
        ShowPrice("Upgrade");
    }

    /// <summary>
    /// Text and button state are set together, because a roll changes both the price and whether
    /// the gold still covers it.
    /// </summary>
    private void ShowPrice(string verb)
    {
        // The size tag repeats the label's own font size for the icon.
        costRollTxt.Text = $"{verb}\n{Library.CostRollStat}<size={costRollTxt.FontSize}>{PriceText.Icon}</size>";
        rollStatBtn.IsSelect = Library.CanRollStat;
    }

    private void OnRollBtn()
    {
        // Without enough gold the click leads to the gem offer and no gold is spent.
        if (!Library.CanRollStat)
        {
            OfferGems();
            return;
        }
        if (_isBusy)
            return;
        _isBusy = true;
        // Must come before Roll, which raises the roll count and the price with it. With a base of
        // 50 and a step of 5, the third roll costs 60, but the price reads 65 once it is made.
        Wallet.TrySpendGold(Library.CostRollStat, "lab_library");
        Roll();
    }

    /// <summary>
    /// Roll is handed over as the callback and takes no gold itself, so this path can share it with
    /// the button.
    /// </summary>
    private void OfferGems()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        NotEnoughCoinPopup.OpenViewAsync(popup =>
            popup.InitGold(Library.CostRollStat, Roll, "Using <size=53><sprite index=0></size> instead")
        );
        this.WaitNewFrame(GameSignal.Quest.OnDoingGoExchange.Dispatch);
    }

    private void Roll()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Buy_Success);
        // Read before the draw, which raises the price, so that the event logs what this roll
        // cost.
        var cost = Library.CostRollStat;
        // The result is raised and saved here; the popup merely reveals it.
        var result = Library.GetResultGaCha();
        var section = siteStatViews[(int)result.labType];
        // The popup gets two steps to run: one scrolls the result's section into view, the other
        // ends the roll at its card.
        CollectWeaponPopup.OpenViewAsync(popup =>
            popup.InitWithStat(result, () => ScrollTo(section), () => FinishRoll(result, section.CardOf(result)))
        );
        // The roll already counts towards the weapon, so this panel is updated without waiting for
        // the reveal.
        siteProcessWeapon.Init();
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Library.LIB_LEARN, ("cost", cost));
        if (result.statInfoType == StatInfoType.BackpackSize)
            AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Library.LIB_LEARN_BAG_PACK, ("level", result.CurrentLevel));
    }

    private void ScrollTo(SiteStatView section)
    {
        // Two running scrolls would pull the view towards different sections.
        _scrollTween?.Kill();
        _scrollTween = scrollRect.ScrollTo(scrollRect.OffsetOf(section), ScrollSeconds);
    }

    private void FinishRoll(LabInfo result, CardStatView card)
    {
        _isBusy = false;
        // Makes the matching card repaint itself with its new level and badge. Until this signal
        // it shows the old value, which keeps the result hidden during the reveal.
        GameSignal.UI.OnRollStatDone.Dispatch(result.statInfoType);
        ShowPrice("LEARN");
        ItemMoveToDestinationSpawner.SpawnCountItemsSetModelAndTransformTarget(
            result.iconStat,
            card.myIcon,
            FlyingIcons,
            Vector2.Zero
        );
    }

    private void OnCollectWeaponBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        // ItemWeaponUnlock is null once the whole list is unlocked, and then there is nothing to
        // claim.
        if (_isBusy || Library.ItemWeaponUnlock is not { } weapon)
            return;
        _isBusy = true;
        CollectWeaponPopup.OpenViewAsync(popup => popup.InitWithWeapon(weapon.model[0], WhenClosePopupWeapon));
        // Moves ItemWeaponUnlock on to the next weapon in the list. The popup keeps the claimed
        // one through the local variable, and the Init below already shows the next.
        weapon.UnlockWeapon();
        siteProcessWeapon.Init();
    }

    private void WhenClosePopupWeapon()
    {
        // The claimed weapon is unlocked by now, so this looks at the one after it: the rating
        // request comes when the Bazooka is next in line. With no weapon left the comparison is
        // false.
        if (Library.ItemWeaponUnlock?.typeWeapon == TypeWeapon.Bazooka)
            GameSignal.UI.OnRequestRate.Dispatch(true, true, AnalyticsEvent.RateApp.RATE_APP_ON_LIB);
        _isBusy = false;
    }
}
