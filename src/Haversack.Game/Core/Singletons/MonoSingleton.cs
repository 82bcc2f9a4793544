using System.Runtime.CompilerServices;

namespace Haversack.Game.Core;

/// <summary>A manager that is found in the scene, active or not, or else made on first use.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>
{
    public static T Ins => Existing ?? Create();

    /// <summary>The manager if there is one; none is made.</summary>
    public static T? Existing
    {
        get
        {
            var slot = Run.Local<Slot>();
            if (slot.Manager is { IsDestroyed: false })
                return slot.Manager;
            return slot.Manager = Stage.Current.FindAll<T>().FirstOrDefault(found => !found.IsDestroyed);
        }
    }

    /// <summary>Whether a manager made by <see cref="Ins"/> outlives a change of scene.</summary>
    protected virtual bool SurvivesScenes => false;

    private static T Create()
    {
        var name = typeof(T).Name;
        if (typeof(T).IsDefined(typeof(RequiredMemberAttribute), inherit: false))
            throw new InvalidOperationException($"No scene holds a {name}, and only its template can make one.");

        Log.Info($"Dont has InstanceOf {name} class");
        var manager = Run.Local<Slot>().Manager = Activator.CreateInstance<T>().OnNode($"{name} Singleton");
        return manager.SurvivesScenes ? Stage.Current.Keep(manager) : Stage.Current.Add(manager);
    }

    private sealed class Slot
    {
        public T? Manager;
    }
}
