namespace Haversack.Engine.Assets;

/// <summary>The run's assets by key. Each is loaded once, in the frame after it is first asked for, and then kept.</summary>
public sealed class AssetCatalog : Component
{
    private readonly Dictionary<(Type, string), object> handles = [];

    public AssetCatalog() => Stage.Current.Keep(this.OnNode(nameof(AssetCatalog)));

    public static AssetCatalog Current => Run.Local<AssetCatalog>();

    public AssetHandle<T> LoadAsync<T>(string key, Func<T> load)
        where T : class
    {
        if (handles.TryGetValue((typeof(T), key), out var known))
            return (AssetHandle<T>)known;
        var handle = new AssetHandle<T>();
        handles[(typeof(T), key)] = handle;
        StartRoutine(Load(handle, load));
        return handle;
    }

    private static IEnumerator<Wait> Load<T>(AssetHandle<T> handle, Func<T> load)
        where T : class
    {
        yield return Wait.Frame;
        handle.Complete(load);
    }
}
