namespace Haversack.Game.UI;

public sealed class UIViewReference(Template<UIView> template) : ComponentReference<UIView>(template);

public sealed record ScreenInfo(string typeName, UIViewReference popupRef);

/// <summary>The table of screens. It fills itself from the classes that derive from <see cref="UIView{T}"/>.</summary>
public sealed class ScreenData
{
    public readonly List<ScreenInfo> screens =
    [
        .. ViewDeclarations.Of<UIView>().Select(template => new ScreenInfo(template.Name, new(template))),
    ];

    public AssetHandle<Template<UIView>> GetScreenAsync<T>()
        where T : UIView => GetScreenAsync(typeof(T));

    public AssetHandle<Template<UIView>> GetScreenAsync(Type type) =>
        screens.First(info => info.typeName == type.Name).popupRef.LoadAssetAsync();
}
