namespace Haversack.Game.Core;

/// <summary>An asset that ships inside the game's code, so it is there before any scene or table is.</summary>
public abstract class ResourcesSingleton<T> : Singleton<T>
    where T : ResourcesSingleton<T>, new();
