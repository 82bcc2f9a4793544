using System.Buffers;

namespace Haversack.Engine.Signals;

/// <summary>
/// An ordered list of listeners. A dispatch calls those that were listening when it began, and may be re-entered.
/// A listener that throws is logged, and the others are still called.
/// </summary>
public abstract class SignalBase<TListener> : ISignal
    where TListener : Delegate
{
    private readonly List<TListener> listeners = [];

    public void AddListener(TListener listener)
    {
        listeners.Add(listener);
        Count(1);
    }

    public void RemoveListener(TListener listener)
    {
        var index = listeners.LastIndexOf(listener);
        if (index < 0)
            return;
        listeners.RemoveAt(index);
        Count(-1);
    }

    public void RemoveAllListeners()
    {
        Count(-listeners.Count);
        listeners.Clear();
    }

    void ISignal.RemoveListener(Delegate listener) => RemoveListener((TListener)listener);

    private protected void Raise<TPayload>(TPayload payload, Action<TListener, TPayload> call)
    {
        var count = listeners.Count;
        var snapshot = ArrayPool<TListener>.Shared.Rent(count);
        listeners.CopyTo(snapshot);
        for (var i = 0; i < count; i++)
        {
            try
            {
                call(snapshot[i], payload);
            }
            catch (Exception exception)
            {
                Run.Current.Report(exception);
            }
        }
        ArrayPool<TListener>.Shared.Return(snapshot, clearArray: true);
    }

    private static void Count(int change)
    {
        if (Run.IsCurrent)
            Run.Current.ListenerCount += change;
    }
}
