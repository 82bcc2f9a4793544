/*
 * Checks the game's large numbers, held as a mantissa times 1000 to the power of an exponent: how
 * they print, calculate, compare and saturate. Amounts that cross a power of 1000 get the most
 * attention, since there the mantissa and exponent have to change together.
 */
using System.Globalization;

namespace Haversack.Game.Tests.Core;

public class QXNumberTests
{
    /// <summary>
    /// Runs before each test case, so that the expected texts can count on a point as the decimal
    /// sign.
    /// </summary>
    public QXNumberTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>
    /// Without a suffix the fraction is cut off, so 999.9 prints as 999; with one it is rounded to
    /// two places, so 999.999 at exponent 1 prints as 1000K. Case matters: exponent 13 gives k, not
    /// K.
    /// </summary>
    [Theory]
    [InlineData(999.9f, 0, "999")]
    [InlineData(-5.7f, 0, "-5")]
    [InlineData(12.345f, 2, "12.35M")]
    [InlineData(999.999f, 1, "1000K")]
    [InlineData(-2, 3, "-2B")]
    [InlineData(1, 13, "1k")]
    [InlineData(1, 32, "1Aa")]
    [InlineData(1.5f, 57, "1.5K")]
    public void PrintsWithASuffix(float mantissa, int exponent, string text) =>
        Assert.Equal(text, new QXNumber(mantissa, exponent).ToString());

    [Fact]
    public void AWalletOfWholeAmountsStaysExact()
    {
        // The fixed seed makes a failure repeatable.
        var random = new Random(1);
        var (wallet, expected) = (QXNumber.Zero, 0);
        for (var i = 0; i < 20_000; i++)
        {
            // The inner draw gives 1 to 7, so the limit runs from 10 to 10 million and small
            // amounts come up as often as large ones.
            var next = random.Next((int)Math.Pow(10, random.Next(1, 8)));
            wallet = next >= expected ? wallet + (next - expected) : wallet - (expected - next);
            expected = next;
            Assert.Equal(new QXNumber(expected), wallet);
            Assert.True(wallet >= expected && wallet < expected + 1);
        }
    }

    [Fact]
    public void ArithmeticCrossesExponents()
    {
        Assert.Equal(new QXNumber(999, 0), new QXNumber(1, 1) - 1);
        Assert.Equal(new QXNumber(1.999f, 2), new QXNumber(999.5f, 1) * 2);
        Assert.Equal(new QXNumber(500, 39), new QXNumber(1, 40) / 2);
        Assert.Equal(2000, new QXNumber(3, 2) / new QXNumber(1.5f, 1));
        // Seven is far too small to register beside 5 at exponent 160, so the sum is unchanged.
        Assert.Equal(new QXNumber(5, 160), new QXNumber(5, 160) + 7);
        Assert.Equal(QXNumber.Zero, new QXNumber(5, 160) - new QXNumber(5, 160));
    }

    [Fact]
    public void ComparesAcrossSignsAndExponents()
    {
        // Must stay strictly rising, because the positions decide the expected answers.
        QXNumber[] rising = [new(-1, 150), new(-1, 1), -999, -3, 0, 0.5f, 999, new(1500, 0), new(2, 1), new(1, 150)];
        foreach (var (i, a) in rising.Index())
        foreach (var (j, b) in rising.Index())
            Assert.Equal((i < j, i <= j), (a < b, a <= b));
    }

    [Fact]
    public void InfinitySaturates()
    {
        Assert.Equal("999.99Az", (QXNumber.One / 0).ToString());
        Assert.True(new QXNumber(float.NegativeInfinity) < new QXNumber(-1, 100));
    }
}
