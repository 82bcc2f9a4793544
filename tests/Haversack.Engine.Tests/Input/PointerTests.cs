/*
 * Drives presses, taps and drags through a bare game and checks who hears of them. Handlers write
 * to the shared calls list: an Ear notes the pointer events it receives and buttons from ButtonFor
 * note their clicks. Expected results are therefore lists of words in order of arrival. Targets
 * sit at the centre of the screen, so Middle hits them.
 */
namespace Haversack.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private const string Middle = "540,960";

    private readonly Playtest game = Playtest.Bare();
    private readonly List<string> calls = [];
    /// <summary>
    /// Field initialisers run from top to bottom, and this one needs the stage, so it has to stay
    /// below the game.
    /// </summary>
    private readonly Canvas canvas = Stage.Current.Add(new Canvas { Layer = 9 }.OnNode());

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_topmost_collider_keeps_the_press_wherever_it_goes_even_under_a_canvas()
    {
        // The top collider is added first, so its order and not its place in the tree puts it
        // above the other.
        AddCollider("top", order: 1);
        AddCollider("bottom", order: 0);
        canvas.Holding(new Panel().OnNode().Covering().Blocking());
        game.Press(Middle);
        game.MoveTo("10,10", seconds: 0);
        game.Release();
        // The move ends far outside the collider, yet hold and release still go to it. The lower
        // collider hears nothing, and no click follows.
        Assert.Equal(["top press", "top hold", "top release"], calls);
    }

    [Fact]
    public void One_click_reaches_every_handler_even_when_the_first_hides_the_object()
    {
        var button = new Button().OnNode().Sized(200).With(new Ear("second", calls)).Under(canvas);
        // Hiding the node in the first handler must not cut off the Ear on the same node.
        button.Clicked += () => button.Node.SetActive(false);
        game.Tap(Middle);
        Assert.Contains("second click", calls);
    }

    [Theory]
    [InlineData(true, true, "front")]
    [InlineData(false, true, "back")]
    [InlineData(true, false, null)]
    public void A_group_can_let_the_pointer_through_or_swallow_it(bool blocks, bool interactable, string? clicked)
    {
        // The front button comes later in the tree and lies over the back one. A group that
        // doesn't block passes the tap to the back; one that blocks but isn't interactable takes
        // it and clicks nothing.
        canvas.Holding(
            ButtonFor("back"),
            new Node("", ButtonFor("front")) { BlocksInput = blocks, Interactable = interactable }
        );
        game.Tap(Middle);
        // SingleOrDefault throws on two entries, so a tap that reached both buttons would fail
        // here too.
        Assert.Equal(clicked, calls.SingleOrDefault());
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_on_with_inertia_and_clicks_nothing()
    {
        // Sixty rows of 200 make 12000 units against a view of 800, so the list can't run into its
        // end during the test.
        var rows = new Stack(Axis.Vertical)
            .OnNode()
            .Holding([.. Enumerable.Range(0, 60).Select(_ => ButtonFor("row"))]);
        var list = new ScrollView(Axis.Vertical, rows.Node).OnNode().Holding(rows).Sized(400, 800).Under(canvas);
        game.Drag(Middle, "540,660");
        // The finger travels from y = 960 to 660, which is 300; the tolerance leaves room for a
        // drag threshold or early inertia.
        Assert.Equal(300, list.Offset, tolerance: 40);
        game.Wait(2);
        Assert.True(list.Offset > 500);
        Assert.Empty(calls);
    }

    private Button ButtonFor(string name)
    {
        var button = new Button().OnNode().Sized(200);
        button.Clicked += () => calls.Add(name);
        return button;
    }

    /// <summary>
    /// Both colliders cover the same square around the world's origin, so only their sorting group
    /// tells them apart.
    /// </summary>
    private void AddCollider(string name, int order) =>
        Stage.Current.Add(
            new Collider(new Rect(-1, -1, 2, 2))
                .OnNode()
                .With(new SortingGroup { Order = order })
                .With(new Ear(name, calls))
        );

    private sealed class Ear(string name, List<string> calls) : Component, IPressHandler, IClickHandler
    {
        public void OnPress() => calls.Add($"{name} press");

        public void OnHold() => calls.Add($"{name} hold");

        public void OnRelease() => calls.Add($"{name} release");

        public void OnClick() => calls.Add($"{name} click");
    }
}
