namespace Haversack.Game.UI;

/// <summary>The kit's surfaces. Each is as large as its padded children, which lie on top of each other.</summary>
public static class KitPanels
{
    /// <summary>The name of every <see cref="Heading"/>'s node.</summary>
    public const string HeadingName = "heading";

    public const float PopupWidth = 960;

    extension(Kit)
    {
        /// <summary>A raised, inked surface that stops the pointer.</summary>
        public static Face Panel(params ReadOnlySpan<IHasNode> children) => Kit.Sheet(children).Blocking();

        /// <summary>A panel that lets taps through to what lies under it.</summary>
        public static Face Sheet(params ReadOnlySpan<IHasNode> children) =>
            new Face(new Hue(Theme.Light, Theme.Mid, Theme.Light))
            {
                Radius = 52,
                Lip = 16,
                HasGloss = false,
            }
                .OnNode()
                .Holding(children)
                .Padded(32, 32, 32, 46);

        /// <summary>
        /// A ribbon title on a panel that lets taps through to the dimmer under it, for a popup that a tap anywhere
        /// moves on.
        /// </summary>
        public static Node Board(Node ribbon, IHasNode body, float width = PopupWidth) =>
            Kit.Layer(
                    Kit.Sheet(body.StretchedX()).Padded(40, 92, 40, 56).StretchedX().Margin(top: 64),
                    ribbon.Floating(Anchor.Top)
                )
                .Wide(width);

        /// <summary>A dark hollow in a panel, for lists and groups.</summary>
        public static Panel Well(params ReadOnlySpan<IHasNode> children) =>
            Kit.Plate(Theme.Dark).Holding(children).Padded(Theme.Gap);

        /// <summary>A coloured, inked tile, for offers and list rows.</summary>
        public static Face Card(Hue hue, params ReadOnlySpan<IHasNode> children) =>
            new Face(hue) { Lip = 10, HasGloss = false }
                .OnNode()
                .Holding(children)
                .Padded(22, 20, 22, 28);

        /// <summary>A flat rounded rectangle.</summary>
        public static Panel Plate(Color color, float radius = Theme.Radius) =>
            new Panel { Color = color, Radius = radius }.OnNode();

        /// <summary>A dark capsule, for a number or a countdown.</summary>
        public static Panel Pill(params ReadOnlySpan<IHasNode> children) =>
            new Panel { Color = Theme.Darkest.WithAlpha(0.85f), Radius = 100 }
                .OnNode()
                .Holding(children)
                .Padded(28, 8);

        /// <summary>Darkens the whole screen and takes the taps on it.</summary>
        public static Button Dimmer(string name = "outside") =>
            Kit.Plate(Theme.Dimmer, 0).Named(name).Covering().Node.Add(new Button());

        /// <summary>A title on a ribbon, red unless told otherwise.</summary>
        public static Node Ribbon(Label title, Hue? hue = null, float width = 640)
        {
            var face = new Face(hue ?? Hue.Red) { Lip = 10 }
                .OnNode()
                .Stretched()
                .Padded(36, 8, 36, 14)
                .Holding(title);
            return Kit.Layer(face).With(new Ribbon { Face = face }).Sized(width, 124);
        }

        /// <summary>A section's name between two rules.</summary>
        public static Stack Heading(string text) =>
            Kit.Row(Rule(), Kit.Text(text, Theme.LargeText), Rule()).Named(HeadingName).StretchedX();

        /// <summary>The standard popup's tree around a column of <paramref name="body"/>.</summary>
        public static PopupFrame Frame(string title, params ReadOnlySpan<IHasNode> body)
        {
            var window = Kit.Layer(
                    Kit.Panel(Kit.Column(32, body).StretchedX()).Padded(40, 92, 40, 56).StretchedX().Margin(top: 64),
                    Kit.Ribbon(Kit.Text(title, 62).As(out var label), width: 600).Floating(Anchor.Top),
                    Kit.CloseButton().Floating(Anchor.TopRight, 20, -34).As(out var close)
                )
                .Wide(PopupWidth);
            return Kit.Layer(Kit.Dimmer().As(out var outside), window)
                .Stretched()
                .Add(
                    new PopupFrame
                    {
                        Outside = outside,
                        Window = window,
                        Title = label,
                        CloseButton = close,
                    }
                );
        }
    }

    private static Panel Rule() => Kit.Plate(Theme.Muted.WithAlpha(0.3f)).Tall(6).Growing();
}
