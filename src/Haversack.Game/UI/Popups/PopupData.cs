/*
 * Maps popup classes, by name, to the references that load their templates. UIPopup<T> goes
 * through GetPopupAsync both to open a popup and to preload it.
 */
namespace Haversack.Game.UI;

public sealed class UIPopupReference(Template<UIPopup> template) : ComponentReference<UIPopup>(template);

public sealed record PopupInfo(string typeName, UIPopupReference popupRef);

/// <summary>The table of popups. It fills itself from the classes that derive from <see cref="UIPopup{T}"/>.</summary>
public sealed class PopupData
{
    public const int DEFAULT_PRIORITY = 10;

    public readonly List<PopupInfo> popups = [.. ViewDeclarations.Of<UIPopup>().Select(Declare)];

    public AssetHandle<Template<UIPopup>> GetPopupAsync<T>()
        where T : UIPopup
    {
        // A class with no row gets one here. Later calls find that row only if the template's name
        // equals the class's name.
        var row = popups.Find(info => info.typeName == typeof(T).Name);
        if (row is null)
            popups.Add(row = Declare(ViewDeclarations.TemplateOf<UIPopup>(typeof(T))));
        return row.popupRef.LoadAssetAsync();
    }

    private static PopupInfo Declare(Template<UIPopup> template) => new(template.Name, new UIPopupReference(template));
}
