/*
 * Plays a scale animation on whatever node it is given, keeping the sequence so that it can be
 * killed before a replay or on request.
 */
namespace Haversack.Game.UI;

public interface IUnitAnimation
{
    void PlayAnimation(Node target);
}

/// <summary>A pop-in on real time, so that it also plays while the game is paused.</summary>
public sealed class ScaleOnEnable : IUnitAnimation
{
    private const float SettleTime = 0.1f;

    /// <summary>
    /// By default the node grows from 0 to 1.1 in 0.2 seconds, then settles at 1 in 0.1.
    /// </summary>
    public float startScale;
    public float maxScale = 1.1f;
    public float baseScale = 1;
    public float scaleTime = 0.2f;
    public Ease ease = Ease.Linear;

    private Sequence? _sequence;

    public void PlayAnimation(Node target)
    {
        Stop();
        _sequence = Tween
            .Sequence()
            .Append(target.Scaled(startScale).TweenScale(maxScale, scaleTime).Ease(ease))
            .Append(target.TweenScale(baseScale, SettleTime).Ease(ease))
            .Unscaled();
    }

    public void Stop() => _sequence?.Kill();
}
