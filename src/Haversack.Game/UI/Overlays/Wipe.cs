namespace Haversack.Game.UI;

public enum WipePattern
{
    Blinds,
    Bars,
    Dots,
}

/// <summary>
/// A cover that opens in a pattern: at <see cref="Progress"/> 0 it hides everything, at 1 nothing. Slats and dots are
/// inked and shaded like the rest of the art, so that the cover reads as a shutter, never as a fault of the screen.
/// </summary>
public sealed class Wipe : Graphic
{
    private const float Pitch = 240;
    private const float DotShare = 0.75f;
    private const float GlossShare = 0.22f;
    private const float Lip = 16;
    private const float Gloss = 8;

    private static readonly Color Shine = Theme.Muted.WithAlpha(0.35f);

    public WipePattern Pattern { get; set; }
    public float Progress { get; set; }

    public override void Draw(Painter painter)
    {
        var area = Area;
        var cover = Pitch * (1 - Progress);
        if (cover <= 0)
            return;
        switch (Pattern)
        {
            case WipePattern.Dots:
                for (var y = area.Y; y < area.Max.Y; y += Pitch)
                for (var x = area.X; x < area.Max.X; x += Pitch)
                    Dot(painter, new Vector2(x, y) + new Vector2(Pitch / 2), cover * DotShare);
                break;
            case WipePattern.Blinds:
                // Each slat turns about its middle, as a blind's do, and runs past the sides so that no end shows.
                for (var y = area.Y; y < area.Max.Y; y += Pitch)
                    Slat(
                        painter,
                        new Rect(area.X - Pitch, y + (Pitch - cover) / 2, area.Width + 2 * Pitch, cover),
                        false
                    );
                break;
            default:
                for (var x = area.X; x < area.Max.X; x += Pitch)
                    Slat(
                        painter,
                        new Rect(x + (Pitch - cover) / 2, area.Y - Pitch, cover, area.Height + 2 * Pitch),
                        true
                    );
                break;
        }
    }

    private static void Slat(Painter painter, Rect slat, bool upright)
    {
        var across = upright ? slat.Width : slat.Height;
        painter.FillRect(slat, Theme.Ink, across / 2);
        var face = slat.Inset(Theme.InkWidth);
        across -= 2 * Theme.InkWidth;
        if (across <= 0)
            return;
        painter.FillRect(face, Theme.Mid, across / 2);
        var lip = MathF.Min(Lip, across / 3);
        var top = upright ? face with { Width = face.Width - lip } : face with { Height = face.Height - lip };
        painter.FillRect(top, Theme.Light, across / 2);
        if (across < 4 * Gloss)
            return;
        painter.FillRect(
            upright
                ? new Rect(face.X + Gloss, face.Y, Gloss, face.Height)
                : new Rect(face.X, face.Y + Gloss, face.Width, Gloss),
            Shine,
            Gloss / 2
        );
    }

    private static void Dot(Painter painter, Vector2 center, float radius)
    {
        painter.FillCircle(center, radius, Theme.Ink);
        var face = radius - Theme.InkWidth;
        if (face <= 0)
            return;
        painter.FillCircle(center, face, Theme.Dark);
        painter.FillCircle(center - new Vector2(face * 0.1f), face * 0.86f, Theme.Mid);
        painter.FillCircle(center - new Vector2(face * 0.4f), face * GlossShare, Shine);
    }
}
