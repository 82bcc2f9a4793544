/*
 * Build lays out the card and hands its changing parts to the component. A click on the button
 * asks for a rewarded advertisement, and if that was earned, OnWatched activates the blessing. The
 * blessing then raises onUpdateBlessing, which brings control back to ShowViews to redraw the
 * card, so the click path never touches the labels itself.
 */
namespace Haversack.Game.Events;

/// <summary>One blessing's card in the popup.</summary>
public sealed class BlessingSlotItem : Component
{
    private const string Placement = "blessing";

    public required BlessingDataSO blessingSo;
    public required Node activeBlessingGo;
    public required Bar imgFillExp;
    public required Button btnWatchAds;
    public required Label blessingNameTxt;
    public required Label blessingDescriptionTxt;
    public required Label levelTxt;
    public required Label levelProgressTxt;
    public required Node activeShowAdsGo;
    public required Node activeTimeGo;
    public required Label activeMinuteTxt;

    public static BlessingSlotItem Build(BlessingDataSO blessing, Hue hue)
    {
        var emblem = Kit.Layer(
            Kit.Rays(290).As(out var rays),
            Kit.Icon(blessing.icon, 170).Offset(0, 16),
            Kit.Pill(Kit.Row(6, Kit.Text("Lv.", 36), Kit.Text("", 36).Named("level").As(out var level)))
                .At(Anchor.Bottom)
        );
        var words = Kit.Column(
            10,
            Kit.Text("", 48).Aligned(TextAlign.Left).As(out var name),
            Kit.Paragraph("", 32).Aligned(TextAlign.Left).Tall(88).As(out var description),
            Kit.Bar(Hue.Yellow).Named("progress").As(out var bar)
        );
        var action = Kit.Column(
            16,
            Kit.Text("20 minutes", Theme.SmallText).As(out var offer),
            Kit.Pill(Kit.Text("", 32).Tinted(Theme.Good).Named("time").As(out var time)).As(out var timeGroup),
            Kit.AdButton("bless", "Bless").Sized(250, 112).As(out var watch)
        );
        return Kit.Card(hue, Kit.Row(16, emblem.Sized(190, 230), words.Filled().Growing(), action).StretchedX())
            .StretchedX()
            .Node.Add(
                new BlessingSlotItem
                {
                    blessingSo = blessing,
                    activeBlessingGo = rays.Node,
                    imgFillExp = bar,
                    btnWatchAds = watch,
                    blessingNameTxt = name,
                    blessingDescriptionTxt = description,
                    levelTxt = level,
                    levelProgressTxt = bar.Label!,
                    activeShowAdsGo = offer.Node,
                    activeTimeGo = timeGroup.Node,
                    activeMinuteTxt = time,
                }
            );
    }

    protected override void Awake() =>
        btnWatchAds.Clicked += () => AdsManager.Ins.ShowRewardedVideo(OnWatched, Placement);

    protected override void OnEnable()
    {
        Listen(blessingSo.onUpdateBlessing, ShowViews);
        // Draws the current state at once, as the signal may not come until the next countdown
        // step.
        ShowViews(blessingSo);
    }

    private void OnWatched(bool isEarned)
    {
        if (isEarned)
            blessingSo.ActiveBlessing();
    }

    private void ShowViews(BlessingDataSO blessing)
    {
        // The cost is at least 1, because Validate requires a positive base cost and the level is
        // repaired to 1 or more. The division for the bar below relies on that.
        var (points, cost) = (blessing.playerInfo.ownedActiveTime, blessing.CostUpgradeNextLevel);
        activeBlessingGo.Show(blessing.IsActive);
        activeTimeGo.Show(blessing.IsActive);
        // Swaps the offer text for the remaining time. The advertisement button stays visible, so
        // more time can be added while the blessing is active.
        activeShowAdsGo.Show(!blessing.IsActive);
        blessingNameTxt.Text = blessing.BlessingName;
        blessingDescriptionTxt.Text = blessing.BlessingDescription;
        // The cast keeps the fraction: 4 of 6 points fill about 0.67 of the bar, where integer
        // division would give 0.
        imgFillExp.Value = (float)points / cost;
        levelTxt.Text = $"{blessing.playerInfo.level}";
        levelProgressTxt.Text = blessing.IsMax ? "MAX" : $"{points}/{cost}";
        activeMinuteTxt.Text = blessing.TimeRemaining;
    }
}
