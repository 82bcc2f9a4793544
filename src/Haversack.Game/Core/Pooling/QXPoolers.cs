/*
 * Reuses built node trees so that each spawn need not build a new one. Spawn picks the template's
 * pool, takes a switched-off clone from it or builds another, then places it under the parent or
 * the pool's holder. DeSpawn switches a clone off and moves it back to the holder; being inactive
 * is the only mark of a free clone. Timed departures wait in a list that Update works through.
 */
namespace Haversack.Game.Core;

/// <summary>Holds the scene's pools, one for each template. Use it through <see cref="QXPool"/>.</summary>
public sealed class QXPoolers : MonoSingleton<QXPoolers>
{
    private const string Suffix = "_Pool";

    private readonly Dictionary<Template, Pool> _pools = [];
    /// <summary>
    /// Due is a moment on the clock that RealTime picks, so an entry must be compared with that
    /// same clock.
    /// </summary>
    private readonly List<(Node Clone, double Due, bool RealTime)> _leaving = [];

    /// <summary>
    /// Null also for a node that has a template but that no pool holds, such as one already
    /// forgotten.
    /// </summary>
    public Template? GetKeyFromClone(IHasNode clone) => PoolOf(clone.Node) is null ? null : clone.Node.Template;

    public void DestroyObject(IHasNode clone)
    {
        // The pool drops the clone first, so that no later search offers it. A node outside the
        // pools is simply destroyed.
        PoolOf(clone.Node)?.Forget(clone.Node);
        clone.Node.Destroy();
    }

    internal IHasNode Spawn(Template template, IHasNode? parent, Vector2? position, float? rotation)
    {
        if (!_pools.TryGetValue(template, out var pool))
            _pools[template] = pool = new Pool(new Node(template.Name + Suffix).Under(this), []);

        // Null here means that the clone is newly built, which decides below whether it must be
        // switched on.
        var free = pool.FirstFree();
        var clone = free ?? pool.Grow(template);
        var node = clone.Root.Node;
        var home = parent?.Node ?? pool.Holder;
        // The previous use may have moved a reused clone, so without a position or rotation it
        // returns to the values it was built with.
        node.Position = position is { } world ? home.ToLocal(world) : clone.BuiltPosition;
        node.Rotation = rotation ?? clone.BuiltRotation;
        node.SetParent(home);
        node.SetAsLastSibling();
        if (free is not null)
            node.SetActive(true);

        // On a canvas, layout adds an offset that is known only now.
        if (position is { } place && node.Canvas is not null)
            node.WorldPosition = place;
        return clone.Root;
    }

    /// <summary>
    /// A node that no pool holds is only switched off and keeps its parent.
    /// </summary>
    internal void DeSpawn(Node clone)
    {
        clone.SetActive(false);
        // Being disabled may already have made somebody spawn it again.
        if (!clone.ActiveSelf && PoolOf(clone) is { } pool)
            clone.SetParent(pool.Holder, keepWorldPosition: true);
    }

    /// <summary>
    /// With a delay of 2 at time 10 the clone leaves in the first Update at 12 or later; even a
    /// delay of 0 waits for an Update.
    /// </summary>
    internal void DeSpawnLater(Node clone, float delay, bool realTime) =>
        _leaving.Add((clone, Now(realTime) + delay, realTime));

    internal void DeSpawnAll(Template template)
    {
        // The loop runs over a copy because switching a clone off can run code that spawns or
        // destroys others and so changes the list.
        foreach (var clone in _pools.GetValueOrDefault(template)?.Clones.ToArray() ?? [])
            DeSpawn(clone.Root.Node);
    }

    protected override void Update()
    {
        // Counting down keeps the indexes still to visit valid after a removal. Entries added
        // meanwhile land at the end and wait for the next Update.
        for (var i = _leaving.Count - 1; i >= 0; i--)
        {
            var (clone, due, realTime) = _leaving[i];
            if (Now(realTime) < due)
                continue;
            _leaving.RemoveAt(i);
            DeSpawn(clone);
        }
    }

    private static double Now(bool realTime) => realTime ? Time.Real : Time.Elapsed;

    private Pool? PoolOf(Node node) =>
        node.Template is { } template && _pools.TryGetValue(template, out var pool) && pool.Holds(node) ? pool : null;

    private sealed record Clone(IHasNode Root, Vector2 BuiltPosition, float BuiltRotation);

    private sealed record Pool(Node Holder, List<Clone> Clones)
    {
        /// <summary>
        /// Holds the same nodes as Clones for a quick lookup, so Grow and Forget must change both.
        /// </summary>
        private readonly HashSet<Node> _roots = [];
        private int _next;

        /// <summary>
        /// Looks on from where the last search ended: clones mostly come free in the order in which they were taken,
        /// so a busy fight's large pools find one in a few looks.
        /// </summary>
        public Clone? FirstFree()
        {
            // Counts only clones that still exist. With three of them and _next at 2, the search
            // looks at 2, 0 and 1, then gives up.
            var looked = 0;
            while (looked < Clones.Count)
            {
                if (_next >= Clones.Count)
                    _next = 0;
                var clone = Clones[_next];
                if (clone.Root.Node.IsDestroyed)
                {
                    // The next clone slides into this index, so neither counter moves; the shorter
                    // list still brings the loop to its end.
                    Forget(_next);
                    continue;
                }
                (_next, looked) = (_next + 1, looked + 1);
                if (!clone.Root.Node.ActiveSelf)
                    return clone;
            }
            return null;
        }

        public Clone Grow(Template template)
        {
            var root = template.Build();
            Clones.Add(new Clone(root, root.Node.Position, root.Node.Rotation));
            _roots.Add(root.Node);
            return Clones[^1];
        }

        public bool Holds(Node node) => _roots.Contains(node);

        public void Forget(Node node)
        {
            var index = Clones.FindIndex(clone => clone.Root.Node == node);
            if (index >= 0)
                Forget(index);
        }

        private void Forget(int index)
        {
            // The node is read through the index, so this must come before the removal from the
            // list.
            _roots.Remove(Clones[index].Root.Node);
            Clones.RemoveAt(index);
        }
    }
}
