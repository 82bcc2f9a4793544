/*
 * Makes one row for each chapter from 0 to 34 by scaling the units of chapter 0's enemy data
 * through CampaignData, as green enemies in wave 1.
 */
using System.Globalization;

namespace Haversack.Game.Battle;

/// <summary>Writes the enemies' strength in each early chapter to the data folder, for a look in a spreadsheet.</summary>
public static class TestCSV
{
    private const int Chapters = 35;
    private const string Header = "Chap,Normal_Hp,Nomal_Dmg,Medium_Hp,Medium_Dmg,Boss_Hp,Boss_Dmg";

    public static void ExportToCSV(string fileName)
    {
        var lines = Enumerable.Range(0, Chapters).Select(level => $"{level},{string.Concat(StrengthAt(level))}");
        Run.Current.Host.DataFolder.WriteText(fileName, string.Join('\n', lines.Prepend(Header)) + '\n');
        Log.Info($"Data exported to {fileName}");
    }

    /// <summary>
    /// Types and stats must come in the order of the header's columns. Each value brings its own
    /// comma, and the invariant culture keeps a decimal comma from splitting a column.
    /// </summary>
    private static IEnumerable<string> StrengthAt(int level) =>
        from type in (EnemyType[])[EnemyType.Normal, EnemyType.Elite, EnemyType.Boss]
        let unit = AllEnemyData.Ins.GetEnemyData(0).characters[(int)type]
        from stat in CampaignData
            .Ins.GetEnemyStat(unit.GetStatInfo(), level, 1, type, EnemyColorForElite.Green)
            .stats.Take(2)
        select stat.initValue.ToFloat().ToString(CultureInfo.InvariantCulture) + ",";
}
