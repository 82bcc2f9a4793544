/*
 * Draws its random points once, in the constructor, so At only eases between neighbours and
 * repeats itself for the same progress.
 */
namespace Haversack.Engine.Tweening;

/// <summary>Random offsets that swing from side to side and die away to nothing.</summary>
internal sealed class Shake
{
    public const int DefaultVibrato = 10;

    private const int FewestSwings = 2;
    private const float Spread = MathF.PI / 4;

    private readonly Vector2[] offsets;

    public Shake(float duration, float strength, int vibrato)
    {
        var swings = Math.Max(FewestSwings, (int)(duration * vibrato));
        // Both end points stay zero, so the shake starts and ends at rest: 0.5 s at vibrato 10
        // gives 5 swings, 7 points.
        offsets = new Vector2[swings + 2];
        for (var i = 0; i < swings; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI + Rng.Range(-Spread, Spread));
            offsets[i + 1] = new Vector2(cos, sin) * strength * (swings - i) / swings;
        }
    }

    public Vector2 At(float progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (offsets.Length - 1);
        // At progress 1, place is the last index; the cap keeps index + 1 in range.
        var index = Math.Min((int)place, offsets.Length - 2);
        return Vector2.Lerp(offsets[index], offsets[index + 1], Ease.InOutSine.Apply(place - index));
    }
}
