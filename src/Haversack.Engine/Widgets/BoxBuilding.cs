namespace Haversack.Engine.Widgets;

/// <summary>Chainable setters of a node's <see cref="Box"/>.</summary>
public static class BoxBuilding
{
    extension<T>(T self)
        where T : IHasNode
    {
        public T Sized(float side) => self.Sized(side, side);

        public T Sized(float width, float height) => self.Wide(width).Tall(height);

        public T Wide(float width) => self.Set(box => box.Width = width);

        public T Tall(float height) => self.Set(box => box.Height = height);

        /// <summary>Sits at that side or corner of its room, moved by the offset (x right, y up).</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => self.Set(box => box.Anchor = anchor).Offset(x, y);

        /// <summary>Like <c>At</c>, but takes no room: for badges and decorations.</summary>
        public T Floating(Vector2 anchor, float x = 0, float y = 0) =>
            self.Set(box => box.Floats = true).At(anchor, x, y);

        /// <summary>Covers its parent's whole rectangle without taking room: for backgrounds and overlays.</summary>
        public T Covering() => self.Floating(Anchor.Center).Stretched();

        public T Stretched() => self.StretchedX().StretchedY();

        public T StretchedX() => self.Set(box => box.StretchX = true);

        public T StretchedY() => self.Set(box => box.StretchY = true);

        /// <summary>Takes a share of the room left over in its row or column.</summary>
        public T Growing(float share = 1) => self.Set(box => box.Grow = share);

        public T Pivoted(Vector2 pivot) => self.Set(box => box.Pivot = pivot);

        public T Margin(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            self.Set(box => box.Margin = new Edges(left, top, right, bottom));

        public T Padded(float all) => self.Padded(all, all);

        public T Padded(float x, float y) => self.Padded(x, y, x, y);

        public T Padded(float left, float top, float right, float bottom) =>
            self.Set(box => box.Padding = new Edges(left, top, right, bottom));

        private T Set(Action<Box> change)
        {
            change(self.Node.Box);
            return self;
        }
    }
}
