namespace Haversack.Engine.Scenes;

/// <summary>A named recipe for a tree of nodes. Pools tell templates apart by identity.</summary>
public class Template(string name, Func<IHasNode> build)
{
    public string Name => name;

    /// <summary>A new copy that belongs to no scene yet, and so has not woken.</summary>
    public IHasNode Build()
    {
        var built = build();
        built.Node.Template = this;
        if (built.Node.Name == "")
            built.Node.Name = name;
        return built;
    }
}

/// <summary>A template whose root is, or carries, a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<T> build) : Template(name, build)
    where T : class, IHasNode
{
    public new T Build() => (T)base.Build();

    /// <summary>A new copy under <paramref name="parent"/>, or at the top of the loaded scene.</summary>
    public T Instantiate(IHasNode? parent = null) => Build().Under(parent ?? Stage.Current.Scene);
}
