namespace Haversack.Game.Battle;

/// <summary>How hard the chapters from <see cref="minLevel"/> up to, but without, <see cref="maxLevel"/> are called.</summary>
public sealed class DifficultyInfo
{
    public required int minLevel;
    public required int maxLevel;
    public required Color colorText;
    public required string currentDiffTxt;
}

/// <summary>The chapters' lands, which repeat in step with the enemy sets. The studio's <c>campaign</c> command makes its file.</summary>
public sealed class SOBackground : ScriptableObjectSingleton<SOBackground>
{
    private const int ChaptersWithOwnColor = 18;

    public required List<SOBackgroundItem> lstSoBackgroundItems;
    public required List<DifficultyInfo> difficultyInfos;
    public required List<Color> colorsForDiff;

    public SOBackgroundItem GetSoBackgroundItem(int chapter) =>
        lstSoBackgroundItems[chapter % lstSoBackgroundItems.Count];

    public Template<Background> GetBg(int chapter) => Sceneries.Get(GetSoBackgroundItem(chapter).bgPrefab);

    public DifficultyInfo GetCurrentDifficultyInfo(int level) =>
        difficultyInfos.Find(info => info.minLevel <= level && level < info.maxLevel) ?? difficultyInfos[^1];

    public Color GetColorForDiff(DiffType diffType, int chapter) =>
        chapter < ChaptersWithOwnColor && (int)diffType < colorsForDiff.Count
            ? colorsForDiff[(int)diffType]
            : colorsForDiff[^1];

    public override void Validate(TableCheck check)
    {
        check.That(difficultyInfos.Count > 0 && colorsForDiff.Count > 0);
        check.Count(
            lstSoBackgroundItems,
            AllEnemyData.Ins.AmountTypeEnemy * Constant.LEVEL_COUNT_IN_CHAPTER_FOR_ENEMY_DATA
        );
    }
}
