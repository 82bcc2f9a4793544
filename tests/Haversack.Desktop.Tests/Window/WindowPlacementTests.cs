/*
 * Checks where a window of an asked size is placed: one that fits keeps its size and is centred,
 * and a larger one is first shrunk in proportion to nine tenths of the screen.
 */
using System.Drawing;

namespace Haversack.Desktop.Tests;

public sealed class WindowPlacementTests
{
    private static readonly Rectangle Screen = new(0, 0, 1600, 1200);

    /// <summary>A window that the screen cannot hold would open with its picture beyond the screen's edges.</summary>
    [Theory]
    [InlineData(10000, 10000, 260, 60, 1080, 1080)]
    [InlineData(3200, 1000, 80, 375, 1440, 450)]
    [InlineData(1601, 1200, 80, 60, 1440, 1079)]
    [InlineData(1600, 1200, 0, 0, 1600, 1200)]
    [InlineData(540, 960, 530, 120, 540, 960)]
    public void AnAskedSizeKeepsItsShapeAndFitsTheScreen(
        int width,
        int height,
        int x,
        int y,
        int fitWidth,
        int fitHeight
    )
    {
        // For 3200x1000 the limit is 1440x1080, so the width decides: the scale is 0.45, the size
        // 1440x450, and the margins (1600 - 1440) / 2 = 80 and (1200 - 450) / 2 = 375.
        var placement = WindowPlacement.CentredOn(Screen, new Size(width, height));
        Assert.Equal((x, y, fitWidth, fitHeight), (placement.x, placement.y, placement.width, placement.height));
        Assert.True(placement.IsUsableOn(Screen));
    }

    [Fact]
    public void AShrunkWindowLiesOnItsOwnScreenBesideATaskbar()
    {
        var beside = new Rectangle(1600, 48, 1920, 1032);
        var placement = WindowPlacement.CentredOn(beside, new Size(4000, 8000));
        Assert.Equal((2328, 100, 464, 928), (placement.x, placement.y, placement.width, placement.height));
        Assert.True(placement.IsUsableOn(beside));
    }
}
