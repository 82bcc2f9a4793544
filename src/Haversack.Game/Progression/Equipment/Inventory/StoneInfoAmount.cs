namespace Haversack.Game.Progression;

/// <summary>The stones held of one type.</summary>
public sealed class StoneInfoAmount : Component
{
    public required EquipmentType equipmentType;
    public required Label amountTxt;

    public static StoneInfoAmount Build(EquipmentType type)
    {
        var cell = Kit.Cell(140, Hue.Night)
            .Show(SpriteLoaders.Ins.GetIconStoneImg(type))
            .Named($"{type}-stones".ToLowerInvariant());
        return cell.Node.Add(new StoneInfoAmount { equipmentType = type, amountTxt = cell.Amount });
    }

    protected override void OnEnable()
    {
        Refresh();
        Listen(GameSignal.UI.OnUpgradeEquipment, _ => Refresh());
    }

    private void Refresh() => amountTxt.Text = $"{EquipmentData.Ins.GetAmountStone(equipmentType)}";
}
