/*
 * Builds tweens that read a graphic's colour or a sprite's fill and write it back, each tied to
 * the node that owns it.
 */
namespace Haversack.Engine.Tweening;

public static class GraphicTweens
{
    /// <summary>
    /// Assigns the whole colour, so a TweenAlpha running on the same graphic competes with it for
    /// the alpha.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color to, float duration) =>
        new ValueTween<Color>(
            graphic.Node,
            duration,
            () => graphic.Color,
            (from, t) => graphic.Color = Color.Lerp(from, to, t)
        );

    /// <summary>Fades this graphic alone; <c>TweenFade</c> fades a whole node.</summary>
    public static Tween TweenAlpha(this Graphic graphic, float to, float duration) =>
        Tween
            .To(
                () => graphic.Color.A,
                alpha => graphic.Color = graphic.Color.WithAlpha(Math.Clamp(alpha, 0, 1)),
                to,
                duration
            )
            .For(graphic.Node);

    /// <summary>
    /// Unlike alpha, the amount is not clamped here.
    /// </summary>
    public static Tween TweenFill(this Sprite sprite, float to, float duration) =>
        Tween.To(() => sprite.FillAmount, amount => sprite.FillAmount = amount, to, duration).For(sprite.Node);
}
