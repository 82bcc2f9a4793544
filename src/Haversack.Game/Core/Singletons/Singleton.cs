namespace Haversack.Game.Core;

/// <summary>A plain service, made on first use and kept for the run.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    public static T Instance => Run.Local<T>();
}
