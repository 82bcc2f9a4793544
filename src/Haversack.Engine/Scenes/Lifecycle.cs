/*
 * Moves a run's components through their callbacks, using queues for starting and destruction and
 * one list per update pass. SetActivity wakes and refreshes a node's components, and a refresh
 * that turns one on calls Enlist, which fills the queue and the lists. The run ticks the passes in
 * each frame and calls DestroyPending after them, so doomed objects last until the updates are
 * over.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Haversack.Engine.Scenes;

[Flags]
internal enum Passes
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
}

/// <summary>Wakes, enables, starts, updates and destroys a run's components.</summary>
internal sealed class Lifecycle(Run run)
{
    /// <summary>
    /// Shared by runs on different threads, hence concurrent; the answer depends on the type alone.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Passes> PassesByType = [];

    private readonly List<Component> affected = [];
    private readonly Queue<Component> unstarted = [];
    private readonly Queue<IHasNode> doomed = [];
    private readonly List<Component> fixedUpdating = [];
    private readonly List<Component> updating = [];
    private readonly List<Component> lateUpdating = [];

    public void SetActivity(Node node, bool active)
    {
        // Callbacks switch further nodes, so each call works on its own stretch of the shared list.
        var from = affected.Count;
        node.SpreadActivity(active, affected);
        var to = affected.Count;
        // Two loops, so that the Awake calls of the whole stretch come before its first OnEnable.
        for (var i = from; i < to; i++)
            affected[i].Wake();
        for (var i = from; i < to; i++)
            affected[i].Refresh();
        affected.RemoveRange(from, to - from);
    }

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component);
        // Skips lists that still hold the component: one needing Update and LateUpdate (6) but
        // still listed for LateUpdate (4) misses only Update (2), so a quick off and on does not
        // make it tick twice.
        var missing = PassesByType.GetOrAdd(component.GetType(), OverriddenPasses) & ~component.Listed;
        component.Listed |= missing;
        if ((missing & Passes.FixedUpdate) != 0)
            fixedUpdating.Add(component);
        if ((missing & Passes.Update) != 0)
            updating.Add(component);
        if ((missing & Passes.LateUpdate) != 0)
            lateUpdating.Add(component);
    }

    public void StartPending()
    {
        while (unstarted.TryDequeue(out var component))
            component.Begin();
    }

    public void FixedUpdate() => Tick(fixedUpdating, Passes.FixedUpdate, Callback.FixedUpdate);

    public void Update() => Tick(updating, Passes.Update, Callback.Update);

    public void LateUpdate() => Tick(lateUpdating, Passes.LateUpdate, Callback.LateUpdate);

    public void Doom(IHasNode nodeOrComponent) => doomed.Enqueue(nodeOrComponent);

    public void DestroyPending()
    {
        while (doomed.TryDequeue(out var next))
        {
            if (next is Component component)
            {
                component.Finish();
                run.Routines.StopAll(component);
                component.Node.Remove(component);
            }
            else
                next.Node.DestroyNow();
        }
    }

    private void Tick(List<Component> list, Passes pass, Callback callback)
    {
        StartPending();
        // The count is fixed up front, so components enlisted by a callback wait for the next tick
        // of this pass.
        for (int i = 0, count = list.Count; i < count; i++)
            if (list[i] is { IsActiveAndEnabled: true, HasStarted: true } component && !run.IsHeld(component.Node))
                component.Call(callback);

        // Closes the gaps in order: of A, B, C with B off, C moves to slot 1 and the last slot is
        // cut. Clearing the bit lets Enlist add B again.
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].IsActiveAndEnabled)
                list[kept++] = list[i];
            else
                list[i].Listed &= ~pass;
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    /// <summary>
    /// Pass names double as method names in this lookup, so the two must be renamed together.
    /// </summary>
    private static Passes OverriddenPasses(Type type) =>
        new[] { Passes.FixedUpdate, Passes.Update, Passes.LateUpdate }
            .Where(pass =>
                type.GetMethod(pass.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
                != typeof(Component)
            )
            .Aggregate(Passes.None, (all, pass) => all | pass);
}
