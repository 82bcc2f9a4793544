/*
 * Records how far the campaign has come: the chapter and wave reached, the weapon rarity level and
 * a tally of starts, wins and losses per chapter. Create loads the record and converts old saves
 * once. After that, each method that changes the record saves it straight away. Repair brings the
 * chapter and rarity fields back into range.
 */
namespace Haversack.Game.Core;

public sealed class PlayerCampaignInfo : PlayerRecord
{
    public const string KEY = "player_campaign";
    public const int MAX_LEVEL_RARITY = 3;
    private const int LevelsPerChapter = 6;

    /// <summary>The highest chapter unlocked, counted from 0.</summary>
    public int currentChapter;

    /// <summary>The wave reached in that chapter.</summary>
    public int currentProcessChapter;
    public int currentLevelRarityWeapon;
    public RarityType currentRarityTypeHighest = RarityType.UnCommon;

    /// <summary>False in old saves, whose <see cref="currentChapter"/> counts levels.</summary>
    public bool needConvertLevel;
    public List<LevelStat> levelStats = [];

    /// <summary>The highest chapter of the anomaly mode.</summary>
    public int CurrentChapterHard => currentChapter - 1;

    public static PlayerCampaignInfo Create()
    {
        // A new record is born with the flag set, so it skips the conversion below. An old save
        // lacks the flag and reads as false.
        var info = Load(KEY, () => new PlayerCampaignInfo { needConvertLevel = true }, saveNew: false);
        if (!info.needConvertLevel)
        {
            info.needConvertLevel = true;
            // Whole division turns a level count into a chapter: level 13 becomes 13 / 6 = 2. The
            // flag is saved along with the result, as a second division would throw progress away.
            info.currentChapter /= LevelsPerChapter;
            info.Save();
        }
        return info;
    }

    public void UpdateProcess(int wave, int chapter)
    {
        // Replaying an earlier chapter must not overwrite the wave reached in the highest one.
        if (chapter < currentChapter)
            return;
        currentProcessChapter = wave;
        Save();
    }

    public void ChapterUp()
    {
        currentChapter++;
        currentProcessChapter = 0;
        Save();
        // Reports the chapter after the increase: moving up from 2 logs "3".
        AttributionUtils.LogEvents(AttributionEventName.AF_LEVEL_ACHIEVED, ("level", $"{currentChapter}"));
    }

    public void HackLevel(int chapter)
    {
        currentChapter = chapter;
        Save();
    }

    public void LevelRarityUp(RarityType rarity)
    {
        if (currentLevelRarityWeapon == MAX_LEVEL_RARITY || rarity <= currentRarityTypeHighest)
            return;
        // Adds the distance between the rarities, so a jump of two steps raises the level by 2. It
        // must run before the highest rarity is overwritten, or the difference would be zero.
        currentLevelRarityWeapon += rarity - currentRarityTypeHighest;
        currentRarityTypeHighest = rarity;
        Save();
    }

    /// <summary>
    /// Null for a chapter with no entry. The three counters below then read 0 and add nothing to
    /// the list.
    /// </summary>
    public LevelStat? GetLevelStat(int chapter) => levelStats.Find(stat => stat.levelId == chapter);

    public int GetStartCount(int chapter) => GetLevelStat(chapter)?.startCount ?? 0;

    public int GetWinCount(int chapter) => GetLevelStat(chapter)?.winCount ?? 0;

    public int GetLoseCount(int chapter) => GetLevelStat(chapter)?.loseCount ?? 0;

    public void RecordLevelStart(int chapter)
    {
        GetOrAddLevelStat(chapter).startCount++;
        Save();
    }

    public void RecordLevelResult(int chapter, bool isWin)
    {
        var stat = GetOrAddLevelStat(chapter);
        if (isWin)
            stat.winCount++;
        else
            stat.loseCount++;
        Save();
    }

    protected override void Repair()
    {
        currentChapter = Math.Max(currentChapter, 0);
        currentLevelRarityWeapon = Math.Clamp(currentLevelRarityWeapon, 0, MAX_LEVEL_RARITY);
        // Rebuilds an out-of-range rarity from the level, which has to be clamped first: level 2
        // gives the rarity two steps above UnCommon.
        if (currentRarityTypeHighest is < RarityType.UnCommon or > RarityType.Legend)
            currentRarityTypeHighest = RarityType.UnCommon + currentLevelRarityWeapon;
    }

    private LevelStat GetOrAddLevelStat(int chapter)
    {
        // The failed match leaves stat unassigned, so the new entry is assigned while being added,
        // and the caller's change lands in the list.
        if (GetLevelStat(chapter) is not { } stat)
            levelStats.Add(stat = new LevelStat { levelId = chapter });
        return stat;
    }
}
