namespace Haversack.Game.Progression;

/// <summary>One step of a hero's level-up track. Its id is the level that it stands for, from 1.</summary>
public sealed record StatItemUpgradeInfo(int idStatItem, StatInfoType statInfoType, Picture iconStat)
{
    public static StatItemUpgradeInfo Create(int level, StatInfoType special)
    {
        var stat = HeroLevelCycle.SlotOf(level).Stat(special);
        return new(level, stat, StatNameData.Ins[stat].iconStat);
    }
}
