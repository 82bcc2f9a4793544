using System.Collections.Concurrent;

namespace Haversack.Game.Services;

/// <summary>Runs, in each frame, what the services' threads have posted.</summary>
public sealed class ExecuteOnMainThread : Component
{
    /// <summary>Any thread may post to the queue, but only the run's own thread can look it up: fetch it ahead.</summary>
    public static ConcurrentQueue<Action?> RunOnMainThread => Run.Local<ConcurrentQueue<Action?>>();

    protected override void Update()
    {
        while (RunOnMainThread.TryDequeue(out var action))
            action?.Invoke();
    }
}
