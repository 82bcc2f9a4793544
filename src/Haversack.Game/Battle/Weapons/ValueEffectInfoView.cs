/*
 * Lays out an icon beside a small name and a larger value. Build makes the controls with both
 * texts empty, and Init fills them in and can be called again for another weapon.
 */
namespace Haversack.Game.Battle;

/// <summary>One named figure in the weapon details.</summary>
public sealed class ValueEffectInfoView : Component
{
    public required Sprite icon;
    public required Label typeValue;
    public required Label myValue;

    /// <summary>
    /// The picture given here lasts only until Init replaces it, as when the popup's sword turns
    /// into a heart for a healing weapon.
    /// </summary>
    public static ValueEffectInfoView Build(Picture picture) =>
        Kit.Well(
                Kit.Row(
                    Kit.Icon(picture, 104).As(out var icon),
                    Kit.Column(
                        0,
                        Kit.Text("", Theme.SmallText).Tinted(Theme.Muted).As(out var name),
                        Kit.Title().As(out var value)
                    )
                )
            )
            .Growing()
            .Node.Add(
                new ValueEffectInfoView
                {
                    icon = icon,
                    typeValue = name,
                    myValue = value,
                }
            );

    public void Init(string name, string value, Picture picture) =>
        (typeValue.Text, myValue.Text, icon.Picture) = (name, value, picture);
}
