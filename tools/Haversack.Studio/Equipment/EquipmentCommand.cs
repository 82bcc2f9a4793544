/*
 * Loads the equipment table, has EquipmentSheets replace its items and sub-stat pool, and saves
 * the same object, so its other values carry over.
 */
using System.CommandLine;

namespace Haversack.Studio;

public sealed class EquipmentCommand()
    : StudioCommand("equipment", "Fills the equipment table's stats from their sheets")
{
    protected override int Execute(string contentFolder, ParseResult arguments)
    {
        var content = new ContentFolder(contentFolder);
        var file = Tables.FileOf(typeof(EquipmentData));
        var table = TableJson.Read<EquipmentData>(content.ReadText(file), file);
        EquipmentSheets.Read(content).SetupMainAndSecondaryStat(table);
        SaveTable(contentFolder, table);
        return 0;
    }
}
