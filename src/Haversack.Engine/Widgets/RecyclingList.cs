namespace Haversack.Engine.Widgets;

/// <summary>What a <see cref="RecyclingList"/> shows.</summary>
public interface IRecyclingSource
{
    int GetNumberOfCells();

    /// <summary>The cell's length along the list.</summary>
    float GetCellViewSize(int index);

    /// <summary>A cell from <see cref="RecyclingList.TakeCell"/>, filled with that entry.</summary>
    IHasNode GetCellView(int index);
}

/// <summary>A scroll view in which only the visible cells exist, however long the list is.</summary>
public sealed class RecyclingList(Axis axis = Axis.Vertical) : ScrollView(axis, new Node())
{
    private readonly List<float> starts = [0];
    private readonly SortedList<int, Node> shown = [];
    private readonly List<IHasNode> cells = [];
    private (float From, float To, float Seconds, float Elapsed)? jump;

    public IRecyclingSource? Source { get; set; }

    /// <summary>Room between cells.</summary>
    public float Gap { get; init; }

    private int Count => starts.Count - 1;

    /// <summary>A spare cell of that template, or a new one. It is active when this returns.</summary>
    public T TakeCell<T>(Template<T> template)
        where T : class, IHasNode
    {
        var cell = (T?)cells.Find(spare => !spare.Node.ActiveSelf && spare.Node.Template == template);
        if (cell is null)
            cells.Add(cell = template.Instantiate(Content));
        cell.Node.SetActive(true);
        return cell;
    }

    /// <summary>Asks the source for everything again, and goes back to the start unless told to stay.</summary>
    public void ReloadData(bool keepPlace = false)
    {
        while (shown.Count > 0)
            Recycle(shown.Count - 1);
        starts.RemoveRange(1, Count);
        for (int i = 0, count = Source?.GetNumberOfCells() ?? 0; i < count; i++)
            starts.Add(starts[i] + Source!.GetCellViewSize(i) + Gap);
        SetLength(Content, MathF.Max(0, starts[^1] - Gap));
        jump = null;
        Offset = keepPlace ? Offset : 0;
        ShowVisible();
    }

    /// <summary>Scrolls, at an even pace, until a point of a cell meets a point of the view.</summary>
    /// <param name="index">The cell.</param>
    /// <param name="viewOffset">The point of the view: 0 is its near edge and 1 its far edge.</param>
    /// <param name="cellOffset">The point of the cell, likewise.</param>
    /// <param name="seconds">How long it takes; 0 jumps at once.</param>
    public void JumpToDataIndex(int index, float viewOffset = 0, float cellOffset = 0, float seconds = 0)
    {
        if (Count == 0)
            return;
        index = Math.Clamp(index, 0, Count - 1);
        var view = ViewLength - Node.Box.Padding.Total[(int)Axis];
        var target = Math.Clamp(starts[index] + LengthOf(index) * cellOffset - view * viewOffset, 0, MaxOffset);
        jump = (Offset, target, seconds, 0);
        Jump(0);
        ShowVisible();
    }

    internal override void AttachTo(Node owner)
    {
        base.AttachTo(owner);
        Content.SetParent(owner);
    }

    protected override void LateUpdate()
    {
        Jump(Time.UnscaledDelta);
        base.LateUpdate();
        ShowVisible();
    }

    private float LengthOf(int index) => starts[index + 1] - starts[index] - Gap;

    private void SetLength(Node node, float length)
    {
        if (Axis == Axis.Vertical)
            node.Box.Height = length;
        else
            node.Box.Width = length;
    }

    private void Jump(float seconds)
    {
        if (IsDragging || jump is not { } under)
        {
            jump = null;
            return;
        }
        under.Elapsed += seconds;
        var done = under.Elapsed >= under.Seconds;
        Offset = done ? under.To : float.Lerp(under.From, under.To, under.Elapsed / under.Seconds);
        jump = done ? null : under;
    }

    private void ShowVisible()
    {
        if (Count == 0 || Source is null)
            return;
        var first = IndexAt(Offset - Node.Box.Padding.Total[(int)Axis]);
        var last = IndexAt(Offset + ViewLength);
        for (var i = shown.Count - 1; i >= 0; i--)
            if (shown.GetKeyAtIndex(i) is var index && (index < first || index > last))
                Recycle(i);
        // The source may have shrunk ahead of its reload.
        for (var index = first; index <= last; index++)
            if (!shown.ContainsKey(index) && index < Source.GetNumberOfCells())
                shown.Add(index, Place(Source.GetCellView(index).Node, index));
    }

    private Node Place(Node cell, int index)
    {
        SetLength(cell, LengthOf(index));
        return Axis == Axis.Vertical
            ? cell.StretchedX().At(Anchor.Top, y: -starts[index])
            : cell.StretchedY().At(Anchor.Left, x: starts[index]);
    }

    private int IndexAt(float distance)
    {
        var found = starts.BinarySearch(distance);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, Count - 1);
    }

    private void Recycle(int position)
    {
        shown.GetValueAtIndex(position).SetActive(false);
        shown.RemoveAt(position);
    }
}
