namespace Haversack.Game.Home;

/// <summary>The pieces that the shop's sections and offers share.</summary>
public static class ShopKit
{
    public const float TileWidth = 324;

    /// <summary>An upright card: a name, a gleaming picture, an amount and the button that takes it.</summary>
    public static Face Tile(Hue hue, string name, Picture picture, string amount, KitButton button) =>
        Kit.Card(
                hue,
                Kit.Column(
                    6,
                    Kit.Text(name, 38),
                    Goods(picture, 210),
                    Kit.Text(amount, Theme.LargeText).Tall(amount == "" ? 10 : 68),
                    button.Tall(108).Wide(TileWidth - 64)
                )
            )
            .Padded(14, 18, 14, 30);

    /// <summary>A picture in a glow, over which the shop's shine sweeps.</summary>
    public static Node Goods(Picture picture, float size) =>
        Kit.Layer(
            Kit.Icon("fx/glow", size * 1.25f).Tinted(Color.White.WithAlpha(0.45f)).Floating(Anchor.Center),
            Kit.Icon(picture, size).With(new ShopShine())
        );

    public static Grid Shelf(IEnumerable<IHasNode> tiles) =>
        Kit.Grid(3, 20, [.. tiles.Select(tile => tile.StretchedX())]).StretchedX();

    /// <summary>The gems and gold that come with a pack.</summary>
    public static Stack Bonus(int gems, int gold, float size = 130) =>
        Kit.Row(
            14,
            Kit.Cell(size, Hue.Night).Show("icons/gem", $"{gems}"),
            Kit.Cell(size, Hue.Night).Show("icons/gold", $"{gold}")
        );

    /// <summary>Stands where a pack's button was, once the pack has been taken.</summary>
    public static Panel Owned() =>
        Kit.Pill(Kit.Row(10, Kit.Icon("icons/check", 52).Tinted(Theme.Good), Kit.Text("Owned")))
            .Named("owned")
            .Tall(84);

    /// <summary>The sound and the bursts with which a pack's gold and gems arrive.</summary>
    public static void Celebrate(IHasNode button, params ReadOnlySpan<SpawnItemType> bursts)
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Buy_Success);
        foreach (var burst in bursts)
            ItemMoveToDestinationSpawner.SpawnItemsDefault(burst, button.Node.WorldPosition);
    }
}

/// <summary>Marks a sprite for the shine that sweeps the shop when its tab opens.</summary>
public sealed class ShopShine : Component;
