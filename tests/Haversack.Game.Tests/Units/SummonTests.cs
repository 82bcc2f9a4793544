/*
 * Spawns one enemy through the skill path and compares its health and damage with the Normal
 * unit's template, multiplied by the row's factors.
 */
namespace Haversack.Game.Tests;

public sealed class SummonTests
{
    /// <summary>Summons are scaled as if for the first chapter's first wave, whatever the battle.</summary>
    [Theory]
    [InlineData(false, false, 1 / 1.15f + 0.2f, 1 / 1.15f)]
    [InlineData(true, false, 3 * (1 / 1.15f + 0.2f), 3 / 1.15f)]
    [InlineData(false, true, 2 / 1.15f + 0.2f, 2 / 1.15f)]
    [InlineData(true, true, 3 * (2 / 1.15f + 0.2f), 6 / 1.15f)]
    public void ASummonTakesTheStartingCurvesFactors_ThreeTimesInAnAnomaly(
        bool isAnomaly,
        bool isDifficult,
        float health,
        float damage
    )
    {
        // A late chapter is opened so that any scaling by chapter would show up as a wrong factor.
        using var game = Arena.Open(chapter: 10);
        GameController.Ins.isAnomalyMode = isAnomaly;
        TRemote.Instance.level_difficult = isDifficult ? 1 : 0;
        var template = BattleController.Ins.UnitOf(EnemyType.Normal).statInfo.stats;

        BattleController.Ins.SpawnEnemiesFormSKill(BattleController.Ins.hero.Node.WorldPosition + new Vector2(6, 0), 1);

        // The newest character is last in the list, so this must be read straight after the spawn.
        var summon = BattleController.Characters[^1];
        // Only health carries the extra 0.2, and the anomaly triples that too: with both flags it
        // is 3 * (2 / 1.15 + 0.2), about 5.82, against 6 / 1.15, about 5.22, for damage.
        Assert.Equal(
            health * template[(int)CharacterStatType.Health].initValue.ToFloat(),
            summon.InitHp.ToFloat(),
            0.01f
        );
        Assert.Equal(
            damage * template[(int)CharacterStatType.Damage].initValue.ToFloat(),
            summon.Stats[CharacterStatType.Damage].initValue.ToFloat(),
            0.01f
        );
    }
}
