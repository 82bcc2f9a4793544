namespace Haversack.Game.UI;

/// <summary>Lets the pointer through while its view closes.</summary>
public class UIBaseAnimation : UIDefaultAnimation
{
    /// <summary>What moves or scales; the animation's own node unless set.</summary>
    public Node content
    {
        get => field ?? Node;
        init;
    }

    /// <summary>What fades and blocks the pointer.</summary>
    protected Node canvasGroup => Node;

    protected override void ComposeStart(Sequence motion) => canvasGroup.BlocksInput = true;

    protected override void ComposeReverse(Sequence motion) => canvasGroup.BlocksInput = false;
}
