/*
 * Shows a settings pack as a tile whose button gives way to an owned pill once the setting is on.
 * Ownership is not stored with the pack but read from GameSettingsModel, so Init runs on enabling,
 * after a purchase and when isRemoveAdsInter changes. OnBtn sends the pack to the matching method
 * of SpecialShopData, which writes the setting and calls back OnBuySuccess.
 */
namespace Haversack.Game.Home;

/// <summary>The tile of a pack that switches a setting.</summary>
public sealed class PackSpecialRemoveAdsAndSpeed : Component
{
    public required ShopUnlockGameSpeedAndAdsInfo pack;
    public required Button myBtn;
    public required Node isBought;

    private static GameSettingsModel Settings => GameSettingsModel.Instance;

    /// <summary>
    /// The last arm takes any other type as a speed pack, owned once the unlocked speed reaches
    /// SPEED_UP_X2.
    /// </summary>
    private bool IsOwned =>
        pack.specialShopPackType switch
        {
            SpecialShopPackType.RemoveAdsInter => Settings.isRemoveAdsInter.Value,
            SpecialShopPackType.RemoveAdsAll => Settings.isRemoveAdsAll.Value,
            _ => Settings.gameUnlockSpeedUp.Value >= Constant.SPEED_UP_X2,
        };

    public static PackSpecialRemoveAdsAndSpeed Build(ShopUnlockGameSpeedAndAdsInfo pack) =>
        ShopKit
            .Tile(Hue.Dusk, pack.title, pack.icon, "", Kit.Button("buy", "Get").As(out var buy))
            .Holding(ShopKit.Owned().At(Anchor.Bottom, y: 12).As(out var owned))
            .Named(pack.specialShopPackType.ToString())
            .StretchedY()
            .Node.Add(
                new PackSpecialRemoveAdsAndSpeed
                {
                    pack = pack,
                    myBtn = buy,
                    isBought = owned.Node,
                }
            );

    protected override void Awake() => myBtn.Clicked += OnBtn;

    protected override void OnEnable()
    {
        // Other packs on the same page remove the breaks too.
        Listen(Settings.isRemoveAdsInter.onValueChange, _ => Init());
        Init();
    }

    private void Init()
    {
        // The button keeps its room, so that the tile stays as it was.
        myBtn.Faded(IsOwned ? 0 : 1).Node.BlocksInput = !IsOwned;
        isBought.Show(IsOwned);
    }

    private void OnBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        // BuyRemoveAds tells its own packs apart by type, so only the speed-up needs a branch
        // here.
        if (pack.specialShopPackType == SpecialShopPackType.SpeedUp)
            SpecialShopData.Ins.BuySpeedUpPack(pack, OnBuySuccess);
        else
            SpecialShopData.Ins.BuyRemoveAds(pack, OnBuySuccess);
    }

    private void OnBuySuccess()
    {
        // No bursts are passed, since the pack brings no gold or gems, so only the sound plays.
        ShopKit.Celebrate(myBtn);
        Init();
        AnalyticsUtils.LogEventsAPI(pack.specialShopPackType.ToString());
    }
}
