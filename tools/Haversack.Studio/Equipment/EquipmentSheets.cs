/*
 * Fills an equipment table from four sheets of text. Read loads them all, then
 * SetupMainAndSecondaryStat rebuilds the items and lets each loader fill its own part. Rows splits
 * a sheet into cells, and From pairs consecutive values with consecutive rarities. Percentages are
 * stored as fractions.
 */
using System.Globalization;

namespace Haversack.Studio;

/// <summary>The comma-separated sheets of equipment stats. Their values are in percent.</summary>
public sealed record EquipmentSheets(
    string mainStatCsv,
    string secondaryStatCsv,
    string bonusStatCsv,
    string poolSubStatsCsv
)
{
    public static EquipmentSheets Read(ContentFolder content)
    {
        return new(Sheet("main"), Sheet("secondary"), Sheet("bonus"), Sheet("sub"));

        string Sheet(string kind) => content.ReadText($"data/sheets/equipment-{kind}-stats.csv");
    }

    /// <summary>
    /// SetupEquipmentType must run first: the loaders for main, secondary and bonus stats only fill
    /// entries that exist, and it replaces the whole list, which would discard their work.
    /// </summary>
    public void SetupMainAndSecondaryStat(EquipmentData table)
    {
        SetupEquipmentType(table);
        LoadMainStats(table);
        LoadSecondaryStats(table);
        LoadBonusStats(table);
        LoadPoolSubStats(table);
    }

    /// <summary>
    /// Makes one blank entry for each pair of type and set, so stats from an earlier run don't
    /// survive.
    /// </summary>
    private static void SetupEquipmentType(EquipmentData table) =>
        table.equipmentItems = [
            .. from type in EquipmentTypes.All
            from set in EquipmentSets.All
            select new EquipmentItemData { equipmentType = type, equipmentSetType = set },
        ];

    /// <summary>
    /// A row is a type, a stat, then one percentage for each rarity from Common up. The sets of
    /// that type all receive the same list object, so a change made through one entry shows in the
    /// others.
    /// </summary>
    private void LoadMainStats(EquipmentData table)
    {
        foreach (var row in Rows(mainStatCsv))
        {
            var (type, stats) = (ConvertStringToEquipmentType(row[0]), ByRarity(row));
            table
                .equipmentItems.FindAll(entry => entry.equipmentType == type)
                .ForEach(entry => entry.mainStats = stats);
        }
    }

    /// <summary>
    /// Works like the main stats but matches on the set, so a row reaches that set's entry in each
    /// type.
    /// </summary>
    private void LoadSecondaryStats(EquipmentData table)
    {
        foreach (var row in Rows(secondaryStatCsv))
        {
            var (set, stats) = (ConvertStringToEquipmentSetType(row[0]), ByRarity(row));
            foreach (var entry in table.equipmentItems.Where(entry => entry.equipmentSetType == set))
                entry.secondaryStat = stats;
        }
    }

    /// <summary>
    /// A row is a type, a set, then cells that each name their own stat. Their rarities begin at
    /// UnCommon, one step above the other two sheets.
    /// </summary>
    private void LoadBonusStats(EquipmentData table)
    {
        foreach (var row in Rows(bonusStatCsv))
        {
            var pair = (ConvertStringToEquipmentType(row[0]), ConvertStringToEquipmentSetType(row[1]));
            var stats = row[2..].Select(ParseStatWithValue).OfType<StatWithValue>();
            table.EquipmentDictionary[pair].secondaryStat2 = From(RarityType.UnCommon, stats);
        }
    }

    /// <summary>
    /// A row is a stat, its minimum, then as many maximums as there are cells left, kept in sheet
    /// order.
    /// </summary>
    private void LoadPoolSubStats(EquipmentData table) =>
        table.poolSubStats = [
            .. Rows(poolSubStatsCsv)
                .Select(row => new PoolSubStat
                {
                    statInfoType = StringToEnumExample(row[0]),
                    minValue = Fraction(row[1]),
                    maxValues = [.. row[2..].Select(Fraction)],
                }),
        ];

    /// <summary>
    /// Empty lines go before Skip, so the header is the first line with text. Trimming also removes
    /// the carriage return of Windows line endings.
    /// </summary>
    private static IEnumerable<string[]> Rows(string csv) =>
        csv.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Skip(1)
            .Select(line => line.Split(',', StringSplitOptions.TrimEntries));

    private static List<StatWithRarityType> ByRarity(string[] row)
    {
        var kind = StringToEnumExample(row[1]);
        return From(
            RarityType.Common,
            row[2..].Select(cell => new StatWithValue { statInfoType = kind, value = Fraction(cell) })
        );
    }

    /// <summary>
    /// Adding the index to the enum relies on rarities having consecutive values in rising order:
    /// the second stat gets the value after first.
    /// </summary>
    private static List<StatWithRarityType> From(RarityType first, IEnumerable<StatWithValue> stats) =>
        [.. stats.Select((stat, i) => new StatWithRarityType { rarityType = first + i, statWithValue = stat })];

    /// <summary>
    /// Divides as a double and narrows once at the end, so "2.5" is stored as the float nearest
    /// 0.025.
    /// </summary>
    private static float Fraction(string percent) => (float)(double.Parse(percent, CultureInfo.InvariantCulture) / 100);

    /// <summary>Reads "Luck 2%" or "Luck 0.02".</summary>
    private static StatWithValue? ParseStatWithValue(string text)
    {
        // A cell without a space, such as an empty one, holds no stat and gives null without a
        // message. Words after the second are ignored.
        if (text.Split(' ') is not [var name, var number, ..])
            return null;
        // The percent sign decides the scale: "Luck 2%" is divided by 100, while "Luck 0.02" is
        // kept, and both end as 0.02.
        if (
            Enum.TryParse(name, out StatInfoType kind)
            && double.TryParse(number.TrimEnd('%'), CultureInfo.InvariantCulture, out var value)
        )
            return new() { statInfoType = kind, value = (float)(text.Contains('%') ? value / 100 : value) };
        Console.Error.WriteLine("Invalid stat format: " + text);
        return null;
    }

    private static StatInfoType StringToEnumExample(string name)
    {
        if (Enum.TryParse(name, out StatInfoType kind))
            Console.WriteLine($"Rarity: {kind}");
        else
            Console.Error.WriteLine("Invalid rarity string " + name);
        return kind;
    }

    /// <summary>
    /// Letter case is ignored, unlike in stat names, and an unknown name becomes None instead of
    /// throwing.
    /// </summary>
    private static EquipmentType ConvertStringToEquipmentType(string name) =>
        Enum.TryParse(name, ignoreCase: true, out EquipmentType type) ? type : EquipmentType.None;

    private static EquipmentSetType ConvertStringToEquipmentSetType(string name) =>
        Enum.TryParse(name, ignoreCase: true, out EquipmentSetType set) ? set : EquipmentSetType.None;
}
