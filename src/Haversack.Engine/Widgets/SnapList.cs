namespace Haversack.Engine.Widgets;

/// <summary>
/// A scroll view that always comes to rest with one panel in its middle. The panels are the children of its content,
/// a stack, which this list pads so that the first and the last can be centred too.
/// </summary>
public sealed class SnapList(Axis axis, Node content) : ScrollView(axis, content)
{
    /// <summary>A fling aims as far as its speed would carry it in this many seconds.</summary>
    private const float FlingReach = 0.22f;

    public event Action<int>? PanelCentered;

    /// <summary>The panel that is in the middle, or on its way there.</summary>
    public int SelectedPanel { get; private set; }

    public void Append(IHasNode panel) => panel.Node.SetParent(Content);

    public void JumpToPanel(int index) => Offset = Select(index);

    public void GoToPanel(int index) => GlideTo(Select(index));

    public override bool OnWheel(float notches)
    {
        if (!IsLocked)
            GoToPanel(SelectedPanel - MathF.Sign(notches));
        return !IsLocked;
    }

    protected override void OnFling(float speed)
    {
        var aim = Offset + speed * FlingReach;
        if (Content.Children.Count > 0)
            GoToPanel(Enumerable.Range(0, Content.Children.Count).MinBy(i => MathF.Abs(CenteredOffset(i) - aim)));
    }

    protected override void OnArrived() => PanelCentered?.Invoke(SelectedPanel);

    private float Select(int index)
    {
        if (Content.Children.Count == 0)
            return 0;
        var lead = MathF.Max(0, (ViewLength - Content.Children[0].Box.Size[(int)Axis]) / 2);
        Content.Box.Padding = Axis == Axis.Vertical ? new Edges(0, lead, 0, lead) : new Edges(lead, 0, lead, 0);
        SelectedPanel = Math.Clamp(index, 0, Content.Children.Count - 1);
        return CenteredOffset(SelectedPanel);
    }

    private float CenteredOffset(int index)
    {
        var fromMiddle = Content.Children[index].Slot - Content.Box.Rect.Center;
        return (Content.Box.Size[(int)Axis] - ViewLength) / 2 + (Axis == Axis.Vertical ? -fromMiddle.Y : fromMiddle.X);
    }
}
