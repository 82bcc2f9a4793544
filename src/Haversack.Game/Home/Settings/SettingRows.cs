/*
 * Builds the column of settings rows and hands back the controls that a popup has to wire. The
 * music and sound switches come first, then the rows the caller passes in, and the privacy button
 * last.
 */
namespace Haversack.Game.Home;

/// <summary>The rows that both settings popups have.</summary>
public sealed record SettingRows(Node Node, CustomSelectButton Music, CustomSelectButton Sound, Button Privacy)
    : IHasNode
{
    /// <summary>
    /// How far the knob sits from the middle of the track on either side: the track is 200 wide and
    /// the knob 108, so their edges meet at (200 - 108) / 2 = 46.
    /// </summary>
    private const float KnobTravel = 46;

    public static SettingRows Build(params IHasNode[] more)
    {
        var column = Kit.Column([
            Line("icons/music", "Music", Switch("music").As(out var music)),
            Line("icons/sound", "Sound", Switch("sound").As(out var sound)),
            .. more,
            Kit.TextButton("privacy", "Privacy: nothing leaves this computer").As(out var privacy),
        ]);
        return new SettingRows(column.Node, music, sound, privacy);
    }

    /// <summary>
    /// The spacer takes the free width between the name and the control, which keeps the controls
    /// of all rows at the right edge.
    /// </summary>
    public static Panel Line(Picture icon, string name, IHasNode control) =>
        Kit.Well(Kit.Row(Kit.Icon(icon, 92), Kit.Text(name, Theme.LargeText), Kit.Spacer(), control).StretchedX())
            .Padded(36, 24)
            .StretchedX();

    /// <summary>
    /// Selection drives three changes together: the hue of the track, the hue of the knob and the
    /// side on which the knob rests.
    /// </summary>
    private static CustomSelectButton Switch(string name) =>
        Kit.Pressable(
                name,
                new Face(Hue.Green)
                {
                    Radius = 50,
                    Lip = 8,
                    HasGloss = false,
                }
                    .OnNode()
                    .Sized(200, 100)
                    .Holding(
                        new Face(Hue.Yellow)
                        {
                            Radius = 54,
                            Lip = 10,
                            HasGloss = false,
                        }
                            .OnNode()
                            .Sized(108)
                            .As(out var knob)
                    )
                    .As(out var track)
            )
            .Selectable(
                new ChangeHue(track, Hue.Green, Hue.Night),
                new ChangeHue(knob, Hue.Yellow, Hue.Grey),
                new ChangeAndMoveTransform(knob, -KnobTravel, KnobTravel)
            );
}
