namespace Haversack.Game.Progression;

/// <summary>One step of a hero's level-up track. Its id is the level that it stands for, from 1.</summary>
public sealed record StatItemUpgradeInfo(int idStatItem, StatInfoType statInfoType, Picture iconStat)
{
    public static StatItemUpgradeInfo Create(int level, StatInfoType special)
    {
        var stat = HeroLevelCycle.SlotOf(level).Stat(special);
        return new(level, stat, StatNameData.Ins[stat].iconStat);
    }

    /// <summary>Below zero for a level that is bought, zero for the next one.</summary>
    public int LevelsAheadOfNext(HeroData hero) => idStatItem - (hero.PlayerHeroInfo.currentLevel + 1);
}
