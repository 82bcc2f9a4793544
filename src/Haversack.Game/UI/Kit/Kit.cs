namespace Haversack.Game.UI;

/// <summary>
/// The themed pieces that every view is put together from. Here are layout, text and pictures; see also
/// <see cref="KitButtons"/>, <see cref="KitPanels"/> and <see cref="KitGauges"/>.
/// </summary>
public static class Kit
{
    /// <summary>Children on top of each other, the first at the back.</summary>
    public static Node Layer(params ReadOnlySpan<IHasNode> children) => new("", children);

    public static Stack Row(params ReadOnlySpan<IHasNode> children) => Row(Theme.Gap, children);

    public static Stack Row(float gap, params ReadOnlySpan<IHasNode> children) =>
        Layer(children).Add(new Stack(Axis.Horizontal, gap));

    public static Stack Column(params ReadOnlySpan<IHasNode> children) => Column(Theme.Gap, children);

    public static Stack Column(float gap, params ReadOnlySpan<IHasNode> children) =>
        Layer(children).Add(new Stack(Axis.Vertical, gap));

    public static Grid Grid(int columns, float gap, params ReadOnlySpan<IHasNode> children) =>
        Layer(children).Add(new Grid(columns, gap));

    /// <summary>Takes up the room left over in a row or column.</summary>
    public static Node Spacer() => new Node().Growing();

    /// <summary>Fills its room and scrolls <paramref name="content"/> along one axis.</summary>
    public static ScrollView Scroll(IHasNode content, Axis axis = Axis.Vertical) =>
        new ScrollView(axis, content.Node).OnNode().Holding(content).Stretched();

    /// <summary>One line, shrunk to fit. <paramref name="sprites"/> are what its sprite tags draw.</summary>
    public static Label Text(string text = "", float size = Theme.BodyText, params Picture[] sprites) =>
        new Label(text, size) { Outline = Theme.Ink, Sprites = sprites.Length > 0 ? sprites : null }.OnNode();

    public static Label Title(string text = "") => Text(text, Theme.TitleText);

    /// <summary>Text that wraps to the width that it is given.</summary>
    public static Label Paragraph(string text = "", float size = Theme.BodyText, params Picture[] sprites)
    {
        var label = Text(text, size, sprites);
        label.Wraps = true;
        return label;
    }

    /// <summary>A picture at its own size, unless it is given another.</summary>
    public static Sprite Picture(Picture? picture = null) => new Sprite(picture).OnNode();

    public static Sprite Icon(Picture? picture, float size = 72) => Picture(picture).Sized(size);

    /// <summary>A picture stretched behind all else in its parent. It stops the pointer.</summary>
    public static Sprite Backdrop(Picture picture) =>
        new Sprite(picture) { KeepsAspect = false }
            .OnNode()
            .Covering()
            .Blocking();

    /// <summary>A slowly turning sunburst to float behind a prize.</summary>
    public static Sprite Rays(float size, Color? color = null) =>
        Icon("fx/rays", size)
            .Tinted(color ?? Hue.Yellow.Gloss.WithAlpha(0.55f))
            .Floating(Anchor.Center)
            .With(new Sway { Spin = -18 });

    /// <summary>A prize floating in front of a sunburst.</summary>
    public static Node Showcase(IHasNode prize, float raysSize = 560) =>
        Layer(Rays(raysSize), Layer(prize).With(new Sway { Bob = 9 }));

    extension(Stack stack)
    {
        /// <summary>Gathers the children at that side or corner.</summary>
        public Stack Aligned(Vector2 anchor)
        {
            stack.Align = anchor;
            return stack;
        }

        /// <summary>Stretches the children across the row or column.</summary>
        public Stack Filled()
        {
            stack.Fills = true;
            return stack;
        }
    }

    public static Label Aligned(this Label label, TextAlign align)
    {
        label.Align = align;
        return label;
    }
}
