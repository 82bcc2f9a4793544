/*
 * Turns a red dot on or off according to a set of checks on the player's current state.
 * IsShowNotification maps each type to its check, and CheckAndShow lights the dot if any of them
 * holds. OnEnable subscribes to the events that can change an answer and checks once at once, so
 * changes made while the dot was disabled are caught up.
 */
namespace Haversack.Game.Home;

/// <summary>A red dot that is on while any of its checks holds.</summary>
public sealed class NotifyHandler : Component
{
    /// <summary>
    /// Stored flags that silence the two hero-selection checks: once one is true, its check no
    /// longer lights a dot.
    /// </summary>
    public const string KeySelectHero = "key_select_hero";
    public const string KeySelectHeroStarter = "key_select_hero_starter";

    /// <summary>All that may be waiting at the gear chests.</summary>
    public static readonly HandleNotifyType[] Chests =
    [
        HandleNotifyType.SilverChest,
        HandleNotifyType.GoldenChest,
        HandleNotifyType.SilverChestBonus,
        HandleNotifyType.GoldenBonus,
    ];

    public required HandleNotifyType[] handles;
    /// <summary>
    /// A child node of its own, so switching the dot off leaves this component active and still
    /// listening.
    /// </summary>
    public required Node notifyGo;

    private static ExchangeShopData Shop => ExchangeShopData.Ins;

    private static bool CanUpgradeHero => AllHeroData.Ins.CurrentHeroData.CanAffordUpgrade;

    private static bool IsShowNotifySelectHero =>
        !LocalStorageUtils.GetBoolean(KeySelectHero) && AllHeroData.Ins.CheckHeroProcessUnlock();

    /// <summary>
    /// The pattern also fails on a null hero, so a missing entry means no dot.
    /// </summary>
    private static bool IsShowNotifySelectHeroStarter =>
        !LocalStorageUtils.GetBoolean(KeySelectHeroStarter)
        && AllHeroData.Ins.GetHeroDataById(AllHeroData.StarterPackHero) is { PlayerHeroInfo.isUnlock: true };

    /// <summary>A dot for the top right corner of whatever holds it.</summary>
    public static NotifyHandler Dot(params HandleNotifyType[] handles) =>
        Kit.Layer(Kit.RedDot().As(out var dot)).Covering().Add(new NotifyHandler { handles = handles, notifyGo = dot });

    /// <summary>
    /// Every type needs an arm here, because an unknown one throws as soon as a dot holding it is
    /// checked. The chest and free-stone arms also require AreChestsUnlocked, so they stay quiet
    /// before the chests open.
    /// </summary>
    public static bool IsShowNotification(HandleNotifyType type) =>
        type switch
        {
            HandleNotifyType.UpgradeHero => CanUpgradeHero,
            HandleNotifyType.LibraryLab => UpgradeLabData.Ins.CanRollStat,
            HandleNotifyType.FreeGem => GemShopData.Ins.CanCollectGemByAds,
            HandleNotifyType.FreeStoneGacha => Shop is { AreChestsUnlocked: true, CanCollectStoneFree: true },
            HandleNotifyType.Collection => DataAllWeapon.Ins.IndexFirstWeaponCanCollect() != -1,
            HandleNotifyType.UpgradeEquipment => EquipmentData.Ins.CanUpgrade(),
            HandleNotifyType.SilverChest => Shop is { AreChestsUnlocked: true, CanOpenSilverChest: true },
            HandleNotifyType.GoldenChest => Shop is { AreChestsUnlocked: true, CanOpenGoldenChest: true },
            HandleNotifyType.CanEquipEquipment => EquipmentData.Ins.CheckCanEquip(),
            HandleNotifyType.CheckHeroProcess => IsShowNotifySelectHero,
            HandleNotifyType.SilverChestBonus => Shop is { AreChestsUnlocked: true, CanCollectSliverFree: true },
            HandleNotifyType.GoldenBonus => Shop is { AreChestsUnlocked: true, CanCollectGoldenFree: true },
            HandleNotifyType.CheckHeroStarter => IsShowNotifySelectHeroStarter,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };

    /// <summary>
    /// Stops at the first check that holds, and an empty set leaves the dot off.
    /// </summary>
    public void CheckAndShow() => notifyGo.SetActive(handles.Any(IsShowNotification));

    protected override void OnEnable()
    {
        // Balance and chest events wait a frame, so that the code which raised them can finish its
        // other changes before the checks read the state. The signals further down are checked at
        // once.
        Listen(PlayerModel.PlayerGold.onValueChange, _ => CheckNextFrame());
        Listen(PlayerModel.PlayerGem.onValueChange, _ => CheckNextFrame());
        Listen(ExchangeShopData.OnWatchAds, CheckNextFrame);
        Listen(ExchangeShopData.OnOpenChest, CheckNextFrame);
        Listen(GameSignal.UI.OnUnConvertFuseEquipment, CheckAndShow);
        Listen(EquipmentData.OnEquip, CheckAndShow);
        Listen(GameSignal.UI.OnCheckNotify, CheckAndShow);
        CheckAndShow();
    }

    private void CheckNextFrame() => this.WaitNewFrame(CheckAndShow);
}
