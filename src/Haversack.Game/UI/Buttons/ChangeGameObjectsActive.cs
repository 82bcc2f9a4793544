/*
 * Switches groups of objects with one flag. Setting the flag stores it and updates the listed
 * objects at once, and ChangeView does the same through a method.
 */
namespace Haversack.Game.UI;

public abstract class BaseChangeActiveView : Component
{
    protected bool isActive;

    public abstract bool IsActive { get; set; }

    public abstract void ChangeView(bool value);
}

public readonly record struct GameObjectChangeActive(IHasNode obj, bool isActiveOnViewActive);

/// <summary>Shows some objects while it is active and others while it is not.</summary>
public sealed class ChangeGameObjectsActive(params GameObjectChangeActive[] items) : BaseChangeActiveView
{
    public override bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            // An object is shown when the value equals its own flag, so one marked false appears
            // when the value is false.
            foreach (var item in items)
                item.obj.Node.SetActive(value == item.isActiveOnViewActive);
        }
    }

    public override void ChangeView(bool value) => IsActive = value;
}
