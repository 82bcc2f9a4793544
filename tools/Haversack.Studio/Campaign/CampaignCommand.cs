/*
 * Makes the chapters' tables from one authoring sheet. The waves and lands are built anew.
 */
using System.CommandLine;

namespace Haversack.Studio;

public sealed class CampaignCommand()
    : StudioCommand("campaign", "Makes the chapters' lands, waves and growth from their sheet")
{
    protected override int Execute(string contentFolder, ParseResult arguments)
    {
        var content = new ContentFolder(contentFolder);
        var sheet = Read<ChapterSheet>(ChapterSheet.File);
        SaveTable(contentFolder, sheet.MakeWaves());
        SaveTable(contentFolder, sheet.SetupData(content));
        // The campaign table is read first because only its phase scale list is replaced; its
        // other values carry over into the saved table.
        SaveTable(contentFolder, sheet.SetupDataScalePhase9(Read<CampaignData>(Tables.FileOf(typeof(CampaignData)))));
        return 0;

        T Read<T>(string file) => TableJson.Read<T>(content.ReadText(file), file);
    }
}
