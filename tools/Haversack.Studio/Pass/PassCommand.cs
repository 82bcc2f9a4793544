/*
 * Rebuilds the battle pass's reward cells from its sheet and saves the table. Each line that isn't
 * empty becomes one level, counted from 0, and Cell is called once for each rank on it. Cell works
 * out the kind of reward from the line's first field and the cell's own words, and stops the
 * command with a ContentException, before anything is saved, if it can't.
 */
using System.CommandLine;

namespace Haversack.Studio;

/// <summary>
/// A line of the sheet is a level: its kind, then its three cells. The kind is a reward's ("Gem,10,20,30",
/// "Equipment,1 Rare,..."), "Key" ("Key,1 Silver,1 Golden,..."), or anything else when each cell names its own.
/// </summary>
public sealed class PassCommand() : StudioCommand("pass", "Fills in the battle pass's cells from their sheet")
{
    private const string Sheet = "data/sheets/battle-pass.csv";

    protected override int Execute(string contentFolder, ParseResult arguments)
    {
        var content = new ContentFolder(contentFolder);
        var file = Tables.FileOf(typeof(SOBattlePassData));
        var pass = TableJson.Read<SOBattlePassData>(content.ReadText(file), file);
        var lines = content
            .ReadText(Sheet)
            .Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(','));
        // The cells run level by level, and by rank within a level.
        pass.allRewardForSetup =
        [
            .. lines.SelectMany(
                (fields, level) => Enum.GetValues<BattlePassRank>().Select(rank => Cell(fields, level, rank))
            ),
        ];
        SaveTable(contentFolder, pass);
        return 0;
    }

    private static SOBattlePassItem Cell(string[] fields, int level, BattlePassRank rank)
    {
        // Field 0 is the line's kind, so rank 0 reads field 1. A missing cell becomes empty text,
        // which fails the amount check below, so a line needs a cell for each rank.
        var text = fields.ElementAtOrDefault((int)rank + 1) ?? "";
        var tokens = text.Split(' ');
        var word = tokens.ElementAtOrDefault(1);
        var hasRarity = Enum.TryParse<RarityType>(word, out var rarity);
        // The first match wins: the line's kind, then the cell's second word as a kind, then the
        // key metals, then a bare rarity, which means equipment. On a line whose first field is no
        // kind, "1 Rare" therefore becomes Equipment, and its rarity is kept below.
        RewardBattlePassType? kind =
            Enum.TryParse<RewardBattlePassType>(fields[0], out var named) || Enum.TryParse(word, out named) ? named
            : fields[0] == "Key" ? (word == "Silver" ? RewardBattlePassType.SilverKey : RewardBattlePassType.GoldenKey)
            : hasRarity ? RewardBattlePassType.Equipment
            : null;
        if (kind is null || !int.TryParse(tokens[0], out var amount))
            throw new ContentException($"{Sheet}, line {level + 1}: '{text}' is not a reward.");
        // Numbers the cells across the whole pass: if Tracks were 3, level 2 and rank 1 would give
        // 7.
        return new SOBattlePassItem
        {
            idReward = SOBattlePassData.Tracks * level + (int)rank,
            rank = rank,
            levelCanCollect = level,
            typeReward = kind.Value,
            rarityEquipment = hasRarity ? rarity : RarityType.None,
            amount = amount,
        };
    }
}
