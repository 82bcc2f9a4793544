namespace Haversack.Engine.Assets;

/// <summary>An entry of the <see cref="AssetCatalog"/>: a key and the way to load what it names.</summary>
public class AssetReference<T>(string key, Func<T> load)
    where T : class
{
    public string Key => key;

    public AssetHandle<T> LoadAssetAsync() => AssetCatalog.Current.LoadAsync(key, load);
}
