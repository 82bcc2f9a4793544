/*
 * Builds a tab of the bottom bar and moves it between a resting and a raised look. Build assembles
 * the button, keeps hold of the nodes that move and poses the tab at rest. ChangeSelect then
 * tweens a single number between 0 and 1, and Pose derives width, plate, emblem and caption from
 * it, so that they stay in step.
 */
namespace Haversack.Game.UI;

/// <summary>The look of a tab in the bottom bar: the chosen one is wide, raised and captioned.</summary>
public sealed class NavTab : BaseSelectView
{
    private const float RaiseTime = 0.22f;
    private const float ExtraWidth = 0.7f;
    private const float IconSize = 108;
    private const float IconRise = 33;
    private const float IconGrowth = 0.16f;
    private const float PlateRise = 42;
    /// <summary>
    /// 176 + 42 + 60 = 278: when raised by 42, the plate still reaches 60 below the bar, which
    /// keeps its lower edge out of sight.
    /// </summary>
    private const float PlateHeight = NavigationBar.Height + PlateRise + 60;

    public required Button Button;
    public required Sprite Icon;
    public required Node Plate;
    public required Node Emblem;
    public required Node Caption;

    /// <summary>
    /// The pose shown now, from 0 at rest to 1 raised. Each tween starts from it, so a tab
    /// deselected halfway turns back without a jump.
    /// </summary>
    private float _raised;
    private Tween? _tween;

    /// <param name="marks">Dots and locks that float on the tab's picture and rise with it.</param>
    public static NavTab Build(
        string name,
        string caption,
        string icon,
        DestinationType? point,
        params IHasNode[] marks
    )
    {
        var button = new Button()
            .OnNode($"tab-{name}")
            .Growing()
            .StretchedY()
            .Holding(
                Kit.Plate(Theme.Mid, 3).Sized(5, 96).Floating(Anchor.Right, x: 2.5f),
                new Face(Hue.Blue).OnNode().Tall(PlateHeight).StretchedX().Floating(Anchor.Top).As(out var plate),
                Kit.Layer(Kit.Icon(icon, IconSize).As(out var picture))
                    .Holding(marks)
                    .Floating(Anchor.Center)
                    .As(out var emblem),
                Kit.Text(caption, 40).StretchedX().Padded(14, 0).Floating(Anchor.Bottom, y: 14).As(out var label)
            )
            .With(new ButtonEventAnalytics($"tab_{name}"))
            .With(new Liftable(new Template($"lifted-{name}", () => BuildLifted(icon))));
        if (point is { } type)
            button.With(new DestinationPoint(type));
        var tab = button.Node.Add(
            new NavTab
            {
                Button = button,
                Icon = picture,
                Plate = plate.Node,
                Emblem = emblem,
                Caption = label.Node,
            }
        );
        tab.Pose(0);
        return tab;
    }

    public override void ChangeSelect(bool isSelected)
    {
        // Two running tweens would both call Pose and pull the tab two ways.
        _tween?.Kill();
        _tween = Tween.Float(_raised, isSelected ? 1 : 0, RaiseTime, Pose).Ease(Ease.OutCubic).For(Node).Unscaled();
    }

    private static Face BuildLifted(string icon) =>
        new Face(Hue.Dusk) { HasGloss = false }
            .OnNode()
            .Holding(Kit.Icon(icon, IconSize));

    private void Pose(float raised)
    {
        _raised = raised;
        // The row shares its width by these weights: among seven tabs a raised one gets 1.7 of 7.7
        // parts.
        Node.Box.Grow = 1 + ExtraWidth * raised;
        // At rest the plate lies a full bar's height down; halfway it is at -67.
        Plate.Y = float.Lerp(-NavigationBar.Height, PlateRise, raised);
        Plate.Show(raised > 0);
        Emblem.Offset(0, IconRise * raised).Scaled(1 + IconGrowth * raised);
        Caption.Faded(raised).Show(raised > 0);
    }
}
