namespace Haversack.Game.UI;

/// <summary>A rounded progress bar on its node's box, with room for a caption.</summary>
public sealed class Bar(Hue hue) : Graphic
{
    public Hue Hue { get; set; } = hue;

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set; }

    /// <summary>A vertical bar fills from the bottom.</summary>
    public Axis Axis { get; init; }

    /// <summary>Without its track, a bar can lie over another.</summary>
    public bool HasTrack { get; init; } = true;

    public Label? Label { get; init; }

    public override void Draw(Painter painter)
    {
        var area = Area;
        var thickness = MathF.Min(area.Width, area.Height);
        var track = area.Inset(MathF.Min(Theme.InkWidth - 1, thickness / 5));
        if (HasTrack)
        {
            painter.FillRect(area, Theme.Ink, thickness);
            painter.FillRect(track, Theme.Darkest, thickness);
        }
        if (!(Value > 0))
            return;

        var value = MathF.Min(Value, 1);
        var upright = Axis == Axis.Vertical;
        painter.PushClip(
            upright ? track with { Height = track.Height * value } : track with { Width = track.Width * value }
        );
        painter.FillRect(track, Hue.Lip, thickness);
        painter.FillRect(
            track.Inset(upright ? new Edges(0, 0, thickness / 6, 0) : new Edges(0, 0, 0, thickness / 6)),
            Hue.Base,
            thickness
        );
        var (end, near, far) = (thickness * 0.3f, thickness * 0.1f, thickness * 0.5f);
        painter.FillRect(
            track.Inset(upright ? new Edges(near, end, far, end) : new Edges(end, near, end, far)),
            Hue.Gloss,
            thickness
        );
        painter.PopClip();
    }
}
