using Haversack.Game.UI;

namespace Haversack.Desktop;

/// <summary>A banner over the whole game for as long as the saved state cannot be written.</summary>
internal sealed class SaveWarning(SqlitePreferences saves, Node banner) : Component
{
    public static Node Build(SqlitePreferences saves)
    {
        var banner = new Panel { Color = Hue.Red.Lip }
            .OnNode()
            .Holding(Kit.Paragraph("Your progress cannot be saved. Is the disk full? Trying again..."))
            .Padded(Theme.Gap)
            .StretchedX()
            .At(Anchor.Top)
            .Inactive();
        return new Node("save-warning", banner)
            .With(new Canvas { Layer = Layers.Overlay, Order = int.MaxValue })
            .With(new SaveWarning(saves, banner.Node));
    }

    protected override void Update() => banner.SetActive(saves.WriteFailure is not null);
}
