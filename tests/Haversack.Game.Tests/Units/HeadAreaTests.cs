/*
 * Compares, in shipped figures, the area HeadArea gives with the face and with the resting area of
 * one named piece. The face must lie inside in each row, the piece exactly when the row says so,
 * and Holds judges both.
 */
namespace Haversack.Game.Tests;

/// <summary>The head that numbers keep off is the one the player reads, and no more.</summary>
public sealed class HeadAreaTests
{
    [Theory]
    [InlineData("heroes/fox", "ear-back", true)]
    [InlineData("heroes/rabbit", "ear-front", true)]
    [InlineData("heroes/lion", "mane", true)]
    [InlineData("enemies/dragon", "jaw", true)]
    [InlineData("enemies/skeleton", "head", true)]
    [InlineData("enemies/king-toadstool", "hat", true)]
    [InlineData("enemies/king-toadstool", "headgear", false)]
    [InlineData("enemies/pumpkin-king", "headgear", false)]
    [InlineData("enemies/shroomling", "body", false)]
    [InlineData("enemies/stump", "body", false)]
    public void TheHeadHoldsTheFaceAndThePiecesThatReadAsTheHead(string key, string piece, bool held)
    {
        var figure = Figure.Get(ContentFolder.Shipped, key);
        // A null rest area makes Value throw, so it cannot pass for a piece that lies outside the
        // head.
        var (head, face, area) = (HeadArea.Of(figure), FaceArea.Of(figure), figure.RestArea(piece)!.Value);
        Assert.True(Holds(head, face), $"The head of {key} at {head} leaves out its face at {face}.");
        Assert.True(Holds(head, area) == held, $"The head of {key} at {head} against its {piece} at {area}.");
    }

    // Design pixels that rounding may cost an edge.
    private const float Slack = 0.5f;

    /// <summary>
    /// A negative inset grows the outer rectangle by Slack on each side: against a left edge at 10,
    /// an inner edge at 9.6 passes and one at 9.4 fails.
    /// </summary>
    private static bool Holds(Rect outer, Rect inner) =>
        outer.Inset(-Slack) is var room
        && room.X <= inner.X
        && room.Y <= inner.Y
        && room.Max.X >= inner.Max.X
        && room.Max.Y >= inner.Max.Y;
}
