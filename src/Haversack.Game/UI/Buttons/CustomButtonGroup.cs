/*
 * Gives each button its position in the list as its index. A click sets the selected flag on the
 * whole list and then sends the index to the listeners; calling OnChangeSelect from code does the
 * same.
 */
namespace Haversack.Game.UI;

/// <summary>Radio buttons: a click selects one and deselects the others.</summary>
public sealed class CustomButtonGroup(params IReadOnlyList<CustomSelectButton> buttons) : Component
{
    private readonly Signal<int> _onChangeSelectButton = new();

    public void AddListener(Action<int> listener) => _onChangeSelectButton.AddListener(listener);

    public void RemoveListener(Action<int> listener) => _onChangeSelectButton.RemoveListener(listener);

    public void OnChangeSelect(int index)
    {
        // An index outside the list deselects them all and is still dispatched.
        foreach (var (i, button) in buttons.Index())
            button.IsSelect = i == index;
        _onChangeSelectButton.Dispatch(index);
    }

    protected override void Start()
    {
        foreach (var (i, button) in buttons.Index())
            button.onClick += () => OnChangeSelect(i);
    }
}
