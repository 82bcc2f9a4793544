/*
 * Adds the wave's factor to the chapter's, with steeper early growth than
 * CoefficientScaleStatsData00, whose chapter shape and health bonus it reuses.
 */
namespace Haversack.Game.Battle;

/// <summary>The curve behind the remote difficulty flag: wave and chapter add up.</summary>
public static class CoefficientScaleStatsData01
{
    private static readonly float EarlyGrowth = MathF.Pow(1.15f, 4);

    /// <summary>
    /// Both parts start at 1, so wave 1 of chapter 1 already gives 2 for damage and 2.2 for health.
    /// </summary>
    public static float GetTotalScaleFactor(int wave, int chapter, bool isHp) =>
        GetWaveScaleFactor(wave)
        + GetChapterScaleFactor(chapter, isHp)
        + (isHp ? CoefficientScaleStatsData00.HealthBonus : 0);

    public static float GetWaveScaleFactor(int wave) =>
        wave switch
        {
            < 5 => MathF.Pow(1.15f, wave - 1),
            <= 8 => EarlyGrowth * MathF.Pow(1.1f, wave - 4),
            _ => EarlyGrowth * MathF.Pow(1.1f, 4) * MathF.Pow(1.05f, wave - 8),
        };

    /// <summary>
    /// The growths passed in matter only from chapter 5 on.
    /// </summary>
    public static float GetChapterScaleFactor(int chapter, bool isHp) =>
        CoefficientScaleStatsData00.ChapterCurve(chapter, isHp, EarlyGrowth, MathF.Pow(1.12f, 4), MathF.Pow(1.1f, 7));
}
