namespace Haversack.Game.Progression;

/// <summary>One cell of the inventory.</summary>
public class ItemEquipmentViews : BaseItemEquipmentViews
{
    private const float Size = 168;

    public required Button myBtn;
    public required Label levelTxt;
    public Node? icNotify;

    private static EquipmentData Data => EquipmentData.Ins;

    private bool CanEquip =>
        MyEquipmentModel is { } item && !Data.CheckIsEquip(item.equipmentType) && Data.IsHighestRarity(item);

    public static ItemEquipmentViews Build()
    {
        var worn = Kit.Badge("Worn", Hue.Green).Named("worn").Padded(12, 2).Floating(Anchor.TopRight, 8, 6);
        var tile = EquipmentTile.Build(Size).Holding(LevelText().As(out var level), worn, Kit.RedDot().As(out var dot));
        var button = Kit.Pressable("item", tile);
        return button.Node.Add(
            new ItemEquipmentViews
            {
                tile = tile,
                isUsingObj = worn.Node,
                myBtn = button,
                levelTxt = level,
                icNotify = dot,
            }
        );
    }

    /// <summary>The caption along a tile's lower edge.</summary>
    public static Label LevelText(float size = 32) => Kit.Text("", size).Named("level").Floating(Anchor.Bottom, y: 6);

    public override void Init(EquipmentModel? item)
    {
        base.Init(item);
        if (item is null)
            return;
        levelTxt.Text = $"Lv. {Data.GetLevelEquipmentType(item.equipmentType) + 1}";
        icNotify?.Show(CanEquip);
    }

    protected override void Awake() => myBtn.Clicked += OnClickMyBtn;

    protected override void OnEnable()
    {
        Listen(GameSignal.UI.OnEquipEquipment, OnEquip);
        Listen(GameSignal.UI.OnUnEquipEquipment, OnEquip);
        Listen(GameSignal.UI.OnUpgradeEquipment, _ => Init(MyEquipmentModel));
    }

    protected virtual void OnClickMyBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        DetailEquipmentPopup.OpenFor(MyEquipmentModel);
    }

    private void OnEquip(EquipmentType type, int id) => Init(MyEquipmentModel);
}
