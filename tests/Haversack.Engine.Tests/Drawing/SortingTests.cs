/*
 * Checks which of several overlapping squares ends up on top, by drawing the stage at a tenth of
 * its size and reading one pixel. The squares come from Square and share the same centre, so the
 * colour found by PixelAt names the topmost one. The clip test also asks the pointer what it would
 * hit, to hold sight and touch to the same bounds.
 */
using SkiaSharp;

namespace Haversack.Engine.Tests;

public sealed class SortingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly Playtest game = Playtest.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_group_sorts_as_one_item_whatever_the_orders_inside_it()
    {
        // Layer 99 counts only inside the group. Outside, the group stands at order 1 and loses to
        // blue at order 2, until disabling it lets layer 99 count against blue's layer 0.
        var group = new SortingGroup { Order = 1 }
            .OnNode()
            .Holding(Square(Red).Sorted(layer: 99));
        Stage.Current.Add(new Node("", Square(Blue).Sorted(layer: 0, order: 2), group));
        Assert.Equal(SKColors.Blue, PixelAt(540));
        group.Enabled = false;
        Assert.Equal(SKColors.Red, PixelAt(540));
    }

    [Fact]
    public void Equals_keep_their_place_in_the_tree_when_others_force_a_sort()
    {
        // Alternating orders 0 and 1 force a real sort, and blue ties with fifty reds of order 1.
        // It must stay last among them to be seen. A short list could pass by luck even with an
        // unstable sort.
        var crowd = Enumerable.Range(0, 100).Select(i => Square(Red).Sorted(layer: 0, order: i % 2));
        Stage.Current.Add(new Node("", [.. crowd, Square(Blue).Sorted(layer: 0, order: 1)]));
        Assert.Equal(SKColors.Blue, PixelAt(540));
    }

    [Fact]
    public void A_clip_hides_what_lies_outside_it_from_eye_and_pointer()
    {
        Stage.Current.Add(
            new Canvas().OnNode().Holding(new Clip().OnNode().Sized(100).Holding(Square(Red).Blocking()))
        );
        // The clip is 100 wide around 540, so it ends at 590. The square alone would reach 740,
        // which makes 640 a point only the clip can hide.
        Assert.Equal((SKColors.Red, SKColors.Black), (PixelAt(540), PixelAt(640)));
        Assert.Null(game.Run.Pointer.Pick(new Vector2(640, 960)).OnCanvas);
    }

    private static Panel Square(Color color) =>
        new Panel { Color = color }
            .OnNode()
            .Sized(400);

    /// <summary>
    /// Takes x in design units and samples row 96, which is y = 960 at this scale; x = 540 becomes
    /// column 54.
    /// </summary>
    private SKColor PixelAt(int x)
    {
        using var image = game.Capture(scale: 0.1f);
        using var pixels = SKBitmap.FromImage(image);
        return pixels.GetPixel(x / 10, 96);
    }
}
