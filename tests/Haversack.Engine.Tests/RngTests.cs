/*
 * Finds the possible results of a random range by drawing 200 times and comparing the distinct
 * values in order.
 */
namespace Haversack.Engine.Tests;

public sealed class RngTests
{
    [Fact]
    public void Integers_exclude_the_top_and_floats_include_both_ends()
    {
        using var game = Playtest.Bare();
        // The next float above 1 leaves just two values in the range, so both ends must turn up.
        var nextFloat = MathF.BitIncrement(1);

        Assert.Equal([2, 3, 4], Outcomes(() => Rng.Range(2, 5)));
        Assert.Equal([2], Outcomes(() => Rng.Range(2, 2)));
        Assert.Equal([1, nextFloat], Outcomes(() => Rng.Range(1f, nextFloat)));
    }

    private static T[] Outcomes<T>(Func<T> draw) =>
        [.. Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order()];
}
