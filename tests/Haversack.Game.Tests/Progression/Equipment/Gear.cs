/*
 * Shorthand shared by the equipment tests: profiles that own helms, readings of the saved gear,
 * and taps paced so that the screen can follow.
 */
namespace Haversack.Game.Tests;

internal static class Gear
{
    public static EquipmentData Data => EquipmentData.Ins;

    public static Profile Helms(int count, RarityType rarity = RarityType.Common) =>
        Profiles.Rich.Owning(count, rarity, EquipmentSetType.CloverSet, EquipmentType.Helm);

    public static PlayerEquipmentInfo SavedGear(this Playtest game) =>
        game.Saved<PlayerEquipmentInfo>(PlayerEquipmentInfo.KEY);

    public static IEnumerable<RarityType> SavedRarities(this Playtest game) =>
        game.SavedGear().equipmentsHad.Select(item => item.rarityType);

    /// <summary>
    /// The half second after each tap lets a screen or popup open before the next target is sought.
    /// </summary>
    public static void TapEach(this Playtest game, params string[] targets)
    {
        foreach (var target in targets)
        {
            game.Tap(target);
            game.Wait(0.5f);
        }
    }

    public static void CloseGachaResult(this Playtest game)
    {
        // A tap before this text appears would not close the reveal.
        game.Until("'Tap to continue'");
        game.Tap(game.PointOf("result[0]"));
        game.UntilGone("GachaResultPopup");
    }
}
