/*
 * Each signal packs its arguments into one payload for Raise, with a lambda that unpacks them for
 * the listener. The lambdas are static, so a dispatch captures nothing.
 */
namespace Haversack.Engine.Signals;

public sealed class Signal : SignalBase<Action>
{
    /// <summary>
    /// Raise needs some payload; the 0 is ignored.
    /// </summary>
    public void Dispatch() => Raise(0, static (listener, _) => listener());
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Dispatch(T value) => Raise(value, static (listener, value) => listener(value));
}

public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Dispatch(T1 first, T2 second) =>
        Raise((first, second), static (listener, values) => listener(values.first, values.second));
}

public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Dispatch(T1 first, T2 second, T3 third) =>
        Raise((first, second, third), static (listener, values) => listener(values.first, values.second, values.third));
}
