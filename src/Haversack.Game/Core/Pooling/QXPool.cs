namespace Haversack.Game.Core;

/// <summary>
/// Recycles the clones of templates. A clone is free whenever it is inactive, and comes back in the state in which it
/// was left, apart from its place and rotation.
/// </summary>
public static class QXPool
{
    /// <summary>A clone, placed in its parent as the template built it.</summary>
    public static T Spawn<T>(Template<T> template, IHasNode? parent = null)
        where T : class, IHasNode => (T)QXPoolers.Ins.Spawn(template, parent, null, null);

    /// <summary>A clone that stands at a world position by the time that it is enabled.</summary>
    public static T Spawn<T>(Template<T> template, Vector2 position, IHasNode? parent = null, float? rotation = null)
        where T : class, IHasNode => (T)QXPoolers.Ins.Spawn(template, parent, position, rotation);

    public static Node? Spawn(Template? template, IHasNode? parent = null) =>
        template is null ? null : QXPoolers.Ins.Spawn(template, parent, null, null).Node;

    public static Node? Spawn(Template? template, Vector2 position, IHasNode? parent = null, float? rotation = null) =>
        template is null ? null : QXPoolers.Ins.Spawn(template, parent, position, rotation).Node;

    /// <summary>Parks a clone; anything else is only hidden. A delay runs out even if the clone is reused meanwhile.</summary>
    public static void DeSpawn(IHasNode? clone, float delay = 0, bool realTime = false)
    {
        if (clone is null)
            return;
        if (delay > 0)
            QXPoolers.Ins.DeSpawnLater(clone.Node, delay, realTime);
        else
            QXPoolers.Ins.DeSpawn(clone.Node);
    }

    public static void DeSpawnAll(Template? template)
    {
        if (template is not null)
            QXPoolers.Ins.DeSpawnAll(template);
    }
}
