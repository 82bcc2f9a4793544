/*
 * Turns a BagPlan into the node tree of a Bag. The cells are made first, and the plan's coordinate
 * lists are then resolved to those same slot objects, so Bag's lists share them. Leather paints
 * the hide to fit the grid's size, and the whole tree is shifted so that the grid's middle lies on
 * the parent's origin.
 */
namespace Haversack.Game.Battle;

/// <summary>Builds a bag from its plan: the leather, the cells, and the three counters above it.</summary>
internal static class BagTemplate
{
    private const float CounterSpacing = 2.55f;

    public static Bag Build(BagPlan plan)
    {
        // Cells are centred on whole coordinates, so the middle of a 3 by 3 grid is (1, 1) and
        // that of a 4 by 3 grid (1.5, 1).
        var middle = new Vector2(plan.width - 1, plan.height - 1) / 2;
        // Row by row from the bottom, as Bag.SlotAt expects: with width 3, i = 5 becomes cell (2,
        // 1).
        List<BagSlot> slots =
        [
            .. Enumerable.Range(0, plan.width * plan.height).Select(i => BagSlot.Build(i % plan.width, i / plan.width)),
        ];
        // Keeps the plan's order, on which the gem ids and the order of opening depend.
        List<BagSlot> At(List<Vector2> cells) =>
            cells.ConvertAll(cell => slots[(int)cell.Y * plan.width + (int)cell.X]);
        // The tutorial's target is the first gem cell; a plan without gem cells gets none.
        At(plan.slotCanOpenByGem).FirstOrDefault()?.With(new DestinationPoint(DestinationType.SlotBagForTut));

        var counters = new Node(
            "totals",
            StatInBattleInfoView.Build(StatInfoType.Dmg, "icons/sword").Offset(-CounterSpacing, 0).As(out var damage),
            StatInBattleInfoView
                .Build(StatInfoType.Hp, "icons/heart")
                .With(new DestinationPoint(DestinationType.StatPoint)),
            StatInBattleInfoView.Build(StatInfoType.Shield, "icons/shield").Offset(CounterSpacing, 0)
        );
        // The hide and the counters move by +middle and the root by -middle, so cells keep their
        // plain grid coordinates inside a centred bag.
        return new Node("", new Leather(new Vector2(plan.width, plan.height)).OnNode().Offset(middle.X, middle.Y))
            .Holding([.. slots])
            .Holding(counters.Offset(middle.X, middle.Y + BattleLayout.CountersAboveBag))
            .With(new SortingGroup { Layer = Layers.Bag })
            .Offset(-middle.X, -middle.Y)
            .Add(
                new Bag
                {
                    dmgStatViewBag = damage,
                    width = plan.width,
                    height = plan.height,
                    slots = slots,
                    slotCanOpenByExtra = At(plan.slotCanOpenByExtra),
                    slotCanOpenByExtraByBossDuel = At(plan.slotCanOpenByExtraByBossDuel),
                    slotCanOpenByGem = At(plan.slotCanOpenByGem),
                    debut = ((int)plan.debut.X, (int)plan.debut.Y),
                }
            );
    }

    /// <summary>The stitched hide around a grid of any size, with a pocket on each side.</summary>
    private sealed class Leather(Vector2 cells) : Graphic
    {
        private const float Rim = 36;
        private const float Radius = 58;
        private const float StitchPitch = 30;
        private const float StitchLength = 15;
        private const float StitchWidth = 5;

        private static readonly Color Pocket = Color.Hex(0x8A4E24);
        private static readonly Color Thread = Color.Hex(0xF0C98A);
        private static readonly Color Lining = Color.Hex(0x3F2418);

        /// <summary>
        /// Painted in pixels, hence the conversion from units. The negative inset widens the grid
        /// by Rim on every side.
        /// </summary>
        public override Rect Area => Rect.Around(default, cells * Camera.PixelsPerUnit).Inset(-Rim);

        public override void Draw(Painter painter)
        {
            // Painted from back to front: the pockets come first so that the hide covers their
            // inner halves.
            var hide = Area;
            foreach (var x in (ReadOnlySpan<float>)[hide.X - 8, hide.Max.X + 8])
            {
                var pocket = Rect.Around(new Vector2(x, -20), new Vector2(96, hide.Height * 0.45f));
                painter.FillRect(pocket, Theme.Ink, 38);
                painter.FillRect(pocket.Inset(Theme.InkWidth), Pocket, 31);
                // The sign pushes each button 16 pixels away from the middle, to the left on the
                // left pocket and to the right on the right one.
                painter.FillCircle(new Vector2(x + MathF.Sign(x) * 16, 40), 10, Theme.Gold);
            }
            painter.FillRect(hide, Theme.Ink, Radius);
            // The outline is the ink left showing around this smaller fill. Its radius shrinks by
            // the same width to keep the border even around the corners.
            painter.FillRect(hide.Inset(Theme.InkWidth), Theme.Leather, Radius - Theme.InkWidth);
            painter.FillRect(hide.Inset(Rim - 6), Lining, 24);

            // Half of Rim puts the seam 18 pixels inside the edge, on the leather band, since the
            // lining begins at 30.
            var seam = hide.Inset(Rim / 2);
            // Stitches of 15 at a pitch of 30 leave equal gaps, and the runs stop short of the
            // rounded corners.
            for (var x = seam.X + Rim; x < seam.Max.X - Rim; x += StitchPitch)
                foreach (var y in (ReadOnlySpan<float>)[seam.Y, seam.Max.Y])
                    painter.FillRect(new Rect(x, y - StitchWidth / 2, StitchLength, StitchWidth), Thread);
            for (var y = seam.Y + Rim; y < seam.Max.Y - Rim; y += StitchPitch)
                foreach (var x in (ReadOnlySpan<float>)[seam.X, seam.Max.X])
                    painter.FillRect(new Rect(x - StitchWidth / 2, y, StitchWidth, StitchLength), Thread);
        }
    }
}
