using System.Buffers;

namespace Haversack.Engine.Signals;

/// <summary>
/// An ordered list of listeners. A dispatch calls those that were listening when it began, and may be re-entered.
/// </summary>
public abstract class SignalBase<TListener>
    where TListener : Delegate
{
    readonly List<TListener> _listeners = [];

    public void AddListener(TListener listener) => _listeners.Add(listener);

    public void RemoveListener(TListener listener)
    {
        var index = _listeners.LastIndexOf(listener);
        if (index >= 0)
            _listeners.RemoveAt(index);
    }

    private protected void Raise<TPayload>(TPayload payload, Action<TListener, TPayload> call)
    {
        var count = _listeners.Count;
        var snapshot = ArrayPool<TListener>.Shared.Rent(count);
        _listeners.CopyTo(snapshot);
        for (var i = 0; i < count; i++)
            call(snapshot[i], payload);
        ArrayPool<TListener>.Shared.Return(snapshot, clearArray: true);
    }
}
