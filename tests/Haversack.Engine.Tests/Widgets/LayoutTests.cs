/*
 * Checks where stacks, grids, labels and lists put their nodes on a canvas. The tests build a
 * small tree, change or scroll it, and compare box sizes or, through AssertAt, the screen position
 * of a node's centre. The expected numbers come from a screen 1080 wide and 1920 high, with y
 * counted downwards from the top.
 */
namespace Haversack.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly Playtest game = Playtest.Bare();
    private readonly Canvas canvas = Stage.Current.Add(new Canvas().OnNode());

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_row_shares_its_room_and_closes_up_over_hidden_children()
    {
        new Stack(Axis.Horizontal, 20)
            .OnNode()
            .Holding(new Node().Sized(100).As(out var first), new Node().Growing().As(out var rest))
            .StretchedX()
            .Padded(40)
            .At(Anchor.Top)
            .Under(canvas);
        // Padding of 40 on both sides leaves 1000 of 1080. The first child's centre lies at 40 +
        // 50 = 90, and the growing one gets 1000 - 100 - 20 = 880. Once the first is hidden, its
        // gap goes too.
        AssertAt(90, 90, first);
        Assert.Equal(880, rest.Box.Size.X);
        first.SetActive(false);
        Assert.Equal(1000, rest.Box.Size.X);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left()
    {
        Node[] cells = [.. Enumerable.Range(0, 5).Select(_ => new Node().Sized(100))];
        new Grid(columns: 3, gap: 10).OnNode().Holding(cells).At(Anchor.TopLeft).Under(canvas);
        cells[0].SetActive(false);
        AssertAt(50, 50, cells[1]);
        // With cell 0 hidden, cells 1 to 3 fill the first row and cell 4 opens the second, at 100
        // + 10 + 50 = 160.
        AssertAt(50, 160, cells[4]);
    }

    [Fact]
    public void Text_is_measured_without_its_tags_and_wraps_to_its_room()
    {
        var label = new Label("a <color=#FF0000>red <b>word</b></color> where 1 < 2").OnNode().Under(canvas);
        var oneLine = label.Node.Box.Size;
        // The lone "<" before the 2 opens no tag and has to stay.
        Assert.Equal("a red word where 1 < 2", label.PlainText);
        label.Wide(oneLine.X * 0.7f).Wraps = true;
        Assert.Equal(oneLine.Y * 2, label.Node.Box.Size.Y, tolerance: 0.1);
    }

    [Fact]
    public void A_long_list_keeps_only_the_cells_in_view_and_jumps_to_one()
    {
        var list = new RecyclingList().OnNode().Sized(400, 1000).At(Anchor.Top).Under(canvas);
        list.Source = new Numbers(list);
        list.ReloadData();
        list.JumpToDataIndex(1500, viewOffset: 1, cellOffset: 1, seconds: 0.5f);
        game.Wait(0.6f);
        // Both offsets of 1 put the bottom of the cell at the bottom of the view, so the centre of
        // this 100 high cell is at 1000 - 50 = 950.
        AssertAt(540, 950, game.Find("cell-1500"));
        // Cells 1494 to 1500 fill the view exactly: four of 100 and three of 200. The upper bound
        // allows a few spare ones.
        Assert.InRange(list.Content.Children.Count, 7, 10);
    }

    [Fact]
    public void A_snap_list_comes_to_rest_on_a_panel()
    {
        var panels = new Stack(Axis.Horizontal, 40)
            .OnNode()
            .Holding([.. Enumerable.Range(0, 9).Select(_ => new Node().Sized(600))]);
        var list = new SnapList(Axis.Horizontal, panels.Node).OnNode().Holding(panels).Stretched().Under(canvas);
        var centered = -1;
        list.PanelCentered += index => centered = index;
        list.JumpToPanel(3);
        game.Drag("800,960", "400,960", seconds: 1);
        game.Wait(1);
        // Panels lie 640 apart, and a drag of 400 is more than half of that, so the list settles
        // on the panel after 3.
        Assert.Equal(4, centered);
        AssertAt(540, 960, panels.Node.Children[4]);
    }

    private static void AssertAt(float x, float y, Node node) =>
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), Camera.WorldToScreen(node.WorldPosition)), tolerance: 0.1);

    private sealed class Numbers(RecyclingList list) : IRecyclingSource
    {
        private readonly Template<Node> cell = new("cell", () => new Node());

        public int GetNumberOfCells() => 2000;

        public float GetCellViewSize(int index) => index % 2 == 0 ? 100 : 200;

        /// <summary>
        /// The name carries the index so that a test can find the cell; the view itself comes from
        /// the list, which may hand out a used one.
        /// </summary>
        public IHasNode GetCellView(int index) => list.TakeCell(cell).Named($"cell-{index}");
    }
}
