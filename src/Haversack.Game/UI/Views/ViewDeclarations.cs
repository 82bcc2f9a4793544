/*
 * Scans the assembly of TView for its concrete subclasses and wraps each in a template named after
 * its type. Reflection looks for the Build method only when a template is built, so a bad
 * declaration throws then and not during the scan.
 */
using System.Reflection;

namespace Haversack.Game.UI;

/// <summary>Finds the popups and screens: each declares itself by having a static <c>Build()</c> that returns it.</summary>
internal static class ViewDeclarations
{
    private const string BuildMethod = "Build";

    public static IEnumerable<Template<TView>> Of<TView>()
        where TView : UIBaseView =>
        typeof(TView)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(TView)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(TemplateOf<TView>);

    public static Template<TView> TemplateOf<TView>(Type type)
        where TView : UIBaseView => new(type.Name, () => Build<TView>(type));

    private static TView Build<TView>(Type type)
        where TView : UIBaseView
    {
        var method = type.GetMethod(
            BuildMethod,
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic,
            []
        );
        // The return type must match exactly: a Build that returns a base class is refused just
        // like a missing one.
        return method?.ReturnType == type
            ? method.CreateDelegate<Func<TView>>()().Stretched()
            : throw new InvalidOperationException($"{type.Name} needs a 'static {type.Name} {BuildMethod}()'.");
    }
}
