/*
 * Shows a drawn item or a stack of stones and plays its reveal. UpdateItem fills the cell and
 * picks the clip, and Reveal later makes the cell visible and plays it, so a cell must be filled
 * before it is revealed.
 */
namespace Haversack.Game.Progression;

/// <summary>One cell of a reveal: an item, or the stones of one type.</summary>
public sealed class GachaItemView : Component
{
    public required EquipmentTile tile;
    public required Sprite outline;
    public required ClipPlayer anim;
    public required Label amountStone;

    /// <summary>
    /// Chosen by UpdateItem and kept until Reveal, which is not told what the cell holds.
    /// </summary>
    private string _clip = SlotFlash.Plain;

    public static GachaItemView Build(float size)
    {
        var amount = Kit.Text("", size * 0.26f).Floating(Anchor.BottomRight, size * -0.08f, size * 0.05f);
        var tile = EquipmentTile.Build(size).Holding(amount);
        return Kit.Layer(Kit.Rays(size * 1.7f).As(out var outline), tile, SlotFlash.Over(tile, size).As(out var flash))
            .Named("result")
            .Add(
                new GachaItemView
                {
                    tile = tile,
                    outline = outline,
                    anim = flash,
                    amountStone = amount,
                }
            );
    }

    public void UpdateItem(GachaItemViewInfo item)
    {
        tile.ShowItem(item);
        // A cell may have held stones before, so their amount is hidden; the overload for stones
        // shows it again.
        amountStone.Hide();
        // Rays in the rarity's colour stand behind items of Rare and above.
        outline.Tinted(SpriteLoaders.Ins.GetOutlineColor(item.rarityType)).Show(item.rarityType >= RarityType.Rare);
        _clip = SlotFlash.ClipOf(item.rarityType);
        anim.Settle(tile);
    }

    public void UpdateItem(GachaStoneViewInfo stones)
    {
        tile.ShowStone(stones.equipmentType);
        amountStone.Text = $"{stones.amount}";
        amountStone.Show();
        outline.Hide();
        _clip = SlotFlash.Plain;
        anim.Settle(tile);
    }

    /// <summary>
    /// The cell is brought to full opacity first, or the flash would play on one that is still
    /// faded.
    /// </summary>
    public void Reveal() => this.Faded(1).anim.Flash(_clip);
}
