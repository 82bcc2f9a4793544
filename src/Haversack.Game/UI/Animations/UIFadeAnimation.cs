/*
 * Fades the node in or out, setting the starting opacity first, so an interrupted fade jumps
 * before it restarts.
 */
namespace Haversack.Game.UI;

public sealed class UIFadeAnimation : UIDefaultAnimation
{
    public float fadeTime = 0.25f;

    protected override void ComposeStart(Sequence motion) => motion.Append(Node.Faded(0).TweenFade(1, fadeTime));

    protected override void ComposeReverse(Sequence motion) => motion.Append(Node.Faded(1).TweenFade(0, fadeTime));
}
