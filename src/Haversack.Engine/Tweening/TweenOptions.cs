namespace Haversack.Engine.Tweening;

/// <summary>The fluent settings of a tween. Each returns the tween as its own type, so a sequence stays a sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>The default is out-quad, and linear for a sequence.</summary>
        public T Ease(Ease ease)
        {
            tween.Curve = ease;
            return tween;
        }

        /// <param name="count">How often it plays in all, or <see cref="Tween.Forever"/>.</param>
        public T Loops(int count, LoopMode mode = LoopMode.Restart)
        {
            tween.LoopCount = count < 0 ? Tween.Forever : Math.Max(1, count);
            tween.LoopMode = mode;
            return tween;
        }

        /// <summary>Waits before the first loop.</summary>
        public T After(float seconds)
        {
            tween.StartDelay = Math.Max(0, seconds);
            return tween;
        }

        /// <summary>Runs on real time, so that a pause does not stop it.</summary>
        public T Unscaled(bool isUnscaled = true)
        {
            tween.IsUnscaled = isUnscaled;
            return tween;
        }

        /// <summary>Ties the tween to a node: it dies with the node and with the node's <c>KillTweens</c>.</summary>
        public T For(Node target)
        {
            tween.Target = target;
            return tween;
        }

        public T OnStart(Action? callback)
        {
            tween.Started += callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated += callback;
            return tween;
        }

        /// <summary>Called at the end of every loop, the last included.</summary>
        public T OnLoop(Action? callback)
        {
            tween.Looped += callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
