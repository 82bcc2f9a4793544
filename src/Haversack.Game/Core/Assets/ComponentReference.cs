namespace Haversack.Game.Core;

/// <summary>A template in the asset catalogue, under the template's name.</summary>
public class ComponentReference<T>(Template<T> template) : AssetReference<Template<T>>(template.Name, () => template)
    where T : Component
{
    public void InstantiateAsync(IHasNode? parent, Action<T?> onComplete) =>
        LoadAssetAsync().WhenDone(loaded => onComplete(loaded?.Instantiate(parent)));

    public void ReleaseInstance(T instance) => instance.Node.Destroy();
}
