namespace Haversack.Game.UI;

/// <summary>The parts of a standard popup: a ribbon title on a rounded panel over the dimmed screen.</summary>
public sealed class PopupFrame : Component
{
    /// <summary>Hears taps outside the panel. Without a listener it only stops them.</summary>
    public required Button Outside { get; init; }

    /// <summary>The panel with all on it: what an opening motion scales.</summary>
    public required Node Window { get; init; }

    public required Label Title { get; init; }
    public required KitButton CloseButton { get; init; }

    /// <summary>Brings scenery of its own, for a popup that opens after the battlefield has gone and before home is back.</summary>
    public PopupFrame Before(Picture scenery)
    {
        Kit.Backdrop(scenery).Under(this).Node.SetSiblingIndex(0);
        return this;
    }
}
