/*
 * A press starts a routine that fires at a fixed interval until release, and a click fires only if
 * that press has not fired yet. Presses, clicks and the routine share one flag for this.
 */
namespace Haversack.Game.UI;

/// <summary>Fires once for a tap, and again and again while it is held.</summary>
public sealed class CustomHoldButton : Component, IPressHandler, IClickHandler
{
    public Sprite? btnIm;
    public (Picture Interactable, Picture Disabled)? btnSprites;
    public (Color Interactable, Color Disabled)? btnColors;
    public float timeCdCallClick2 = 0.25f;

    private Routine? _holdCt;
    /// <summary>
    /// True once the current press has fired; the next press clears it.
    /// </summary>
    private bool _isUpgraded;

    public event Action? OnClick;

    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            ApplyLook();
        }
    } = true;

    bool IPointerHandler.Answers => IsInteractable;

    public void Dispatch()
    {
        if (!IsInteractable)
            return;
        _isUpgraded = true;
        OnClick?.Invoke();
    }

    void IPressHandler.OnPress()
    {
        _isUpgraded = false;
        // A repeat already running is kept, so a second press does not start another.
        _holdCt ??= StartRoutine(IEHold());
    }

    /// <summary>
    /// Leaves the flag alone, because the click handler still has to read it.
    /// </summary>
    void IPressHandler.OnRelease() => StopRepeating();

    void IClickHandler.OnClick()
    {
        if (!_isUpgraded)
            Dispatch();
    }

    protected override void OnEnable()
    {
        ApplyLook();
        // A handle left from before the node was hidden would keep the next press from starting a
        // repeat.
        StopRepeating();
    }

    private IEnumerator<Wait> IEHold()
    {
        while (true)
        {
            // Waiting comes first, so a short tap is left to the click. At 0.25 seconds, a hold of
            // 0.6 fires twice.
            yield return Wait.Seconds(timeCdCallClick2);
            Dispatch();
            // Dispatch returns early while the button is disabled, so the flag is set here as
            // well.
            _isUpgraded = true;
        }
    }

    private void StopRepeating()
    {
        _holdCt?.Stop();
        _holdCt = null;
    }

    private void ApplyLook()
    {
        if (btnColors is { } colors)
            btnIm?.Color = IsInteractable ? colors.Interactable : colors.Disabled;
        if (btnSprites is { } sprites)
            btnIm?.Picture = IsInteractable ? sprites.Interactable : sprites.Disabled;
    }
}
