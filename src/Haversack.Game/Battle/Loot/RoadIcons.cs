/*
 * Supplies the stall and the gift that stand on the road, and the marks that LineProcessGame shows
 * for them. Standing puts the shadow before the look and groups both on the units' layer.
 * LootChest borrows Shadow for its own base.
 */
namespace Haversack.Game.Battle;

/// <summary>What the hero meets on the road besides chests, and their marks on the wave line.</summary>
public static class RoadIcons
{
    public static readonly Template Shop = new(
        "stall",
        () => Standing(new Sprite("props/stall").OnNode().Scaled(0.9f), 1.6f)
    );

    public static readonly Template BonusReward = new(
        "bonus-reward",
        () =>
            Standing(
                new Node(
                    "",
                    new Sprite("fx/rays").OnNode().Tinted(Hue.Yellow.Gloss).Scaled(0.8f).With(new Sway { Spin = -30 }),
                    new Sprite(BonusRewardMark).OnNode().Scaled(1.7f).With(new Sway { Pulse = 0.04f, Period = 1 })
                ).Offset(0, 0.8f),
                1.1f
            )
    );

    public static Picture ShopMark => "icons/stall";
    /// <summary>
    /// Also the picture of the gift on the road, so a change here shows in both places.
    /// </summary>
    public static Picture BonusRewardMark => "icons/gift";

    /// <summary>
    /// Stretches the width alone; the height stays the same under wide and narrow things.
    /// </summary>
    public static Sprite Shadow(float width) => new Sprite("enemies/shadow").OnNode().Scaled(width, 1);

    private static Node Standing(IHasNode look, float shadowWidth) =>
        new Node("", Shadow(shadowWidth), look).With(new SortingGroup { Layer = Layers.Units });
}
