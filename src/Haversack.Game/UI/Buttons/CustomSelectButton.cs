namespace Haversack.Game.UI;

/// <summary>A button with a selected look. It stays clickable in both states; handlers read the flag.</summary>
public sealed class CustomSelectButton : Component
{
    public required Button btn;
    public required CustomSelectViews view;

    public event Action? onClick;

    public bool IsSelect
    {
        get;
        set => view.IsSelect = field = value;
    }

    protected override void Awake() => btn.Clicked += () => onClick?.Invoke();
}
