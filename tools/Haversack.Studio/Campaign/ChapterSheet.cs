/*
 * Holds the chapters' authoring figures and turns them into game tables. MakeWaves and SetupData
 * build new objects, while SetupDataScalePhase9 changes the one it is given. Chapters are indexed
 * from 0 here, and MakeLand wraps that index around the shorter lists.
 */
namespace Haversack.Studio;

/// <summary>The authoring sheet of the chapters. Chapter i takes entry i of each list, and the lists repeat.</summary>
public sealed class ChapterSheet
{
    public const string File = "data/sheets/chapters.json";

    public required int chapters;
    public required int wavesInFirstChapter;
    public required int waves;
    public required List<string> lstNameMap;
    public required List<string> lstBackground;

    /// <summary>The bosses' figures, one for each enemy set.</summary>
    public required List<string> lstSSkeletonDataAsset;
    public required List<DifficultyInfo> difficultyInfos;
    public required List<Color> colorsForDiff;

    /// <summary>What each chapter adds to the enemies' first values, by phase.</summary>
    public required List<EnemyStatScale> scaleByLevelPhase91;

    /// <summary>
    /// Only the first chapter has its own wave count. Index 0 becomes chapter 1 with
    /// wavesInFirstChapter, index 1 becomes chapter 2 with waves.
    /// </summary>
    public WaveByChapterData MakeWaves() =>
        new()
        {
            waveByChapterInfos =
            [
                .. Enumerable
                    .Range(0, chapters)
                    .Select(i => new WaveByChapterInfo
                    {
                        chapter = i + 1,
                        amountWave = i == 0 ? wavesInFirstChapter : waves,
                    }),
            ],
        };

    /// <summary>
    /// One land is made for each name, so the length of lstNameMap, not chapters, sets how many
    /// there are.
    /// </summary>
    public SOBackground SetupData(ContentFolder content) =>
        new()
        {
            lstSoBackgroundItems = [.. lstNameMap.Select((name, i) => MakeLand(name, i, content))],
            difficultyInfos = difficultyInfos,
            colorsForDiff = colorsForDiff,
        };

    public CampaignData SetupDataScalePhase9(CampaignData campaign)
    {
        campaign.scaleByLevelPhase91 = scaleByLevelPhase91;
        return campaign;
    }

    private SOBackgroundItem MakeLand(string name, int chapter, ContentFolder content)
    {
        // Splits the chapter into its enemy set and its place within that set. If a set held 3
        // chapters, chapter 7 would give set 2 and step 1; the step becomes the difficulty and the
        // set picks the boss.
        var (set, step) = Math.DivRem(chapter, Constant.LEVEL_COUNT_IN_CHAPTER_FOR_ENEMY_DATA);
        // The remainder starts the list again: with 4 backgrounds, chapter 5 takes entry 1. The
        // list must not be empty, since the remainder by zero throws.
        var scenery = lstBackground[chapter % lstBackground.Count];
        return new SOBackgroundItem
        {
            nameMap = name,
            diffText = (DiffType)step,
            iconMap = Picture.Get(content, $"maps/{scenery}"),
            bossUi = lstSSkeletonDataAsset[set % lstSSkeletonDataAsset.Count],
            bgPrefab = scenery,
        };
    }
}
