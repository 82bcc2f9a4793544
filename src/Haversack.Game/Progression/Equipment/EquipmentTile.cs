/*
 * Draws a square tile from a background, a picture and a medallion that holds a set emblem. Build
 * leaves all of them without pictures, so one of the Show methods must follow. ShowItem fills all
 * four sprites, while ShowEmpty and ShowStone go through ShowPlain, which hides the medallion.
 */
namespace Haversack.Game.Progression;

/// <summary>An item's picture on its rarity's colour, with its set's emblem on the corner.</summary>
public sealed class EquipmentTile : Component
{
    public required Sprite bgRarityTypeImg;
    public required Sprite bgRarityTypeIconSetImg;
    public required Sprite iconSetImg;
    public required Sprite iconModelImg;

    private static SpriteLoaders Sprites => SpriteLoaders.Ins;

    /// <summary>
    /// Every measure follows from the size: at 200 the picture is 160, the medallion 72 and the
    /// emblem 52.
    /// </summary>
    public static EquipmentTile Build(float size) =>
        Kit.Layer(
                Kit.Icon(null, size).As(out var background),
                Kit.Icon(null, size * 0.8f).Offset(0, size * 0.03f).As(out var model),
                Kit.Icon(null, size * 0.36f)
                    .Holding(Kit.Icon(null, size * 0.26f).As(out var emblem))
                    .Floating(Anchor.TopLeft, size * -0.04f, size * 0.04f)
                    .As(out var medallion)
            )
            .Sized(size)
            .Add(
                new EquipmentTile
                {
                    bgRarityTypeImg = background,
                    bgRarityTypeIconSetImg = medallion,
                    iconSetImg = emblem,
                    iconModelImg = model,
                }
            );

    public void ShowItem(EquipmentModel item) => ShowItem(GachaItemViewInfo.Of(item));

    public void ShowItem(GachaItemViewInfo item)
    {
        bgRarityTypeImg.Picture = Sprites.GetRarityBg(item.rarityType);
        bgRarityTypeIconSetImg.Picture = Sprites.GetRarityTypeIconSet(item.rarityType);
        iconSetImg.Picture = Sprites.GetIconSetImg(item.equipmentSetType);
        iconModelImg.Picture = item.dropIcon;
        // The tile may have shown a stone or an empty slot before, which hid the medallion.
        bgRarityTypeIconSetImg.Show();
    }

    public void ShowEmpty(EquipmentType type) =>
        ShowPlain(Sprites.GetRarityBg(RarityType.None), Sprites.GetIconEquipmentUnknownImg(type));

    public void ShowStone(EquipmentType type) => ShowPlain(Sprites.bgStoneForGacha, Sprites.GetIconStoneImg(type));

    private void ShowPlain(Picture background, Picture icon)
    {
        (bgRarityTypeImg.Picture, iconModelImg.Picture) = (background, icon);
        // The emblem sits inside the medallion and vanishes with it, so its old picture can stay.
        bgRarityTypeIconSetImg.Hide();
    }
}
