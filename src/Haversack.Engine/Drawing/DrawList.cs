/*
 * Flattens the node trees of a stage into nested batches, sorted so that a forward walk draws from
 * back to front. Collect resets the pooled batches, walks the scene and then the survivors, and
 * sorts once both walks are over. A sorting group or a clip opens a batch that is a single item of
 * its parent, so its contents never interleave with the parent's other items. Pick searches what
 * the last Collect left, with the matrices of that moment.
 */
using System.Runtime.InteropServices;

namespace Haversack.Engine.Drawing;

/// <summary>The stage's graphics in drawing order. The painter walks it forwards and the pointer backwards.</summary>
internal sealed class DrawList
{
    private static readonly Matrix3x2 PixelsToUnits = Matrix3x2.CreateScale(1 / Camera.PixelsPerUnit);

    /// <summary>
    /// Kept between collections so that their lists keep their capacity. Those from batchesInUse on
    /// are spare, and the first is the root.
    /// </summary>
    private readonly List<Batch> batches = [new()];
    private int batchesInUse = 1;

    public Batch Root => batches[0];

    public void Collect(Stage stage)
    {
        // Runs before the count drops to one, or Open would hand out batches that still hold old
        // items.
        for (var i = 0; i < batchesInUse; i++)
            batches[i].Reset();
        batchesInUse = 1;
        Collect(stage.Scene, Camera.View, opacity: 1, takesInput: true, Root);
        Collect(stage.Survivors, Camera.View, opacity: 1, takesInput: true, Root);
        // Sorting waits for both walks, because a group with AtRoot adds to the root from anywhere
        // in the tree.
        for (var i = 0; i < batchesInUse; i++)
            batches[i].Sort();
    }

    /// <summary>The topmost graphic that stops the pointer at a screen point, on a canvas or else in the world.</summary>
    public Graphic? Pick(Vector2 point, bool onCanvas) => Pick(Root, point, onCanvas);

    private static Graphic? Pick(Batch batch, Vector2 point, bool onCanvas)
    {
        // Without a clip this compares null with false, which does not match, so the search goes
        // on.
        if (batch.Clip?.Contains(point) == false)
            return null;
        var items = batch.Items;
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].Batch is { } nested && Pick(nested, point, onCanvas) is { } found)
                return found;
            // A matrix that cannot be inverted, such as that of a node scaled to zero, has no area
            // to hit and is passed over.
            if (
                items[i] is { TakesInput: true, Graphic: { BlocksPointer: true, IsActiveAndEnabled: true } graphic }
                && graphic.Node.Canvas is not null == onCanvas
                && Matrix3x2.Invert(items[i].ToScreen, out var toLocal)
                && graphic.Contains(Vector2.Transform(point, toLocal))
            )
                return graphic;
        }
        return null;
    }

    private void Collect(Node node, Matrix3x2 parentToScreen, float opacity, bool takesInput, Batch batch)
    {
        var local = node.LocalMatrix;
        // Added before the parent's matrix applies, so the offset is in the parent's space and
        // carries the children along.
        local.Translation += node.DrawOffset;
        var toScreen = local * parentToScreen;
        opacity *= node.Alpha;
        takesInput &= node.BlocksInput;

        Clip? clip = null;
        // A full pass before any graphic is added, so that a node's own graphics land in its
        // group's batch whatever the order of its components. The clip is only noted, since it
        // must open inside that batch.
        foreach (var component in node.Components)
        {
            if (component is SortingGroup { IsActiveAndEnabled: true } group)
            {
                (group as Canvas)?.Arrange();
                batch = Open(group.AtRoot ? Root : batch, group.Layer, group.Order);
            }
            else if (component is Clip { IsActiveAndEnabled: true } found)
                clip = found;
        }
        foreach (var component in node.Components)
        {
            if (component is not Graphic { IsActiveAndEnabled: true } graphic)
                continue;
            var pixelsToScreen = node.Canvas is null ? PixelsToUnits * toScreen : toScreen;
            batch.Add(
                new Item(graphic.Layer, graphic.Order, batch.Count, null, graphic, pixelsToScreen, opacity, takesInput)
            );
        }
        // Opened after the node's own graphics, so it confines the children and not the node
        // itself.
        if (clip is not null)
        {
            batch = Open(batch, layer: 0, order: 0);
            batch.Clip = clip.Area.Transformed(toScreen);
        }
        foreach (var child in node.ChildSpan)
            if (child.ActiveSelf)
                Collect(child, toScreen, opacity, takesInput, batch);
    }

    private Batch Open(Batch parent, int layer, int order)
    {
        if (batchesInUse == batches.Count)
            batches.Add(new Batch());
        var batch = batches[batchesInUse++];
        parent.Add(new Item(layer, order, parent.Count, batch));
        return batch;
    }

    /// <summary>A graphic, or a nested batch that sorts as one.</summary>
    internal readonly record struct Item(
        int Layer,
        int Order,
        int Arrival,
        Batch? Batch,
        Graphic? Graphic = null,
        Matrix3x2 ToScreen = default,
        float Opacity = 1,
        bool TakesInput = false
    ) : IComparable<Item>
    {
        /// <summary>
        /// Arrival is the item's index when added, so no two items of a batch tie, and the unstable
        /// List.Sort still keeps equal ranks in tree order.
        /// </summary>
        public int CompareTo(Item other) =>
            Layer != other.Layer ? Layer.CompareTo(other.Layer)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Arrival.CompareTo(other.Arrival);
    }

    internal sealed class Batch
    {
        private readonly List<Item> items = [];
        private bool inOrder = true;

        /// <summary>The part of the screen outside which nothing of the batch shows.</summary>
        public Rect? Clip { get; set; }
        public int Count => items.Count;
        public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(items);

        public void Add(in Item item)
        {
            // Comparing with the last item is enough: while each one ranks above the one before,
            // the list is sorted and Sort has nothing to do.
            inOrder = inOrder && (items.Count == 0 || Items[^1].CompareTo(item) < 0);
            items.Add(item);
        }

        public void Sort()
        {
            if (!inOrder)
                items.Sort();
        }

        public void Reset()
        {
            items.Clear();
            inOrder = true;
            Clip = null;
        }
    }
}
