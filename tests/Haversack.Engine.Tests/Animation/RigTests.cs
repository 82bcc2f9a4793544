/*
 * Checks how a rig plays clips, raises their events, moves its points, measures its pieces and
 * refuses faulty files. Each test gets its own game, temporary folder and rig on the stage; time
 * passes only through Step and Wait. Load writes a rig and its drawing to the folder and reads
 * them back as a figure, and Listen gathers what a track raises into calls, whose order the tests
 * compare.
 */
namespace Haversack.Engine.Tests;

public sealed class RigTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Playtest game = Playtest.Bare();
    private readonly List<string> calls = [];
    private readonly Rig rig;

    /// <summary>
    /// Field initialisers run first, so the folder and the game are ready before Load writes and
    /// the stage is used.
    /// </summary>
    public RigTests() => rig = Stage.Current.Add(new Rig(Load(Puppet)).OnNode());

    /// <summary>
    /// The arm is listed before its parent, so bones may come in any order. The hand rests at (120,
    /// -120) with y down, which a point reports as (1, 1). In "reach" the body's x of 100 adds 1,
    /// and the arm's turn swings the hand from beside its pivot to above it, giving (1, 2).
    /// </summary>
    private const string Puppet = """
        {
          "plans": [], "height": 120, "width": 60,
          "bones": [
            { "name": "arm", "parent": "body", "pivot": [0, -120] },
            { "name": "body", "pivot": [0, 0] }
          ],
          "points": { "hand": { "bone": "arm", "at": [120, -120] } },
          "clips": {
            "wave": [{ "at": 0 }, { "at": 0.5, "event": "hit" }, { "at": 1 }],
            "reach": [{ "at": 0 }, { "at": 1, "bones": { "body": { "x": 100 }, "arm": { "turn": -90 } } }]
          }
        }
        """;

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void The_three_speeds_multiply_and_a_long_frame_skips_no_event_or_loop()
    {
        (rig.TimeScale, rig.State.TimeScale) = (3, 5);
        // The speeds make 3 x 5 x 11 = 165, so one step must take the one-second clip past 2.5
        // seconds but not to 3: hits at 0.5, 1.5 and 2.5, ends at 1 and 2.
        Listen(rig.Play("wave", loop: true, speed: 11));
        game.Step();
        Assert.Equal(["hit", "end", "hit", "end", "hit"], calls);
    }

    [Fact]
    public void A_single_play_completes_once_and_calls_every_handler_even_if_the_first_moves_on()
    {
        var track = rig.Play("wave");
        // This handler is added before Listen's and starts another clip, yet "end" must still be
        // recorded, and before "reached".
        track.Complete += () => rig.Play("reach").Complete += () => calls.Add("reached");
        Listen(track);
        game.Wait(5);
        Assert.Equal(["hit", "end", "reached"], calls);
    }

    [Theory]
    [InlineData("clear")]
    [InlineData("replace")]
    [InlineData("hide")]
    public void Nothing_more_is_heard_of_a_clip_that_a_handler_ends(string how)
    {
        // At 200 times the speed a single step covers several loops, so events already due in that
        // step must be dropped as well. Listen comes first so that the hit is noted before the
        // second handler ends the clip.
        var track = rig.Play("wave", loop: true, speed: 200);
        Listen(track);
        track.Event += _ =>
        {
            if (how == "clear")
                rig.State.ClearTracks();
            else if (how == "replace")
                rig.State.SetAnimation(0, "wave", loop: true);
            else
                rig.Node.SetActive(false);
        };
        game.Wait(2);
        Assert.Equal(["hit"], calls);
    }

    [Fact]
    public void A_point_follows_its_bones_holds_when_tracks_clear_and_fades_back_to_the_set_up_pose()
    {
        var (hand, still) = (rig.Point("hand", follow: true), rig.Point("hand"));
        rig.Play("reach");
        game.Wait(1.1f);
        rig.State.ClearTracks();
        game.Wait(1);
        Assert.Equal(0, Vector2.Distance(new(1, 2), hand.Position), 0.001f);
        Assert.Equal(Vector2.One, still.Position);

        rig.Reset();
        // "wave" moves no bone, so playing it only blends the arm and body back: after two steps
        // the hand is still between heights 2 and 1, and soon after at rest.
        rig.Play("wave");
        game.Step(2);
        Assert.InRange(hand.Y, 1.1f, 1.9f);
        game.Wait(0.2f);
        Assert.Equal(still.Position, hand.Position);
    }

    [Fact]
    public void Playing_clip_after_clip_makes_no_garbage()
    {
        var ends = 0;
        Action count = () => ends++;
        rig.Point("hand", follow: true);
        // The first round pays for whatever is allocated once; only the second is measured. The
        // delegate is made beforehand so that the round itself creates none.
        Cycle();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Cycle();
        Assert.Equal((before, 2), (GC.GetAllocatedBytesForCurrentThread(), ends));

        void Cycle()
        {
            rig.Play("wave").Complete += count;
            game.Wait(1.1f);
        }
    }

    [Theory]
    [InlineData("\"pivot\": [0, 0]", "\"pivot\": [0, 0], \"lagg\": 1", "lagg")]
    [InlineData("\"pivot\": [0, 0]", "\"pivot\": [0, 0], \"parent\": \"arm\"", "hangs on itself")]
    [InlineData("\"parent\": \"body\"", "\"parent\": \"trunk\"", "no bone 'trunk'")]
    [InlineData("\"name\": \"arm\"", "\"name\": \"leg\"", "no top-level group 'leg'")]
    [InlineData("\"arm\": { \"turn\"", "\"leg\": { \"turn\"", "clip 'reach': no bone 'leg'")]
    [InlineData("\"at\": 0.5", "\"at\": 1.5", "clip 'wave'")]
    public void A_faulty_rig_is_refused_with_its_file_and_place(string sound, string faulty, string complaint)
    {
        // Each row swaps one piece of Puppet's text. Were that piece no longer in Puppet, the rig
        // would load soundly and the row would fail for want of an exception.
        var message = Assert.Throws<ContentException>(() => Load(Puppet.Replace(sound, faulty))).Message;
        Assert.Contains("toys/puppet", message);
        Assert.Contains(complaint, message);
    }

    [Fact]
    public void A_view_clip_poses_at_once_ends_on_its_last_keys_and_is_silent_when_stopped()
    {
        var node = rig.Node;
        var player = node.Add(
            new ClipPlayer(new ViewClip("pop").Scale(node, (0, 0), (0.3f, 2, Ease.OutBack)).Event(0.3f, "shown"))
        );
        Listen(player.Play("pop"));
        Assert.Equal(Vector2.Zero, node.Scale);
        // Stopping at 0.2 comes before the event at 0.3, so neither it nor the end may be heard
        // afterwards.
        game.Wait(0.2f);
        player.Stop();
        game.Wait(1);
        Assert.Empty(calls);

        Listen(player.Play("pop"));
        game.Wait(1);
        Assert.Equal(["shown", "end"], calls);
        Assert.Equal(new Vector2(2), node.Scale);
    }

    [Fact]
    public void What_pieces_cover_follows_their_pose_and_leaves_out_hidden_and_unworn_ones()
    {
        const string Hatted = """
            {
              "plans": [], "height": 100, "width": 40,
              "bones": [
                { "name": "body", "pivot": [0, 0] },
                { "name": "hat", "parent": "body", "pivot": [0, -100] },
                { "name": "plume", "parent": "hat", "pivot": [0, -110], "skin": "plumed" },
                { "name": "dust", "parent": "hat", "pivot": [0, -110], "hidden": true }
              ],
              "clips": {
                "doff": [{ "at": 0 }, { "at": 1, "bones": { "body": { "y": -50 }, "hat": { "turn": 90 }, "dust": { "alpha": 1 } } }]
              }
            }
            """;
        const string Art = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -200 200 200">
              <g id="body"><rect x="-20" y="-100" width="40" height="100"/></g>
              <g id="hat"><rect x="-60" y="-112" width="120" height="12"/></g>
              <g id="plume"><rect x="-6" y="-190" width="12" height="78"/></g>
              <g id="dust"><rect x="-90" y="-200" width="180" height="90"/></g>
            </svg>
            """;
        var figure = Load(Hatted, Art);
        rig.Figure = figure;
        var head = figure.Pick(["hat", "plume", "dust"]);
        rig.SetSkin(Figure.BodySkin);
        AssertNear(Rect.Between(new(-60, 100), new(60, 112)), rig.Covered(head));

        // Turned upright about the middle of its brim, and lifted with the body by half its height; the dust that the
        // pose shows is no piece of it.
        rig.Play("doff");
        game.Wait(1.1f);
        // The brim, 120 by 12 with its pivot at height 100, now stands from 40 to 160; the lift of
        // 50 makes that 90 to 210.
        AssertNear(Rect.Between(new(0, 90), new(12, 210)), rig.Covered(head));
        rig.SetSkin(Figure.DefaultSkin);
        Assert.True(rig.Covered(head)!.Value.Max.X > 60, "The plume, turned with the hat, is left out.");

        static void AssertNear(Rect expected, Rect? seen)
        {
            // The outline is sampled a few pixels apart.
            const float Sampling = 7;
            Assert.NotNull(seen);
            Assert.True(
                Vector2.Distance(expected.Min, seen.Value.Min) <= Sampling
                    && Vector2.Distance(expected.Max, seen.Value.Max) <= Sampling,
                $"{seen} where {expected} was drawn"
            );
        }
    }

    private void Listen(Track track)
    {
        track.Event += calls.Add;
        track.Complete += () => calls.Add("end");
    }

    /// <summary>
    /// The default drawing has an empty group for each bone of Puppet, as a rig is refused without
    /// them. Every call overwrites the same two files.
    /// </summary>
    private Figure Load(
        string json,
        string art = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><g id="body"/><g id="arm"/></svg>"""
    )
    {
        File.WriteAllText(Path.Combine(Folder("rigs"), "puppet.json"), json);
        File.WriteAllText(Path.Combine(Folder("art"), "puppet.svg"), art);
        return Figure.Get(new ContentFolder(folder.Path), "toys/puppet");

        string Folder(string kind) => Directory.CreateDirectory(Path.Combine(folder.Path, kind, "toys")).FullName;
    }
}
