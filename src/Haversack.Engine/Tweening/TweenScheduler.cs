namespace Haversack.Engine.Tweening;

/// <summary>Plays the tweens of one run, in the order in which they were made.</summary>
public sealed class TweenScheduler(Run run)
{
    private readonly List<Tween> tweens = [];

    /// <summary>The number of live tweens; a sequence counts as one.</summary>
    public int Count => tweens.Count(IsScheduled);

    internal static TweenScheduler Current => Run.Current.Tweens;

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void Report(Exception exception) => run.Report(exception);

    internal void Update(float deltaTime, float unscaledDeltaTime)
    {
        // A tween made by a callback waits for the next update.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.Target is { IsDestroyed: true })
                tween.Kill();
            var seconds = tween.IsUnscaled ? unscaledDeltaTime : deltaTime;
            if (seconds > 0 && IsScheduled(tween) && !tween.IsPaused && !IsHeld(tween))
                Advance(tween, seconds);
        }
        tweens.RemoveAll(static tween => !IsScheduled(tween));
    }

    internal void KillTweensOf(Node target, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (!IsScheduled(tween))
                continue;
            if (tween.Target == target)
                tween.Kill(complete);
            else if (tween is Sequence sequence)
                sequence.KillMembersOf(target, complete);
        }
    }

    private static bool IsScheduled(Tween tween) => tween.Parent is null && tween.IsAlive;

    private bool IsHeld(Tween tween) => tween.Target is { } target ? run.IsHeld(target) : run.Foreground is not null;

    private void Advance(Tween tween, float seconds)
    {
        try
        {
            tween.Advance(seconds);
        }
        catch (Exception exception)
        {
            // A setter that throws would throw again on every frame.
            tween.Kill();
            Report(exception);
        }
    }
}
