/*
 * Saves which hero is selected, and requires that id to be in the roster.
 */
namespace Haversack.Game.Progression;

public sealed class PlayerAllHero : PlayerRecord
{
    public const string Key = "pl_all_hero";

    public int currentHero = AllHeroData.FirstHero;

    protected override void Repair() => Require(AllHeroData.Ins.AllHero.ContainsKey(currentHero));
}
