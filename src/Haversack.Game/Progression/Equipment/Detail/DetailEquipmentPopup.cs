/*
 * Shows one item and carries out what the player chooses to do with it. OpenFor passes the item to
 * Init, which fills the card and sets the buttons; each handler then works on that stored item.
 * Upgrading and equipping change EquipmentData, redraw the card and buttons and send a signal to
 * the rest of the game. Both also note the stats before the change, in a StatChangeToast, and
 * count them to their new values afterwards.
 */
namespace Haversack.Game.Progression;

/// <summary>One item, to put on, take off, level up or convert. It needs the equipment tab's slots behind it.</summary>
public sealed class DetailEquipmentPopup : UIPopup<DetailEquipmentPopup>
{
    public const string WornRefusal = "Equipment is Equip";

    /// <summary>
    /// 16 pixels in world units, since the toast is placed by world height.
    /// </summary>
    private const float ToastGap = 16 / Camera.PixelsPerUnit;

    public required Label nameEquipment;
    public required EquipmentCard card;
    public required Button convertBtn;
    public required Button closeBtn;
    public required CustomSelectButton upgradeBtn;
    public required CustomSelectButton equipBtn;
    public required Label equipTxt;
    public required Node window;

    private EquipmentModel _currentEquipmentModel = new();
    /// <summary>
    /// The count that runs in the toast at present, kept so that the next toast can stop it.
    /// </summary>
    private Tween? _toastCount;

    private static EquipmentData Data => EquipmentData.Ins;

    /// <summary>
    /// Levels, stones and upgrade costs are kept by type and not by item, so an upgrade here serves
    /// whatever is worn in that slot.
    /// </summary>
    private EquipmentType Type => _currentEquipmentModel.equipmentType;

    private StatInfoType MainStat =>
        _currentEquipmentModel.GetItemData().GetMainStat(_currentEquipmentModel.rarityType).statInfoType;

    /// <summary>
    /// A null item opens nothing, so callers can pass the content of an empty slot.
    /// </summary>
    public static void OpenFor(EquipmentModel? item)
    {
        if (item is not null)
            OpenViewAsync(popup => popup.Init(item));
    }

