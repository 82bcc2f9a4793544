namespace Haversack.Game.Progression;

/// <summary>One of the hero's six slots. It keeps the slot's key, and moves the stats of what is put on or taken off.</summary>
public sealed class EquipmentSlotViews : Component
{
    private const int NoItem = -1;

    public required EquipmentType equipmentTypeSlot;
    public required EquipmentTile tile;
    public required Node canUpgradeObj;
    public required Label levelTxt;
    public required Button myBtn;

    private EquipmentModel? _currentEquipmentModel;

    public int IdEquip => _currentEquipmentModel?.id ?? NoItem;

    private static EquipmentData Data => EquipmentData.Ins;

    private string Key => $"eq_slot_{equipmentTypeSlot}";

    public static EquipmentSlotViews Build(EquipmentType type)
    {
        var tile = EquipmentTile
            .Build(184)
            .Holding(
                Kit.Text($"{type}", 32).Floating(Anchor.Bottom, y: -34),
                ItemEquipmentViews.LevelText(36).As(out var level),
                UpgradeMark().As(out var mark)
            );
        var button = Kit.Pressable($"slot-{type}".ToLowerInvariant(), tile);
        return button.Node.Add(
            new EquipmentSlotViews
            {
                equipmentTypeSlot = type,
                tile = tile,
                canUpgradeObj = mark,
                levelTxt = level,
                myBtn = button,
            }
        );
    }

    /// <summary>The bobbing arrow on a tile whose type can go up a level.</summary>
    public static Node UpgradeMark() =>
        Kit.Icon("icons/upgrade", 68)
            .Named("can-upgrade")
            .Floating(Anchor.TopRight, 14, 8)
            .With(new Sway { Bob = 6, Period = 0.9f })
            .Node;

    protected override void Awake() => myBtn.Clicked += OnMyBtn;

    protected override void OnEnable()
    {
        Listen(GameSignal.UI.OnEquipEquipment, EquipEquipment);
        Listen(GameSignal.UI.OnUnEquipEquipment, UnequipEquipment);
        Listen(GameSignal.UI.OnUpgradeEquipment, _ => InitEquipmentViews());
        Listen(GameSignal.UI.OnUnConvertFuseEquipment, CheckCanUpgrade);
        // The stat sheet was built from the inventory, so that decides where a damaged key disagrees with it.
        Hold(Data.GetWorn(equipmentTypeSlot));
    }

    private void Hold(EquipmentModel? item)
    {
        _currentEquipmentModel = item;
        if (LocalStorageUtils.GetInt(Key, NoItem) != IdEquip)
            LocalStorageUtils.SetInt(Key, IdEquip);
        InitEquipmentViews();
    }

    private void InitEquipmentViews()
    {
        if (_currentEquipmentModel is { } item)
            tile.ShowItem(item);
        else
            tile.ShowEmpty(equipmentTypeSlot);
        levelTxt.Text = $"Lv.{Data.GetLevelEquipmentType(equipmentTypeSlot) + (IdEquip == NoItem ? 0 : 1)}";
        CheckCanUpgrade();
    }

    private void CheckCanUpgrade() => canUpgradeObj.Show(IdEquip != NoItem && Data.CanAffordUpgrade(equipmentTypeSlot));

    private void EquipEquipment(EquipmentType type, int id)
    {
        if (type != equipmentTypeSlot)
            return;
        if (_currentEquipmentModel is { } old)
        {
            Data.UnEquip(old.id);
            GameSignal.UI.OnUnEquipEquipment.Dispatch(type, old.id);
        }
        Hold(Data.GetEquipmentModelById(id));
        _currentEquipmentModel?.AddModifierTotalStatInfo();
    }

    private void UnequipEquipment(EquipmentType type, int id)
    {
        if (type != equipmentTypeSlot)
            return;
        _currentEquipmentModel?.RemoveModifierTotalStatInfo();
        Hold(null);
    }

    private void OnMyBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        DetailEquipmentPopup.OpenFor(_currentEquipmentModel);
    }
}
