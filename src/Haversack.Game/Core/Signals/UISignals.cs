/*
 * Groups the signals behind GameSignal.UI, by which screens and popups hear of changes without
 * knowing who made them. The type arguments fix what a listener receives and in which order, so
 * changing them affects every sender and listener.
 */
namespace Haversack.Game.Core;

/// <summary>
/// OnAttackBossDuel exists in BattleSignals too, with another meaning: for hits of 5 and 3 that one
/// sends 5 and 3, while this one sends 5 and 8. A listener here must show the value and not add it
/// up.
/// </summary>
public sealed class UISignals
{
    public readonly Signal OnOpenedChestInBattle = new();
    public readonly Signal<StatInfoType> OnRollStatDone = new();

    /// <summary>The wave, counted from 1.</summary>
    public readonly Signal<int> OnUpdateWaveProcessLine = new();
    public readonly Signal<int> OnMapSelectBtnView = new();
    public readonly Signal<int> OnMapSelectBtn = new();
    public readonly Signal OnCollectRewardCollection = new();
    public readonly Signal OnCollectAllRewardCollection = new();
    /// <summary>
    /// Carries only a number; OnChangeChapterUi also brings the background item.
    /// </summary>
    public readonly Signal<int> OnChangeChapter = new();

    public readonly Signal<Picture> OnSetIconOnProcessLine = new();

    /// <summary>The slot and the item's id.</summary>
    public readonly Signal<EquipmentType, int> OnEquipEquipment = new();
    /// <summary>
    /// Takes the same argument types in the same order as OnEquipEquipment, so a handler wired to
    /// the wrong one still compiles.
    /// </summary>
    public readonly Signal<EquipmentType, int> OnUnEquipEquipment = new();
    /// <summary>
    /// Names only the slot, so a listener has to read the equipment's new state for itself.
    /// </summary>
    public readonly Signal<EquipmentType> OnUpgradeEquipment = new();
    public readonly Signal<HeroData> OnBtnInListHero = new();

    /// <summary>The hero's id, before the selection is saved.</summary>
    public readonly Signal<int> OnSelectHero = new();
    public readonly Signal<int> OnBuyHero = new();
    public readonly Signal<HeroData, StatItemUpgradeInfo, Vector2> OnOpenPopupUpgradeHero = new();

    /// <summary>The stat and its new value.</summary>
    public readonly Signal<StatInfoType, float> OnUpgradeHero = new();
    public readonly Signal<EquipmentModel> OnConvertOrFuse = new();
    /// <summary>
    /// Sends a bare number where OnConvertOrFuse sends the model, so a listener that needs the
    /// model must find it.
    /// </summary>
    public readonly Signal<int> OnUnSelectConvertFuse = new();
    public readonly Signal OnRefreshMerge = new();
    public readonly Signal OnUnConvertFuseEquipment = new();
    public readonly Signal<EquipmentModel> OnUnConvertByPopup = new();
    public readonly Signal<int> OnConvertByPopup = new();
    public readonly Signal<EquipmentModel> OnMakeDataForMerge = new();
    public readonly Signal OnBuyKey = new();
    public readonly Signal OnPopupBuffInGameOn = new();
    public readonly Signal OnPopupBuffInGameOff = new();
    public readonly Signal OnBuyBuffInGame = new();
    public readonly Signal OnCheckUnlockFeature = new();
    public readonly Signal OnLiveOpsRcm = new();
    public readonly Signal OnBuySuccessLiveOps = new();

    /// <summary>Whether the prompt may open, whether to skip the chapter test, and what asked.</summary>
    public readonly Signal<bool, bool, string> OnRequestRate = new();
    public readonly Signal OnBuySpeed = new();

    /// <summary>The widget to lift above the popups.</summary>
    public readonly Signal<Node> OnStartUpTopUI = new();
    /// <summary>
    /// Carries no node, so whoever lifted the widget on OnStartUpTopUI must remember which one to
    /// put back.
    /// </summary>
    public readonly Signal OnEndUpTopUI = new();
    public readonly Signal OnMakeHighLight = new();
    public readonly Signal OnCheckNotify = new();
    public readonly Signal OnBuyStarterPack = new();
    public readonly Signal<SOBackgroundItem, int> OnChangeChapterUi = new();
    /// <summary>
    /// Tells which stat changed but not its total, unlike OnUpgradeHero, which brings the new value
    /// along.
    /// </summary>
    public readonly Signal<StatInfoType> OnUpdateTotalStat = new();
    public readonly Signal OnGoToHeroPack = new();
    public readonly Signal<int> OnBtnRewardProcess = new();

    /// <summary>The duel's damage so far.</summary>
    public readonly Signal<QXNumber> OnAttackBossDuel = new();
    public readonly Signal OnResetViewBattlePass = new();
    public readonly Signal OnUpdateBattlePass = new();
    public readonly Signal OnBeforeUpdateBattlePass = new();
    public readonly Signal<BattlePassRank> OnClaimRewardBattlePass = new();
    public readonly Signal OnRefreshViewBattlePass = new();
}
