namespace Haversack.Game.Tests;

public sealed class PopupLookTests
{
    /// <summary>A ribbon that floats over the dimmed screen looks torn from its popup.</summary>
    [Fact]
    public void EveryPopupTitleRibbonLiesOnAPanel()
    {
        using var game = Playtest.Launch(Profiles.Rich);
        var afloat = new List<string>();
        foreach (var row in game.Read(() => UIPopup.PopupData.popups.ToList()))
        {
            var type = typeof(UIPopup).Assembly.GetTypes().First(type => type.Name == row.typeName);
            game.Do(() => typeof(UIPopup<>).MakeGenericType(type).GetMethod("OpenViewAsync")!.Invoke(null, [null]));
            game.Wait(1);
            afloat.AddRange(
                game.Read(() =>
                    UIPopup
                        .ActivePopups.SelectMany(popup => popup.Node.GetInChildren<Ribbon>())
                        .Where(ribbon => ribbon.IsActiveAndEnabled && !OnAPanel(ribbon))
                        .Select(_ => row.typeName)
                        .ToList()
                )
            );
            game.Do(UIPopup.CloseAllPopup);
            game.Wait(1);
        }
        Assert.Empty(afloat);
    }

    // On a panel, or on the backdrop of a popup that covers the whole screen; the dimmer lets the screen through.
    private static bool OnAPanel(Ribbon ribbon)
    {
        var area = ribbon.WorldArea;
        var foot = new Vector2(area.Center.X, area.Y + area.Height / 8);
        return ribbon
            .Node.GetInParents<UIPopup>()!
            .Node.GetInChildren<Graphic>()
            .Any(surface =>
                surface.IsActiveAndEnabled
                && surface.Color.A >= 1
                && !surface.Node.IsUnder(ribbon.Node)
                && surface.WorldArea.Contains(foot)
                && surface switch
                {
                    Face or Panel => true,
                    Sprite { Picture: { } picture } sprite => IsOpaqueAt(sprite, picture, foot),
                    _ => false,
                }
            );
    }

    // A picture's box is not its shape: the round wheel leaves its corners bare.
    private static bool IsOpaqueAt(Sprite sprite, Picture picture, Vector2 world) =>
        Matrix3x2.Invert(sprite.Placement * sprite.PixelsToWorld, out var toPicture)
        && picture.Silhouette.AlphaAt(Vector2.Transform(world, toPicture)) >= 1;
}
