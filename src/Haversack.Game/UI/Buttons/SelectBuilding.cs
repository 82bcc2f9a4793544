namespace Haversack.Game.UI;

public static class SelectBuilding
{
    /// <summary>Gives a button looks that <see cref="CustomSelectButton.IsSelect"/> switches.</summary>
    public static CustomSelectButton Selectable(this Button button, params BaseSelectView[] views) =>
        button.Node.Add(new CustomSelectButton { btn = button, view = button.Switched(views) });

    /// <summary>A button that is grey, though still clickable, while it is not selected.</summary>
    public static CustomSelectButton GreyUnlessSelected(this KitButton button) =>
        button.Selectable(new ChangeHue(button.Face, button.Hue, Hue.Grey));

    /// <summary>Gives a widget looks that <see cref="CustomSelectViews.IsSelect"/> switches.</summary>
    public static CustomSelectViews Switched(this IHasNode widget, params BaseSelectView[] views)
    {
        foreach (var view in views)
            widget.Node.Add(view);
        return widget.Node.Add(new CustomSelectViews(views));
    }
}
