/*
 * Wraps a plain button, passes its clicks on and holds an active flag. Setting the flag hands it
 * to whichever of the three optional visual changes are present, then to a hook for subclasses.
 */
namespace Haversack.Game.UI;

/// <summary>A button with an active and an inactive look, made of whichever changes it is given.</summary>
public class CustomButton : Component
{
    public required Button btn;
    public ButtonChangeSprite? btnChangeSprite;
    public ButtonChangeActiveObject? btnChangeActiveObject;
    public ButtonChangeTextColor? btnChangeTextColor;

    public event Action? onClick;

    public bool IsActive
    {
        get;
        // Assigning the same value applies the looks again. The initial false applies nothing, so
        // a button needs one assignment to take on its inactive look.
        set
        {
            field = value;
            btnChangeSprite?.ChangeVisual(value);
            btnChangeActiveObject?.ChangeVisual(value);
            btnChangeTextColor?.ChangeVisual(value);
            // Runs last, so a subclass reads the new flag and can override the looks just applied.
            CustomStatus();
        }
    }

    /// <summary>
    /// The event is read at each click, so handlers added after Start are called too.
    /// </summary>
    protected override void Start() => btn.Clicked += () => onClick?.Invoke();

    protected virtual void CustomStatus() { }
}

public interface IBaseButton
{
    void ChangeVisual(bool isActive);
}

public sealed class ButtonChangeSprite(Sprite btnIm, Picture activeSprite, Picture inActiveSprite) : IBaseButton
{
    public void ChangeVisual(bool isActive)
    {
        btnIm.Picture = isActive ? activeSprite : inActiveSprite;
        // The box follows the new picture, as the two may differ in size.
        btnIm.Node.Box.Size = btnIm.Picture.Bounds.Size;
    }
}

public sealed class ButtonChangeActiveObject(Node? showInActiveGo, Node? hideInActiveGo = null) : IBaseButton
{
    public void ChangeVisual(bool isActive)
    {
        showInActiveGo?.SetActive(isActive);
        hideInActiveGo?.SetActive(isActive);
    }
}

public sealed class ButtonChangeTextColor(Label btnTxt, Color activeColor, Color inActiveColor) : IBaseButton
{
    public void ChangeVisual(bool isActive) => btnTxt.Color = isActive ? activeColor : inActiveColor;
}
