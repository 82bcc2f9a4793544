/*
 * Shows a weapon's name and rarity above a line of cells, one for each merge level. The list
 * builds rows through Template, and CollectionScreen then calls Init, which passes the weapon on
 * to each cell with its level.
 */
namespace Haversack.Game.Progression;

/// <summary>One weapon's row in the collection, with a cell for each merge level.</summary>
public sealed class GroupItemCollectionView : Component
{
    /// <summary>
    /// CollectionScreen gives this to the list as the row size and also finds the top row with it,
    /// so keep it in step with the layout.
    /// </summary>
    public const float Height = 290;

    public static readonly Template<GroupItemCollectionView> Template = new("row", Build);

    public required Label nameTxt;
    public required Label rarityTxt;
    public required ItemCollectionView[] rowCellViews;

    public void Init(DataItemWeapon weapon)
    {
        nameTxt.Text = weapon.myName;
        rarityTxt.Text = $"{weapon.rarityTypeWeapon}";
        rarityTxt.Color = Hue.Of(weapon.rarityTypeWeapon).Base;
        // A cell's place in the array is its level, so the cells must stay in the order in which
        // Build made them.
        for (var level = 0; level < rowCellViews.Length; level++)
            rowCellViews[level].Init(weapon, level);
    }

    private static GroupItemCollectionView Build()
    {
        ItemCollectionView[] cells =
        [
            .. Enumerable.Range(0, DataItemWeapon.LevelCount).Select(ItemCollectionView.Build),
        ];
        var heading = Kit.Row(Kit.Text().As(out var name), Kit.Spacer(), Kit.Text("", 36).As(out var rarity));
        return Kit.Column(8, heading.StretchedX().Padded(42, 0), Kit.Row(16, cells))
            .Node.Add(
                new GroupItemCollectionView
                {
                    nameTxt = name,
                    rarityTxt = rarity,
                    rowCellViews = cells,
                }
            );
    }
}
