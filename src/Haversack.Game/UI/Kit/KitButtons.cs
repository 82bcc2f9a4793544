namespace Haversack.Game.UI;

/// <summary>The kit's buttons. Each takes the name by which scripts and tests tap it.</summary>
public static class KitButtons
{
    private const float Width = 380;
    private const float Height = 128;
    private const float CaptionSize = 50;

    extension(Kit)
    {
        /// <summary>A captioned button, yellow unless told otherwise.</summary>
        public static KitButton Button(string name, string text, Hue? hue = null, params Picture[] sprites) =>
            Kit.ButtonOf(name, hue ?? Hue.Yellow, Kit.Text(text, CaptionSize, sprites).As(out var label), label);

        /// <summary>A button whose caption draws <paramref name="currency"/> for sprite 0: see <see cref="PriceText"/>.</summary>
        public static KitButton PriceButton(string name, Picture currency, Hue? hue = null) =>
            Kit.Button(name, "", hue, currency);

        /// <summary>A button that pays with a watched advertisement.</summary>
        public static KitButton AdButton(string name, string text = "Free") =>
            Kit.ButtonWithIcon(name, "icons/ad", text, Hue.Blue);

        public static KitButton ButtonWithIcon(string name, Picture icon, string text, Hue? hue = null) =>
            Kit.ButtonOf(
                name,
                hue ?? Hue.Yellow,
                Kit.Row(12, Kit.Icon(icon, 68), Kit.Text(text, CaptionSize).As(out var label)),
                label
            );

        /// <summary>A square button that shows only a picture, blue unless told otherwise.</summary>
        public static KitButton IconButton(string name, Picture icon, Hue? hue = null, float size = 112)
        {
            var content = Kit.Layer(Kit.Icon(icon, size * 0.6f), Kit.Text().Inactive().As(out var label));
            var button = Kit.ButtonOf(name, hue ?? Hue.Blue, content, label).Sized(size);
            button.Content.Padded(0, 0, 0, 10);
            (button.Face.Radius, button.Face.Lip) = (size * 0.28f, 10);
            return button;
        }

        public static KitButton CloseButton(string name = "close") => Kit.IconButton(name, "icons/close", Hue.Red, 100);

        public static KitButton BackButton(string name = "back") => Kit.IconButton(name, "icons/back", Hue.Red);

        /// <summary>A dark tile with a large picture and a caption over its lower edge, as on the home screen.</summary>
        public static KitButton FeatureButton(string name, Picture icon, string caption)
        {
            var label = Kit.Text(caption, Theme.SmallText).Wide(176).Floating(Anchor.Bottom, y: -22);
            var button = Kit.ButtonOf(name, Hue.Night, Kit.Icon(icon, 108), label).Sized(144);
            button.Content.Padded(0, 0, 0, 14).Holding(label);
            button.Face.HasGloss = false;
            return button;
        }

        /// <summary>One of a row of tabs. Its owner lights the chosen one by setting its hue.</summary>
        public static KitButton Tab(string name, string text) => Kit.Button(name, text, Hue.Dusk).Sized(280, 100);

        /// <summary>A button around any content; <paramref name="label"/> is the text in it that counts as its caption.</summary>
        public static KitButton ButtonOf(string name, Hue hue, IHasNode content, Label label)
        {
            var rider = Kit.Layer(content).Stretched().Padded(22, 6, 22, 16);
            var node = new Node(name, rider).Sized(Width, Height);
            return node.Add(
                new KitButton
                {
                    Face = node.Add(new Face(hue)),
                    Content = rider,
                    Label = label,
                }
            );
        }

        /// <summary>Makes any picture or card a button, which dips when it is pressed.</summary>
        public static Button Pressable(string name, IHasNode content)
        {
            var target = Kit.Layer(content).Stretched();
            var button = new Button().OnNode(name).Holding(target);
            return button.With(new PressDip { Button = button, Target = target });
        }

        /// <summary>Plain words that can be pressed, for the choice that should not shout.</summary>
        public static Button TextButton(string name, string text) =>
            Kit.Pressable(name, Kit.Text(text).Tinted(Theme.Muted)).Padded(32, 16);
    }
}
