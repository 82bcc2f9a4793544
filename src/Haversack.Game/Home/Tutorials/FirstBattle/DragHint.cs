/*
 * Opens two windows in a dark, input-blocking shade, over the piece to drag and its place, and has
 * the hand loop between them. Begin takes masks from the pool and adds them to the shade's window
 * list. End gives them back and must run before the next Begin, which reads the windows by index.
 */
namespace Haversack.Game.Home;

/// <summary>Shows a drag: it darkens all but the piece and its place, and loops a hand from one to the other.</summary>
public sealed class DragHint : Component
{
    private const float MaskStartScale = 1.5f;
    private const float MaskScale = 0.8f;
    private const float MaskZoomTime = 0.3f;

    private static readonly Template Obj1X1 = new("mask", () => new Node().Sized(170).Floating(Anchor.Center));
    private static readonly Template Obj2X2 = new("mask", () => new Node().Sized(320).Floating(Anchor.Center));

    /// <summary>It also keeps taps from the interface.</summary>
    public required Shade blackPanel;
    public required TutorialHand tutHand;

    public static DragHint Build() =>
        new Node(
            "drag-hint",
            new Shade().OnNode().Stretched().Blocking().As(out var shade),
            TutorialHand.Build().As(out var hand)
        )
            .Stretched()
            .Inactive()
            .Add(new DragHint { blackPanel = shade, tutHand = hand });

    public static Template CurrentMask(bool isGun) => isGun ? Obj2X2 : Obj1X1;

    public void Begin(TutorialBeginGameStep step)
    {
        this.Show();
        var isOnFuse = step.tutorialType is TutBeginGameType.DragWeapon1 or TutBeginGameType.MergeWeapon1;
        foreach (var point in step.lstDestinationFocus)
        {
            var mask = QXPool.Spawn(
                CurrentMask(point is DestinationType.WeaponGun or DestinationType.BagForGun),
                this
            )!;
            // The point must exist by now; the tutorial waits for CheckPoint before it calls
            // Begin. On the first drag and the first merge, both windows shift by FuseHeight.
            mask.WorldPosition =
                DestinationPoint.First(point)!.WorldPosition - new Vector2(0, isOnFuse ? TutorialPieces.FuseHeight : 0);
            MakeFocusZoomIn(mask);
        }
        tutHand.RunTutDragDrop(blackPanel.Windows[0], blackPanel.Windows[1]);
    }

    public void End()
    {
        // The list must end up empty, or old masks would keep indexes 0 and 1 and the next hand
        // would run between them.
        blackPanel.Windows.ForEach(mask => QXPool.DeSpawn(mask));
        blackPanel.Windows.Clear();
        this.Hide();
    }

    private void MakeFocusZoomIn(Node mask)
    {
        // A 170 mask shrinks from 255 to 136, and a 320 one from 480 to 256.
        mask.Scaled(MaskStartScale).TweenScale(MaskScale, MaskZoomTime);
        blackPanel.Windows.Add(mask);
    }
}
