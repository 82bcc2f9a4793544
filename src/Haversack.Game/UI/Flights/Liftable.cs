namespace Haversack.Game.UI;

/// <summary>Marks a widget that <see cref="MakeTopUI"/> can lift, and says how its stand-in is built.</summary>
public sealed class Liftable(Template copy) : Component
{
    public Template Copy => copy;

    /// <summary>Builds a widget whose stand-in is a second one of the same kind.</summary>
    public static T Build<T>(string name, Func<T> build)
        where T : class, IHasNode => build().Named(name).With(new Liftable(new Template<T>($"lifted-{name}", build)));
}
