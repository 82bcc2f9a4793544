namespace Haversack.Engine.Assets;

/// <summary>An asset that is being loaded, or has been. A load that fails is done, with no result.</summary>
public sealed class AssetHandle<T> : IFinishing
    where T : class
{
    private readonly Signal<T?> completed = new();

    public bool IsFinished { get; private set; }

    public T? Result { get; private set; }

    /// <summary>Calls back at once if the load is over, and otherwise when it is, in the order of asking.</summary>
    public void WhenDone(Action<T?> callback)
    {
        if (IsFinished)
            callback(Result);
        else
            completed.AddListener(callback);
    }

    internal void Complete(Func<T> load)
    {
        try
        {
            Result = load();
        }
        catch (Exception exception)
        {
            Run.Current.Report(exception);
        }
        IsFinished = true;
        completed.Dispatch(Result);
        // Later askers are called at once, so these would never be called again.
        completed.RemoveAllListeners();
    }
}
