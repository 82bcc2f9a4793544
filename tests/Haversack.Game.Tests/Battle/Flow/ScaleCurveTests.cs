namespace Haversack.Game.Tests;

public sealed class ScaleCurveTests
{
    /// <param name="product">The usual curve, in which the wave's factor and the chapter's multiply.</param>
    /// <param name="sum">The curve of the difficult play, in which they add up.</param>
    [Theory]
    [InlineData(0, 0, true, 0.97233f, 1.93913f)]
    [InlineData(1, 1, false, 1, 2)]
    [InlineData(3, 3, true, 1.84223f, 2.845f)]
    [InlineData(6, 6, true, 3.44577f, 4.51025f)]
    [InlineData(6, 6, false, 2.96453f, 4.31025f)]
    [InlineData(10, 12, true, 6.60218f, 7.05254f)]
    [InlineData(10, 12, false, 5.82345f, 6.85254f)]
    [InlineData(10, 18, true, 12.18344f, 10.69679f)]
    [InlineData(10, 20, true, 14.32072f, 12.09231f)]
    [InlineData(2, 35, true, 5.39153f, 10.5145f)]
    [InlineData(2, 36, false, 5.12132f, 10.22552f)]
    public void BothCurvesGrowByTheirStepsOfWavesAndChapters(int wave, int chapter, bool isHp, float product, float sum)
    {
        Assert.Equal(product, CoefficientScaleStatsData00.GetTotalScaleFactor(wave, chapter, isHp), product * 1e-4f);
        Assert.Equal(sum, CoefficientScaleStatsData01.GetTotalScaleFactor(wave, chapter, isHp), sum * 1e-4f);
    }
}
