namespace Haversack.Game.Home;

public enum FeatureUnlockByType
{
    ByChapter,
    ByPlayCount,
}

/// <param name="amount">The chapter to reach, or the number of battles to fight.</param>
public sealed record FeatureUnlockInfo(FeatureUnlockByType featureUnlockByType, int amount)
{
    public static FeatureUnlockInfo AfterChapter(int chapter) => new(FeatureUnlockByType.ByChapter, chapter);

    public static FeatureUnlockInfo AfterBattles(int count) => new(FeatureUnlockByType.ByPlayCount, count);
}
