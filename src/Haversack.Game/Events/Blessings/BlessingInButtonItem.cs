/*
 * Build hands the emblem to an active view, and ShowViews switches that view whenever the blessing
 * reports a change.
 */
namespace Haversack.Game.Events;

/// <summary>A small emblem on the home button, shown while its blessing is active.</summary>
public sealed class BlessingInButtonItem : Component
{
    public required BaseChangeActiveView activeView;
    public required BlessingDataSO blessingData;

    public static BlessingInButtonItem Build(BlessingDataSO blessing)
    {
        var node = Kit.Layer(Kit.Icon(blessing.icon, 48).As(out var emblem)).Sized(48);
        var view = node.Add(new ChangeGameObjectsActive(new GameObjectChangeActive(emblem, true)));
        return node.Add(new BlessingInButtonItem { activeView = view, blessingData = blessing });
    }

    protected override void OnEnable()
    {
        Listen(blessingData.onUpdateBlessing, ShowViews);
        // The signal reports changes alone, so the present state is drawn once here; otherwise the
        // emblem could be stale until the next update.
        ShowViews(blessingData);
    }

    private void ShowViews(BlessingDataSO blessing) => activeView.IsActive = blessing.IsActive;
}
