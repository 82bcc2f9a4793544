/*
 * Shows or hides the boost buttons according to what is owned and how far the player is, and opens
 * an offer by itself after repeated defeats. CheckActiveBtn does both, once at Start and again at
 * each purchase or recommendation signal. Ownership and chapter rules come from LiveOpsData; the
 * remove-ads button is handled apart, through ShowRemoveAdsBtn.
 */
namespace Haversack.Game.Home;

/// <summary>The boost buttons at home, and the offer that comes by itself after a run of lost battles.</summary>
public sealed class LiveOpsController : Component
{
    public required Node groupBtn;
    public required Button x2ReviveBtn;
    public required Button removeAdsBtn;
    public required Button specialAttack;

    private static LiveOpsData Data => LiveOpsData.Ins;
    private static bool AreAdsRemoved => GameSettingsModel.Instance.isRemoveAdsAll.Value;

    public static LiveOpsController Build(float gap) =>
        Kit.Layer(
                Kit.Column(
                        gap,
                        Kit.FeatureButton("boost-revive", "shop/revive", "Revive").As(out var revive),
                        Kit.FeatureButton("boost-attack", "shop/boost-damage", "Boost").As(out var attack),
                        Kit.FeatureButton("remove-ads", "icons/no-ads", "No Ads").As(out var removeAds)
                    )
                    .As(out var group)
            )
            .Add(
                new LiveOpsController
                {
                    groupBtn = group.Node,
                    x2ReviveBtn = revive,
                    specialAttack = attack,
                    removeAdsBtn = removeAds,
                }
            );

    protected override void OnEnable()
    {
        Listen(GameSignal.UI.OnBuySuccessLiveOps, CheckActiveBtn);
        Listen(GameSignal.UI.OnLiveOpsRcm, CheckActiveBtn);
        ShowRemoveAdsBtn();
    }

    protected override void Start()
    {
        x2ReviveBtn.Clicked += () => OpenLiveOps(LiveOpsType.X2Revive);
        specialAttack.Clicked += () => OpenLiveOps(LiveOpsType.SpecialAttack);
        removeAdsBtn.Clicked += OnRemoveAdsBtn;
        CheckActiveBtn();
    }

    private static void OpenLiveOps(LiveOpsType type)
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        LiveOpsPopup.OpenViewAsync(popup => popup.Init(type, isByClick: true));
    }

    private static void CheckAndShowRcmPopup()
    {
        if (PlayerModel.PlayerCampaignInfo.currentChapter < 1)
            return;
        // Two losses in a row suggest the revive pack, three the special attack, four or more
        // double health. With 0 or 1 nothing is offered.
        LiveOpsType? recommended = GameController.Ins.countLoseBattleConsecutive switch
        {
            2 => LiveOpsType.X2Revive,
            3 => LiveOpsType.SpecialAttack,
            > 3 => LiveOpsType.X2Hp,
            _ => null,
        };
        if (recommended is { } type)
            DelayOpenPopup(type);
    }

    /// <summary>
    /// Recommend looks at ownership alone, so an offer can come in chapter 1, before the pack's
    /// button has appeared. An empty list means there is nothing left to offer.
    /// </summary>
    private static void DelayOpenPopup(LiveOpsType type)
    {
        // An open popup is the one in which a pack was just taken, and it is about to close.
        if (type == LiveOpsType.X2Shield || Data.Recommend(type) is [] || LiveOpsPopup.GetView() is { IsClosed: false })
            return;
        LiveOpsPopup.OpenViewAsync(popup => popup.Init(type, isByClick: false));
    }

    private void CheckActiveBtn()
    {
        CheckAndShowRcmPopup();
        // While ads are on, the group stays visible. Once they are removed it needs a defensive
        // pack still on offer: with none owned, it is hidden at chapter 2 and shown at chapter 3,
        // when the revive pack opens.
        groupBtn.Show(!AreAdsRemoved || !(Data.IsActiveAll || Data.IsNotCanShowAll));
        x2ReviveBtn.Show(Data.CanShowX2Revive);
        specialAttack.Show(Data.CanShowSpecialAttack);
    }

    private void ShowRemoveAdsBtn() => removeAdsBtn.Show(!AreAdsRemoved);

    /// <summary>
    /// The popup is given ShowRemoveAdsBtn as its callback, so the button can be brought up to date
    /// from there.
    /// </summary>
    private void OnRemoveAdsBtn() => RemoveAdsPopup.OpenViewAsync(popup => popup.Init(ShowRemoveAdsBtn));
}
