/*
 * Plays one named clip for opening and another for closing, and turns the clip's end event into
 * the matching completion callback. The player and the callback holder are taken from the node, or
 * added to it, on first use.
 */
namespace Haversack.Game.UI;

/// <summary>Opens and closes with keyframed clips, each of which ends with the event <see cref="EndEvent"/>.</summary>
public sealed class UIWithClipAnimation(string openAnim, string reverseAnim) : ViewAnimation
{
    public const string EndEvent = nameof(AnimationCallBack.OnCompleteAnimation);

    private ClipPlayer anim => field ??= Node.Get<ClipPlayer>() ?? Node.Add(new ClipPlayer());
    private AnimationCallBack animCallBack =>
        field ??= Node.Get<AnimationCallBack>() ?? Node.Add(new AnimationCallBack());

    public IEnumerable<string> GetListAnimation() => anim.ClipNames;

    public override IAnimation OnStart() => Play(openAnim, CompleteStart);

    public override IAnimation OnReverse() => Play(reverseAnim, CompleteReverse);

    public override IAnimation OnStop()
    {
        anim.Stop();
        return this;
    }

    private UIWithClipAnimation Play(string clip, Action onEnd)
    {
        // Set before the clip plays, so that its end event finds the callback of this run.
        animCallBack.SetCallBack(onEnd);
        anim.Play(clip).Event += name =>
        {
            // A clip may raise other events; they must not complete the animation.
            if (name == EndEvent)
                animCallBack.OnCompleteAnimation();
        };
        return this;
    }
}
