namespace Haversack.Game.Tests;

/// <summary>Filing the areas kept clear by place never loses one, however many cross one place.</summary>
public sealed class KeptAreasTests
{
    // Slivers side by side within one square about the middle of the screen, the last of them to the right.
    private static Rect Sliver(int index) => new(0.05f + 0.01f * index, 0.1f, 0.005f, 0.1f);

    private static readonly Rect OnTheLast = new(0.05f + 0.01f * 8 + 0.001f, 0.12f, 0.002f, 0.05f);

    [Theory]
    [InlineData(1, false)]
    [InlineData(8, false)]
    [InlineData(9, true)]
    [InlineData(30, true)]
    public void ARoomMeetsTheLastOfTheAreasThatCrossItsSquare(int slivers, bool meets)
    {
        var kept = new KeptAreas();
        for (var index = 0; index < slivers; index++)
            kept.Add(Sliver(index));
        Assert.Equal(meets, kept.Meets(OnTheLast));
        // Beside the first sliver the square is free, unless so many cross it that it is kept clear whole.
        Assert.Equal(slivers > 8, kept.Meets(Sliver(0).Moved(0, 0.15f)));
    }

    [Fact]
    public void AnAreaIsMetInEverySquareThatItCrossesAndNowhereOffTheScreenOrOnceCleared()
    {
        var kept = new KeptAreas();
        kept.Add(new Rect(1e12f, 0.1f, 1, 1));
        kept.Add(new Rect(-1e12f, -1e12f, 1, 1));
        kept.Add(Sliver(8));
        kept.Add(new Rect(-2, -2, 1.3f, 1.2f));
        Assert.True(kept.Meets(OnTheLast));
        Assert.True(kept.Meets(new Rect(-0.75f, -0.85f, 0.2f, 0.2f)));
        Assert.False(kept.Meets(new Rect(Camera.HalfWidth - 1, 0.1f, 0.9f, 1)));

        kept.Clear();
        Assert.False(kept.Meets(OnTheLast));
    }
}
