namespace Haversack.Game.UI;

/// <summary>The kit's pieces that show an amount or a state.</summary>
public static class KitGauges
{
    extension(Kit)
    {
        /// <summary>A progress bar with an empty caption. It stretches unless it is given a width.</summary>
        public static Bar Bar(Hue hue, float height = 48)
        {
            var label = Kit.Text("", MathF.Max(32, height * 0.68f)).Floating(Anchor.Center);
            return new Bar(hue) { Label = label }
                .OnNode()
                .Holding(label)
                .Tall(height)
                .StretchedX();
        }

        /// <summary>An amount in a dark capsule, with its picture over the left end.</summary>
        public static Node Counter(Sprite icon, Label amount, float width = 280) =>
            Kit.Layer(
                    new Panel
                    {
                        Color = Theme.Dark,
                        Radius = 40,
                        RimColor = Theme.Ink,
                        RimWidth = 6,
                    }
                        .OnNode()
                        .Tall(68)
                        .StretchedX()
                        .Margin(left: 24)
                        .Padded(66, 0, 26, 0)
                        .Holding(amount.Aligned(TextAlign.Right).Stretched()),
                    icon.Sized(84).At(Anchor.Left)
                )
                .Sized(width, 84);

        public static ItemCell Cell(float size = 160, Hue? hue = null)
        {
            var node = Kit.Layer(
                    Kit.Icon("fx/glow", size * 0.92f).Tinted(Color.White.WithAlpha(0.3f)),
                    Kit.Icon(null, size * 0.7f).Offset(0, size * 0.04f).As(out var icon),
                    Kit.Text("", MathF.Max(32, size * 0.22f))
                        .Aligned(TextAlign.Right)
                        .Wide(size - 24)
                        .At(Anchor.Bottom, y: 8)
                        .As(out var amount)
                )
                .Sized(size);
            var face = node.Add(
                new Face(hue ?? Hue.Dusk)
                {
                    Radius = size * 0.2f,
                    Lip = size * 0.05f,
                    HasGloss = false,
                }
            );
            return node.Add(
                new ItemCell
                {
                    Face = face,
                    Icon = icon,
                    Amount = amount,
                }
            );
        }

        /// <summary>A short word on a small coloured tag.</summary>
        public static Panel Badge(Label text, Hue hue) =>
            new Panel
            {
                Color = hue.Base,
                BottomColor = hue.Lip,
                Radius = 20,
                RimColor = Theme.Ink,
                RimWidth = 6,
            }
                .OnNode()
                .Holding(text)
                .Padded(20, 6);

        public static Panel Badge(string text, Hue hue) => Kit.Badge(Kit.Text(text, Theme.SmallText), hue);

        /// <summary>The throbbing mark on the top right corner of whatever has something waiting.</summary>
        public static Node RedDot() =>
            new Panel
            {
                Color = Hue.Red.Base,
                Radius = 26,
                RimColor = Theme.Ink,
                RimWidth = 6,
            }
                .OnNode("red-dot")
                .Holding(Kit.Icon("icons/alert", 34))
                .Sized(52)
                .Floating(Anchor.TopRight, 14, 14)
                .With(new Sway { Pulse = 0.1f, Period = 1.1f })
                .Node;

        /// <summary>Darkens the tile that it is put on and stamps a tick or a lock on it.</summary>
        public static Panel Stamp(Picture mark, float size = 84) =>
            Kit.Plate(Theme.Darkest.WithAlpha(0.6f)).Holding(Kit.Icon(mark, size)).Covering();
    }
}
