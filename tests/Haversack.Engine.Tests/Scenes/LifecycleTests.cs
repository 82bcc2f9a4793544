/*
 * Records the order in which components are woken, enabled, started, updated, disabled and
 * destroyed, along with what survives scene changes and suspension. A Probe on a node adds a line
 * to calls at its callbacks, and Expect compares that list with the expected one and empties it.
 * Each comparison thus covers only what happened since the last clearing. A callback or an order
 * that changes in the engine shows up as a different list.
 */
namespace Haversack.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly Playtest game = Playtest.Bare();
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tree_sleeps_until_it_joins_a_scene_then_wakes_whole_before_it_is_enabled()
    {
        var tree = Probed("a", Probed("b"), Probed("hidden").Inactive());
        // Called without arguments it asserts silence: building a tree outside a scene calls
        // nothing.
        Expect();
        Stage.Current.Add(tree);
        Expect("a wake", "b wake", "a enable", "b enable");
        game.Step();
        Expect("a start", "b start", "a update", "b update");
        tree.SetActive(false);
        tree.SetActive(true);
        game.Step();
        // Enabling again repeats neither wake nor start, and the inactive child has still not been
        // woken.
        Expect("a disable", "b disable", "a enable", "b enable", "a update", "b update");
    }

    [Theory]
    [InlineData("wake", new[] { "a wake" })]
    [InlineData("enable", new[] { "a wake", "b wake", "a enable", "a disable" })]
    public void An_object_may_hide_itself_while_it_comes_up(string moment, string[] expected)
    {
        var tree = Probed("a", Probed("b"));
        tree.Get<Probe>()!.HidesAt = moment;
        Stage.Current.Add(tree);
        game.Step();
        Expect(expected);
    }

    [Fact]
    public void Components_come_and_go_and_destruction_waits_for_the_end_of_the_frame()
    {
        var node = Stage.Current.Add(Probed("a"));
        game.Step();
        calls.Clear();
        // The component wakes and is enabled at once, but its removal waits: it still starts and
        // updates in the next frame before it goes.
        node.Add(new Probe("late", calls)).Remove();
        Expect("late wake", "late enable");
        game.Step();
        Expect("late start", "a update", "late update", "late disable", "late destroy");
        node.Destroy();
        Assert.False(node.IsDestroyed);
        // Two frames give only one update, so the node was gone after the first.
        game.Step(2);
        Expect("a update", "a disable", "a destroy");
        Assert.Empty(Stage.Current.Scene.Children);
    }

    [Fact]
    public void Only_kept_objects_survive_a_change_of_scene()
    {
        var lost = Stage.Current.Add(new Node());
        var kept = Stage.Current.Keep(new Node());
        Stage.Current.Load("Next", () => new Node());
        Assert.True(lost.IsDestroyed);
        Assert.True(kept.ActiveInHierarchy);
    }

    [Fact]
    public void A_suspended_run_moves_only_its_foreground()
    {
        Stage.Current.Add(Probed("game"));
        var card = Stage.Current.Keep(Probed("card"));
        game.Step();
        calls.Clear();
        var before = Time.Elapsed;
        game.Run.Suspend(card);
        game.Step();
        Expect("card update");
        // Game time stands still while the card updates, and the suspension doesn't show as a time
        // scale of zero.
        Assert.Equal((before, 1f), (Time.Elapsed, Time.Scale));
    }

    [Fact]
    public void A_mirrored_parent_mirrors_its_children()
    {
        var child = new Node().Offset(1, 2);
        Stage.Current.Add(new Node("", child).Offset(10, 0).Scaled(-2, 1));
        // The child's x of 1 is scaled by -2 and added to 10, giving 8. Setting 14 goes the other
        // way: (14 - 10) / -2 = -2.
        Assert.Equal(new Vector2(8, 2), child.WorldPosition);
        child.WorldPosition = new Vector2(14, 0);
        Assert.Equal(new Vector2(-2, 0), child.Position);
    }

    private Node Probed(string name, params ReadOnlySpan<IHasNode> children) =>
        new Node(name, children).With(new Probe(name, calls));

    private void Expect(params string[] expected)
    {
        // Compares the whole list, so an unexpected extra call fails as surely as a missing one.
        Assert.Equal(expected, calls);
        calls.Clear();
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public string? HidesAt { get; set; }

        protected override void Awake() => Note("wake");

        protected override void OnEnable() => Note("enable");

        protected override void Start() => Note("start");

        protected override void Update() => Note("update");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string moment)
        {
            // Noted before hiding, because SetActive can call back into this method and its
            // "disable" must come after the moment that caused it.
            calls.Add($"{name} {moment}");
            if (moment == HidesAt)
                Node.SetActive(false);
        }
    }
}
