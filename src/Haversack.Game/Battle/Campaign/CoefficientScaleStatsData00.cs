/*
 * Computes a factor for health or damage from piecewise powers of the wave and the chapter. Later
 * pieces multiply the fixed growth of earlier spans by their own power. ChapterCurve is shared
 * with CoefficientScaleStatsData01, so a change to its shape moves both curves.
 */
namespace Haversack.Game.Battle;

/// <summary>The usual curve for enemies that no wave table scales: wave and chapter multiply.</summary>
public static class CoefficientScaleStatsData00
{
    internal const float HealthBonus = 0.2f;

    private static readonly float EarlyGrowth = MathF.Pow(1.1f, 4);
    private static readonly float MiddleGrowth = MathF.Pow(1.075f, 4);
    private static readonly float LateGrowth = MathF.Pow(1.05f, 7);

    /// <summary>
    /// The health bonus joins the chapter's factor before the wave multiplies it. Wave 1 of chapter
    /// 1 gives 1.2 for health and 1 for damage.
    /// </summary>
    public static float GetTotalScaleFactor(int wave, int chapter, bool isHp) =>
        GetWaveScaleFactor(wave, isHp) * (GetChapterScaleFactor(chapter, isHp) + (isHp ? HealthBonus : 0));

    /// <summary>
    /// Wave 6 gives 1.1^4 * 1.075^2, about 1.69, for health and about 1.61 for damage.
    /// </summary>
    public static float GetWaveScaleFactor(int wave, bool isHp) =>
        wave switch
        {
            < 5 => MathF.Pow(1.1f, wave - 1),
            <= 8 => EarlyGrowth * MathF.Pow(isHp ? 1.075f : 1.05f, wave - 4),
            _ => EarlyGrowth * MiddleGrowth * MathF.Pow(isHp ? 1.05f : 1.02f, wave - 8),
        };

    public static float GetChapterScaleFactor(int chapter, bool isHp) =>
        ChapterCurve(chapter, isHp, EarlyGrowth, MiddleGrowth, LateGrowth);

    /// <summary>The shape of both curves, given what each has gathered by chapters 4, 8 and 30.</summary>
    internal static float ChapterCurve(int chapter, bool isHp, float early, float middle, float late) =>
        chapter switch
        {
            < 5 => MathF.Pow(1.15f, chapter - 1),
            <= 8 => early * MathF.Pow(1.12f, chapter - 4),
            <= 15 => early * middle * MathF.Pow(1.1f, chapter - 8),
            <= 30 => early * middle * MathF.Pow(1.1f, chapter - 8) * (isHp && chapter % 3 == 0 ? 1.075f : 1.05f),
            _ => early * middle * late * MathF.Pow(1.075f, chapter / 5) * (isHp && chapter % 5 == 0 ? 1.03f : 1.02f),
        };
}