    public void Init(EquipmentModel item)
    {
        _currentEquipmentModel = item;
        nameEquipment.Text = item.GetEquipmentName();
        card.Init(item);
        InitViewBtn();
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Equipment.EQUIP_POPUP_OPEN);
    }

    protected override void Awake()
    {
        convertBtn.Clicked += OnConvertBtn;
        upgradeBtn.onClick += OnUpgradeBtn;
        equipBtn.onClick += OnEquipBtn;
        closeBtn.Clicked += () => AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
    }

    private static DetailEquipmentPopup Build()
    {
        var convert = Kit.Button("convert", "Convert", Hue.Blue).Wide(260);
        var upgrade = Kit.Button("upgrade", "Upgrade", Hue.Green).Wide(290);
        var equip = Kit.Button("equip", "Equip").Wide(290).With(new DestinationPoint(DestinationType.EquipBtn));
        var frame = Kit.Frame(
            "",
            EquipmentCard.Build().StretchedX().As(out var card),
            Kit.Row(18, convert, upgrade, equip)
        );
        return Kit.Popup(
            frame,
            new DetailEquipmentPopup
            {
                nameEquipment = frame.Title,
                card = card,
                convertBtn = convert,
                closeBtn = frame.CloseButton,
                upgradeBtn = upgrade.GreyUnlessSelected(),
                equipBtn = equip.Selectable(new ChangeHue(equip.Face, Hue.Yellow, Hue.Red)),
                equipTxt = equip.Label,
                window = frame.Window,
            }
        );
    }

    private void InitViewBtn()
    {
        upgradeBtn.IsSelect = Data.CanAffordUpgrade(Type);
        // Selected means that the item can be put on; a worn item leaves the button unselected,
        // and it then reads "Unequip".
        equipBtn.IsSelect = !_currentEquipmentModel.isEquip;
        equipTxt.Text = _currentEquipmentModel.isEquip ? "Unequip" : "Equip";
    }

    private void OnConvertBtn()
    {
        // A worn item is refused before anything is sent or added to the selection, and the popup
        // stays open.
        if (_currentEquipmentModel.isEquip)
        {
            Toast.Show(WornRefusal);
            return;
        }
        // The signal goes out before the id joins the selection, so a listener that runs at once
        // does not find it there yet.
        GameSignal.UI.OnUnConvertByPopup.Dispatch(_currentEquipmentModel);
        ConvertFuseSelection.Current.LstIDOnConvertOrFuse.Add(_currentEquipmentModel.id);
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        Close();
    }

    private void OnUpgradeBtn()
    {
        // The stones are tested first because TrySpendGold takes the gold as it answers. In the
        // other order, a player short of stones would lose gold for nothing.
        if (
            !Data.IsEnoughStoneToUpgrade(Type)
            || !Wallet.TrySpendGold(Data.GoldForNextLevel(Type), "popup_detail_equip_upgrade")
        )
        {
            AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
            return;
        }
        AudioManager.Ins.PlayAudio(AudioType.SFX_Upgrade);
        // The constructor reads the stat, so this must come before the upgrade, or the toast would
        // count from the new value.
        var change = new StatChangeToast(MainStat);
        var worn = Data.GetWorn(Type);
        // The worn item's bonus leaves the totals at the old level and returns at the new one.
        // With the upgrade outside this pair, the old bonus would stay in the totals or the wrong
        // amount would be taken out. An empty slot skips both steps.
        worn?.RemoveModifierTotalStatInfo();
        Data.UpgradeEquipment(Type);
        worn?.AddModifierTotalStatInfo();
        // The toast is only for the worn item, as the upgrade does not change the totals on behalf
        // of one that lies in the inventory.
        if (worn == _currentEquipmentModel)
            this.WaitNewFrame(() => MakeShowToastStat(change, AboveWindow));

        card.ShowUpgrade(_currentEquipmentModel);
        InitViewBtn();
        GameSignal.UI.OnUpgradeEquipment.Dispatch(Type);
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Equipment.EQUIP_UPGRADE_SUCCESS);
    }

    private void OnEquipBtn()
    {
        var item = _currentEquipmentModel;
        // Equipping can swap out another item, so the stat that goes with it is noted too.
        // StatChangeToast drops None and repeats, so one stat that is both gives a single line.
        var change = new StatChangeToast(MainStat, Data.GetStatWhenUnEquip(Type));
        if (item.isEquip)
            TakeOff(item);
        else
            PutOn(item);
        GameSignal.UI.OnCheckNotify.Dispatch();
        card.Init(item);
        InitViewBtn();
        // The height is passed as a function, so it is measured when the toast appears and not
        // now.
        OnClose(() => MakeShowToastStat(change, EquipScreen.AboveSheet));
    }

    private static void TakeOff(EquipmentModel item)
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        Data.UnEquip(item.id);
        GameSignal.UI.OnUnEquipEquipment.Dispatch(item.equipmentType, item.id);
    }

    private static void PutOn(EquipmentModel item)
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Equip);
        Data.PlayerEquipmentInfo.Batch(() =>
        {
            Data.Equip(item.id);
            GameSignal.UI.OnEquipEquipment.Dispatch(item.equipmentType, item.id);
        });
        AnalyticsUtils.LogEventsAPI(
            AnalyticsEvent.Equipment.EQUIP_EQUIPMENT,
            ("type", item.equipmentType),
            ("level", $"{item.rarityType}")
        );
    }

    // The rows that the toast counts fill the window, so it rests above it.
    private float AboveWindow() => window.Box.WorldRect.Max.Y + ToastGap;

    private void MakeShowToastStat(StatChangeToast change, Func<float> bottom)
    {
        // A count that is still running would write into the new toast.
        _toastCount?.Kill();
        _toastCount = change.Show(bottom());
    }
}
