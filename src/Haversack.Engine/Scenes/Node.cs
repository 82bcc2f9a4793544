using System.Runtime.InteropServices;

namespace Haversack.Engine.Scenes;

/// <summary>
/// An object in a scene: a transform (x right, y up, degrees anticlockwise), children and components. A new node
/// belongs to no scene and sleeps until it is put under one that does.
/// </summary>
public sealed class Node : IHasNode
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Box? box;

    public Node(string name = "", params ReadOnlySpan<IHasNode> children)
    {
        Name = name;
        foreach (var child in children)
            child.Node.SetParent(this);
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>The template that built this node, if it is the root of one.</summary>
    public Template? Template { get; internal set; }

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>In the world, the place in the parent. On a canvas, the offset from the place that layout gives.</summary>
    public Vector2 Position { get; set; }
    public float Rotation { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>Multiplies the opacity of everything drawn by and under this node.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through this node and all under it.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>When false, this node and all under it still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How this node is sized and placed on a canvas.</summary>
    public Box Box => box ??= new Box(this);

    public Matrix3x2 WorldMatrix
    {
        get
        {
            Canvas?.Arrange();
            var matrix = LocalMatrix;
            for (var above = Parent; above is not null; above = above.Parent)
                matrix *= above.LocalMatrix;
            return matrix;
        }
    }

    /// <summary>World units. Canvases lie in the world too, so places on them and off them can be compared.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = (Parent?.ToLocal(value) ?? value) - Slot;
    }

    /// <summary>The canvas that this node is on, or null in the world.</summary>
    public Canvas? Canvas { get; internal set; }

    Node IHasNode.Node => this;

    /// <summary>The place that layout gives this node in its parent.</summary>
    internal Vector2 Slot { get; set; }

    /// <summary>Shifts only the picture, which smooths motion made in fixed steps.</summary>
    internal Vector2 DrawOffset { get; set; }

    /// <summary>Changes whenever the node is deactivated, which ends the routines begun before.</summary>
    internal int Life { get; private set; }

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);
    internal ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(Rotation));
            var place = Position + Slot;
            return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, place.X, place.Y);
        }
    }

    internal static Node SceneRoot(string name) => new(name) { ActiveInHierarchy = true };

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Parent?.box?.Invalidate();
        RefreshActivity();
    }

    /// <summary>Becomes the last child of <paramref name="parent"/>, unless it is its child already.</summary>
    public void SetParent(IHasNode parent, bool keepWorldPosition = false)
    {
        var adopter = parent.Node;
        if (adopter == Parent || IsDestroyed)
            return;
        if (adopter.IsUnder(this))
            throw new InvalidOperationException($"'{this}' cannot be put under its own descendant '{adopter}'.");

        var place = keepWorldPosition ? WorldPosition : default;
        Detach();
        Parent = adopter;
        adopter.children.Add(this);
        adopter.box?.Invalidate();
        Slot = default;
        JoinCanvas(adopter.Canvas);
        if (keepWorldPosition)
            WorldPosition = place;
        RefreshActivity();
    }

    public void SetSiblingIndex(int index)
    {
        // Where it stands already, as a clone just put last under a holder of many does: a search would cost a step
        // for each sibling.
        if (Parent is null || Parent.children[Math.Clamp(index, 0, Parent.children.Count - 1)] == this)
            return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        Parent.box?.Invalidate();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsUnder(Node ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
            if (node == ancestor)
                return true;
        return false;
    }

    /// <summary>Attaches a component. On an active node it wakes and is enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        box?.Invalidate();
        if (ActiveInHierarchy)
        {
            component.Wake();
            component.Refresh();
        }
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>The nearest match on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every match on this node and below it, active or not, parents first.</summary>
    public IEnumerable<T> GetInChildren<T>() => Subtree().SelectMany(node => node.components.OfType<T>());

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Subtree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>Removes this node and all below it at the end of the frame.</summary>
    public void Destroy() => Run.Current.Lifecycle.Doom(this);

    public override string ToString() =>
        Parent is null ? Name
        : Name == "" ? $"{Parent}"
        : $"{Parent}/{Name}";

    internal void Remove(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        foreach (var node in Subtree().ToList())
        {
            node.IsDestroyed = true;
            foreach (var component in node.components.ToArray())
                component.Finish();
        }
        Detach();
    }

    internal void JoinCanvas(Canvas? canvas)
    {
        if (Canvas == canvas || Canvas?.Node == this)
            return;
        Canvas = canvas;
        foreach (var child in children)
            child.JoinCanvas(canvas);
    }

    /// <summary>Sets the flag through the subtree and lists the components that have to hear of it.</summary>
    internal void SpreadActivity(bool active, List<Component> affected)
    {
        ActiveInHierarchy = active;
        if (!active)
            Life++;
        affected.AddRange(components);
        foreach (var child in children)
            if (child.ActiveSelf)
                child.SpreadActivity(active, affected);
    }

    private void RefreshActivity()
    {
        var active = ActiveSelf && Parent is { ActiveInHierarchy: true };
        if (active != ActiveInHierarchy)
            Run.Current.Lifecycle.SetActivity(this, active);
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.box?.Invalidate();
        Parent = null;
    }
}
