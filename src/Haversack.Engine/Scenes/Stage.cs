namespace Haversack.Engine.Scenes;

/// <summary>The loaded scene, and beside it the objects that survive a change of scene.</summary>
public sealed class Stage(Run run)
{
    public static Stage Current => Run.Current.Stage;

    public Node Scene { get; private set; } = Node.SceneRoot("");
    public Node Survivors { get; } = Node.SceneRoot("");
    public string SceneName { get; private set; } = "";

    /// <summary>Destroys the loaded scene, then builds the new one whole before any of it wakes.</summary>
    public void Load(string name, Func<IHasNode> build)
    {
        Scene.DestroyNow();
        Scene = Node.SceneRoot("");
        SceneName = name;
        Add(build());
    }

    /// <summary>Puts a tree into the loaded scene, which wakes it.</summary>
    public T Add<T>(T tree)
        where T : IHasNode
    {
        tree.Node.SetParent(Scene);
        return tree;
    }

    /// <summary>Puts a tree among the objects that survive a change of scene.</summary>
    public T Keep<T>(T tree)
        where T : IHasNode
    {
        tree.Node.SetParent(Survivors);
        return tree;
    }

    /// <summary>Every matching component, active or not. It walks the whole stage: keep the answer.</summary>
    public IEnumerable<T> FindAll<T>() => Scene.GetInChildren<T>().Concat(Survivors.GetInChildren<T>());

    internal void AnnouncePause(bool paused)
    {
        run.Enter();
        foreach (var component in FindAll<Component>().Where(found => found.IsActiveAndEnabled).ToList())
            component.Call(paused ? Callback.Pause : Callback.Resume);
    }
}
