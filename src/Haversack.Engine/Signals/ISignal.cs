namespace Haversack.Engine.Signals;

/// <summary>Lets a component drop its listeners without knowing their signatures.</summary>
internal interface ISignal
{
    void RemoveListener(Delegate listener);
}
