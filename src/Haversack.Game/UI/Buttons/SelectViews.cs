/*
 * Holds the single looks that make up a selected state: visibility, opacity, scale, colour,
 * picture or position. CustomSelectViews stores the flag in each view and then calls ChangeSelect,
 * which applies it. Some looks switch at once and others run a short tween.
 */
namespace Haversack.Game.UI;

public interface ISelectView
{
    bool IsSelected { get; set; }

    void ChangeSelect(bool isSelected);
}

/// <summary>One aspect of a widget's selected look.</summary>
public abstract class BaseSelectView : Component, ISelectView
{
    /// <summary>
    /// Setting this only stores the flag; the look changes in ChangeSelect.
    /// </summary>
    public bool IsSelected { get; set; }

    public abstract void ChangeSelect(bool isSelected);
}

/// <summary>Shows the first objects while selected and the second ones while not.</summary>
public sealed class ChangeActiveGameObject(IHasNode[] activeObjects, IHasNode[]? disableObjects = null) : BaseSelectView
{
    public override void ChangeSelect(bool isSelected)
    {
        foreach (var shown in activeObjects)
            shown.Node.SetActive(isSelected);
        // This loop runs second, so an object in both lists ends up hidden while selected. A null
        // list hides nothing.
        foreach (var hidden in disableObjects ?? [])
            hidden.Node.SetActive(!isSelected);
    }
}

/// <summary>
/// An unselected object stays visible, at half opacity by default.
/// </summary>
public sealed class ChangeFadeImageView(IHasNode currentFade, float fadeIsNotSelected = 0.5f) : BaseSelectView
{
    private const float FadeTime = 0.1f;

    public override void ChangeSelect(bool isSelected) =>
        currentFade.TweenFade(isSelected ? 1 : fadeIsNotSelected, FadeTime);
}

/// <summary>Grows an object when selected and drops it to nothing when not.</summary>
public sealed class ChangeGameObjectDisableByScale(IHasNode changeGoTrs) : BaseSelectView
{
    private const float GrowTime = 0.2f;

    private Tween? _scaleTween;

    public override void ChangeSelect(bool isSelected)
    {
        // A growth still running would go on scaling the object after it was dropped to 0.
        _scaleTween?.Kill();
        // Only growing is animated, over 0.2 seconds; deselecting takes effect at once.
        if (isSelected)
            _scaleTween = changeGoTrs.TweenScale(1, GrowTime);
        else
            changeGoTrs.Scaled(0);
    }
}

public sealed class ChangeGraphicColorView(Graphic[] graphics, Color selected, Color notSelected) : BaseSelectView
{
    public override void ChangeSelect(bool isSelected)
    {
        foreach (var graphic in graphics)
            graphic.Color = isSelected ? selected : notSelected;
    }
}

public sealed class ChangeHue(Face face, Hue selected, Hue notSelected) : BaseSelectView
{
    public override void ChangeSelect(bool isSelected) => face.Hue = isSelected ? selected : notSelected;
}

/// <summary>
/// Swaps the picture without setting the size of the box, unlike ButtonChangeSprite.
/// </summary>
public sealed class ChangeImageSpriteView(Sprite btnIm, Picture selectSprite, Picture disableSprite) : BaseSelectView
{
    public override void ChangeSelect(bool isSelected) => btnIm.Picture = isSelected ? selectSprite : disableSprite;
}

/// <summary>Slides an object sideways, like the knob of a switch.</summary>
public sealed class ChangeAndMoveTransform(IHasNode moveItemTrs, float disablePos, float enablePos) : BaseSelectView
{
    private const float MoveTime = 0.2f;

    private Tween? _changePosTween;

    public override void ChangeSelect(bool isSelected)
    {
        // Both directions move the same x, so after a quick toggle the old tween would pull
        // against the new one.
        _changePosTween?.Kill();
        _changePosTween = moveItemTrs.TweenMoveX(isSelected ? enablePos : disablePos, MoveTime);
    }
}
