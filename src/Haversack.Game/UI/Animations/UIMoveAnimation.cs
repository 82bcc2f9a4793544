/*
 * Slides the content along one axis while the canvas group fades. Each direction first jumps to
 * its starting position, then fills the sequence that the base class supplies.
 */
namespace Haversack.Game.UI;

public enum MoveType
{
    MoveX,
    MoveY,
}

/// <summary>Slides in a little too far and settles.</summary>
public sealed class UIMoveAnimation : UIBaseAnimation
{
    public MoveType moveType = MoveType.MoveY;
    public float startPos = 300;
    /// <summary>
    /// By default the content goes from 300 to -10 in 0.2 seconds, then back to 0 in 0.02.
    /// </summary>
    public float middlePos = -10;
    public float endPos;
    public float firstTime = 0.2f;
    public float secondTime = 0.02f;
    public bool ignoreCanvasGroup;

    protected override void ComposeStart(Sequence motion)
    {
        Reset(startPos, alpha: 0);
        motion
            .Append(Move(middlePos, firstTime))
            .Join(canvasGroup.TweenFade(1, firstTime))
            .Append(Move(endPos, secondTime));
    }

    protected override void ComposeReverse(Sequence motion)
    {
        Reset(endPos, alpha: 1);
        // When the canvas group is ignored the fade aims at 1, so closing does not dim it.
        motion.Append(canvasGroup.TweenFade(ignoreCanvasGroup ? 1 : 0, firstTime)).Join(Move(startPos, firstTime));
    }

    private void Reset(float position, float alpha)
    {
        if (!ignoreCanvasGroup)
            canvasGroup.Alpha = alpha;
        if (moveType == MoveType.MoveX)
            content.X = position;
        else
            content.Y = position;
    }

    private Tween Move(float to, float seconds) =>
        moveType == MoveType.MoveX ? content.TweenMoveX(to, seconds) : content.TweenMoveY(to, seconds);
}
