/*
 * Scales the content while the canvas group fades. Each direction first sets its starting size,
 * then fills the sequence that the base class supplies.
 */
namespace Haversack.Game.UI;

/// <summary>Pops up a little too large and settles.</summary>
public class UIScaleAnimation : UIBaseAnimation
{
    /// <summary>
    /// Closing stops this much above the opening size: 0.7 + 0.1 = 0.8 by default.
    /// </summary>
    private const float ClosedSizeGain = 0.1f;

    public float startSize = 0.7f;
    public float middleSize = 1.05f;
    public float endSize = 1;
    public float firstTime = 0.2f;
    public float secondTime = 0.1f;
    public bool ignoreCanvasGroup;

    protected override void ComposeStart(Sequence motion)
    {
        Reset(startSize, alpha: 0);
        motion
            .Append(content.TweenScale(middleSize, firstTime))
            .Join(canvasGroup.TweenFade(1, firstTime))
            .Append(content.TweenScale(endSize, secondTime));
    }

    protected override void ComposeReverse(Sequence motion)
    {
        Reset(endSize, alpha: 1);
        // By default closing swells from 1 to 1.05 in 0.1 seconds, then shrinks to 0.8 in 0.2
        // while fading; the two times swap places compared with opening.
        motion
            .Append(content.TweenScale(middleSize, secondTime))
            .Append(content.TweenScale(startSize + ClosedSizeGain, firstTime))
            .Join(canvasGroup.TweenFade(ignoreCanvasGroup ? 1 : 0, firstTime));
    }

    private void Reset(float size, float alpha)
    {
        content.Scaled(size);
        if (!ignoreCanvasGroup)
            canvasGroup.Alpha = alpha;
    }
}

/// <summary>Pops up by itself whenever its node is shown.</summary>
public sealed class UIScaleAnimationAlone : UIScaleAnimation
{
    protected override void OnEnable() => OnStart();
}
