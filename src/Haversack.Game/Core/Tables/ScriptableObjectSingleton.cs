namespace Haversack.Game.Core;

/// <summary>
/// A table. The public fields of <c>AllHeroData</c> are read from <c>content/data/all-hero-data.json</c>, once for each
/// run; properties and private fields are the table's own, for caches and player records.
/// </summary>
public abstract class ScriptableObjectSingleton<T> : IValidated
    where T : ScriptableObjectSingleton<T>
{
    public static T Ins => Run.Local<Slot>().Table ??= (T)Tables.Read(typeof(T));

    /// <summary>Runs at start-up. It may look at other tables, but not at the scene or the player's records.</summary>
    public virtual void Validate(TableCheck check) { }

    private sealed class Slot
    {
        public T? Table;
    }
}
