namespace Haversack.Game.Progression;

/// <summary>An input slot of the convert or the fuse panel. A tap puts its item back.</summary>
public sealed class ItemEquipmentOnConvertFuse : BaseItemEquipmentViews
{
    public required CustomSelectButton isSelectedObj;

    public EquipmentModel? Item => isSelectedObj.IsSelect ? MyEquipmentModel : null;

    public static ItemEquipmentOnConvertFuse Build(float size)
    {
        var (empty, tile) = (Vacancy("icons/plus", size), EquipmentTile.Build(size));
        var button = Kit.Pressable("input", Kit.Layer(empty, tile));
        return button.Node.Add(
            new ItemEquipmentOnConvertFuse
            {
                tile = tile,
                isSelectedObj = button.Selectable(new ChangeActiveGameObject([tile], [empty])),
            }
        );
    }

    /// <summary>The dark tile that stands where an input or a result will be.</summary>
    public static Sprite Vacancy(Picture sign, float size) =>
        Kit.Icon(SpriteLoaders.Ins.GetRarityBg(RarityType.None), size).Holding(Kit.Icon(sign, size * 0.4f).Faded(0.4f));

    public override void Init(EquipmentModel? item)
    {
        if (item is not null)
            base.Init(item);
        isSelectedObj.IsSelect = item is not null;
    }

    protected override void Awake() => isSelectedObj.onClick += OnClick;

    private void OnClick()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        if (Item is { } item)
            GameSignal.UI.OnUnSelectConvertFuse.Dispatch(item.id);
    }
}
