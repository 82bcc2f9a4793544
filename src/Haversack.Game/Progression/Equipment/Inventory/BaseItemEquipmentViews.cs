namespace Haversack.Game.Progression;

/// <summary>The picture of one owned item.</summary>
public class BaseItemEquipmentViews : Component
{
    private const float PreviewAlpha = 0.5f;

    public required EquipmentTile tile;

    /// <summary>Marks the item as worn or, in the convert and fuse list, as picked.</summary>
    public Node? isUsingObj;

    public EquipmentModel? MyEquipmentModel { get; private set; }

    public virtual void Init(EquipmentModel? item)
    {
        MyEquipmentModel = item;
        tile.Faded(1);
        if (item is not null)
        {
            tile.ShowItem(item);
            isUsingObj?.Show(item.isEquip);
        }
        this.Show(item is not null);
    }

    /// <summary>Shows faintly what three such items would fuse into.</summary>
    public void OnMakePreviewMerge(EquipmentModel item) =>
        tile.Faded(PreviewAlpha).ShowItem(GachaItemViewInfo.Of(item) with { rarityType = item.rarityType + 1 });

    public void OnMakeViewMerge() => tile.Faded(1);
}
