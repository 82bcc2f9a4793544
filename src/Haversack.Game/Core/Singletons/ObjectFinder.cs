/*
 * Maps each ObjectID to a scene node through a plain list that is searched on request.
 */
namespace Haversack.Game.Core;

public enum ObjectID
{
    PopupHolder,
    ScreenHolder,
    TutorialHolder,
    FlashPanelHolder,
}

public sealed record ObjectType(ObjectID type, Node transform);

/// <summary>Names the scene's holders, under which screens and popups are made.</summary>
public sealed class ObjectFinder : MonoSingleton<ObjectFinder>
{
    public List<ObjectType> objects = [];

    /// <summary>
    /// The first entry with the id wins. Null means no entry, as with a finder just made by Ins,
    /// whose list is empty.
    /// </summary>
    public static Node? GetObject(ObjectID id) => Ins.objects.Find(entry => entry.type == id)?.transform;

    public T GetData<T>()
        where T : ScriptableObjectSingleton<T> => ScriptableObjectSingleton<T>.Ins;
}
