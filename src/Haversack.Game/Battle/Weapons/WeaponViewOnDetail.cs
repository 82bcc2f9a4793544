/*
 * Shows a weapon's picture at the one level fixed by Build. Init decides whether that level is
 * known, and from this sets the picture's tint and the question mark; the card's colour marks the
 * chosen level.
 */
namespace Haversack.Game.Battle;

/// <summary>One merge level's picture in the weapon details; a shadow until the player has fielded that level.</summary>
public sealed class WeaponViewOnDetail : Component
{
    public required int level;
    public required Face bgModel;
    public required Sprite myModel;
    public required Node modelUnknown;

    public static WeaponViewOnDetail Build(int level) =>
        Kit.Card(
                Hue.Night,
                Kit.Picture().Sized(170, 230).As(out var model),
                Kit.Icon("icons/question", 90).As(out var unknown)
            )
            .Padded(18, 22, 18, 32)
            .As(out var card)
            .Node.Add(
                new WeaponViewOnDetail
                {
                    level = level,
                    bgModel = card,
                    myModel = model,
                    modelUnknown = unknown.Node,
                }
            );

    public void Init(DataItemWeapon weapon, int chosenLevel)
    {
        // The chosen level is shown in full even if the player's record does not have it yet.
        var isKnown = level == chosenLevel || weapon.GetActiveLevelWeapon(level);
        myModel.Picture = weapon.model[level];
        myModel.Color = isKnown ? Color.White : Theme.Darkest;
        // Only the chosen level's card takes that level's colour.
        bgModel.Hue = level == chosenLevel ? PieceLook.HueOf(level) : Hue.Night;
        modelUnknown.Show(!isKnown);
    }
}
