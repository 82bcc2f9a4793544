/*
 * Starts loading all the tables together and hands them out once the last load has finished.
 * Initialize must run first; GetData looks a table up by its type's name, the same key under which
 * the load was stored.
 */
namespace Haversack.Game.Core;

/// <summary>Loads every table behind the loading screen, and then serves them by type.</summary>
public sealed class AddressableDataHolder : ResourcesSingleton<AddressableDataHolder>, IInitial
{
    public readonly List<DataReferenceInfo> dataReferenceInfos =
    [
        .. Tables.Types.Select(table => new DataReferenceInfo(table.Name, new DataReference(table))),
    ];

    private Dictionary<string, AssetHandle<object>> _cacheHandlers = [];

    public bool Initialized { get; set; }

    public void Initialize()
    {
        // Cleared before the loads start, so that GetData gives null rather than a half-loaded
        // set.
        Initialized = false;
        _cacheHandlers = dataReferenceInfos.ToDictionary(info => info.typeName, info => info.dataRef.LoadAssetAsync());
        GameExtension.WaitUntil(
            null,
            () => _cacheHandlers.Values.All(load => load.IsFinished),
            () => Initialized = true
        );
    }

    /// <summary>Null until every load is over.</summary>
    public T? GetData<T>()
        where T : class => Initialized ? _cacheHandlers[typeof(T).Name].Result as T : null;
}
