namespace Haversack.Game.UI;

/// <summary>A set of looks that one flag switches together.</summary>
public sealed class CustomSelectViews(params IReadOnlyList<BaseSelectView> views) : Component
{
    public bool IsSelect
    {
        get;
        set
        {
            field = value;
            foreach (var view in views)
                view.ChangeSelect(view.IsSelected = value);
        }
    }
}
