/*
 * Assembles the node tree of a piece from its shape alone; picture, badge and outline depend on
 * the weapon and come later through PieceLook.Refresh. Parts are made in the order in which they
 * need each other: sprites, sorting group, look, ItemWeapon, and last the drag that takes the
 * piece.
 */
namespace Haversack.Game.Battle;

/// <summary>Builds the piece that all weapons of one shape share.</summary>
internal static class PieceTemplate
{
    public static ItemWeapon Build(ShapeInfo shape)
    {
        // The last cell carries the ad badge, so the shape needs at least one cell.
        var (lastX, lastY) = shape.Cells[^1];
        // Sits at the shape's centre, so that shake and swell work about the middle and not about
        // the anchor cell.
        var visualSite = new Node(
            "",
            new Sprite()
                .OnNode()
                .Sorted(Layers.Default, 2)
                .As(out var model)
                .Holding(
                    new Sprite { FillFrom = FillOrigin.Top }
                        .OnNode()
                        .Tinted(Theme.Ink.WithAlpha(0.5f))
                        .Sorted(Layers.Default, 4)
                        .As(out var overlay)
                )
        ).Offset(shape.Center.X, shape.Center.Y);
        var badge = new Sprite("icons/ad")
            .OnNode("ad-badge")
            .Sorted(Layers.Default, 5)
            .Scaled(0.6f)
            .Offset(lastX + 0.25f, lastY + 0.3f)
            .With(new Sway { Pulse = 0.08f, Period = 1.2f });
        var node = new Node("", visualSite, badge);
        var group = node.Add(new SortingGroup { Layer = Layers.Weapon });
        var look = node.Add(
            new PieceLook
            {
                visualSite = visualSite,
                isAdsWeapon = badge.Node,
                sortingGroup = group,
            }
        );
        // The collider gets one unit square per cell, so the gaps of an uneven shape do not belong
        // to it.
        var piece = node.Add(
            new ItemWeapon
            {
                model = model,
                look = look,
                ActionDamage = node.Add(new ItemActionDamage { spriteFill = overlay, look = look }),
                collider = node.Add(
                    new Collider(shape.Cells.Select(cell => Rect.Around(new Vector2(cell.X, cell.Y), Vector2.One)))
                ),
            }
        );
        return piece.With(new PieceDrag(piece));
    }
}
