namespace Haversack.Game.Home;

/// <summary>A hand that acts a drag out, over and over, until it is hidden.</summary>
public sealed class TutorialHand : Component
{
    private const float DragTime = 1.5f;

    // The picture is moved so that the fingertip is on the node.
    public static TutorialHand Build() =>
        new Node("hand", Kit.Picture("icons/hand").Offset(52, -66))
            .Floating(Anchor.Center)
            .Inactive()
            .Add(new TutorialHand());

    public void RunTutDragDrop(Node begin, Node target)
    {
        this.KillTweens();
        this.Show();
        Node.WorldPosition = begin.WorldPosition;
        this.TweenWorldMove(target.WorldPosition, DragTime).Ease(Ease.InOutQuint).Loops(Tween.Forever);
    }

    protected override void OnDisable() => this.KillTweens();
}
