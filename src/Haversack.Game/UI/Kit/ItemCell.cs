namespace Haversack.Game.UI;

/// <summary>A square tile for one reward or item: a coloured face, a picture and an amount.</summary>
public sealed class ItemCell : Component
{
    public required Face Face { get; init; }
    public required Sprite Icon { get; init; }
    public required Label Amount { get; init; }

    public ItemCell Show(Picture? icon, string amount = "", Hue? hue = null)
    {
        Icon.Picture = icon;
        Amount.Text = amount;
        Face.Hue = hue ?? Face.Hue;
        return this;
    }
}
