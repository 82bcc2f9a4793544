namespace Haversack.Game.UI;

/// <summary>The one instance of each popup or screen, made under a holder when its template has loaded.</summary>
internal sealed class ViewRegistry<TView>(ObjectID holder)
    where TView : UIBaseView
{
    private readonly OrderedDictionary<Type, TView> _instances = [];
    private readonly HashSet<Type> _requested = [];

    /// <summary>A copy, in order of first opening, so that closing one view may open another.</summary>
    public List<TView> All => [.. _instances.Values.Where(view => !view.IsDestroyed)];

    public TView? Find(Type type) => _instances.GetValueOrDefault(type) is { IsDestroyed: false } view ? view : null;

    /// <summary>Hands over the instance. Of the requests made while the template loads, only the first is served.</summary>
    public void Request(Type type, AssetHandle<Template<TView>> handle, Action<TView> use)
    {
        if (!handle.IsFinished && !_requested.Add(type))
            return;
        handle.WhenDone(template =>
        {
            if (template is not null)
                use(Find(type) ?? Instantiate(type, template));
        });
    }

    private TView Instantiate(Type type, Template<TView> template) =>
        _instances[type] = template.Instantiate(
            ObjectFinder.GetObject(holder) ?? throw new InvalidOperationException($"The scene has no {holder}.")
        );
}
