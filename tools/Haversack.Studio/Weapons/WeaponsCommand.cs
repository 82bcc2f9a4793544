/*
 * Reads the hand-written sheet once and saves two tables from it, the weapon catalogue and then
 * the shapes.
 */
using System.CommandLine;

namespace Haversack.Studio;

public sealed class WeaponsCommand() : StudioCommand("weapons", "Makes the weapon and shape tables from their sheet")
{
    protected override int Execute(string contentFolder, ParseResult arguments)
    {
        var content = new ContentFolder(contentFolder);
        var sheet = TableJson.Read<WeaponSheet>(content.ReadText(WeaponSheet.File), WeaponSheet.File);
        // Each row looks up its pictures through the content folder; the shapes need only the
        // sheet.
        SaveTable(contentFolder, sheet.MakeCatalogue(content));
        SaveTable(contentFolder, sheet.SetUpShapes());
        return 0;
    }
}
