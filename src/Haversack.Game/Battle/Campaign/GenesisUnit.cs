/*
 * Turns an enemy's template names into prefabs by looking them up in EnemyTemplates at each
 * access. A colour without a name of its own falls back to the base template, so only that one is
 * required. Validate holds the one set of stats against each recipe that the unit can appear as.
 */
namespace Haversack.Game.Battle;

/// <summary>One enemy of a set: its stats, and the names of its colours in <see cref="EnemyTemplates"/>.</summary>
public sealed class GenesisUnit : IValidated
{
    /// <summary>Within the shortest reach of any weapon, with room for a barrier between.</summary>
    private const float LongestRange = 4.5f;

    public required string template;
    public string? templateYellow;
    public string? templateRed;
    public required CharacterStatInfo statInfo;

    public Template<BaseCharacter> prefab => EnemyTemplates.Ins[template];
    public Template<BaseCharacter> prefabYellow => EnemyTemplates.Ins[templateYellow ?? template];
    public Template<BaseCharacter> prefabRed => EnemyTemplates.Ins[templateRed ?? template];

    /// <summary>
    /// OfType drops the names that are null, so a missing colour adds no second check of the base
    /// recipe.
    /// </summary>
    public IEnumerable<EnemyRecipe> Recipes =>
        new[] { template, templateYellow, templateRed }
            .OfType<string>()
            .Select(name => EnemyTemplates.Ins.enemies[name]);

    public Template<BaseCharacter> GetRandomPrefab(EnemyColorForElite color) =>
        color switch
        {
            EnemyColorForElite.Red => prefabRed,
            EnemyColorForElite.Yellow => prefabYellow,
            _ => prefab,
        };

    public CharacterStatInfo GetStatInfo() => statInfo.Clone();

    public void Validate(TableCheck check)
    {
        var range = statInfo.stats[(int)CharacterStatType.AttackRange].initValue.ToFloat();
        var shield = statInfo.stats[(int)CharacterStatType.Shield].initValue;
        foreach (var recipe in Recipes)
        {
            check.That(range + recipe.extraRange <= LongestRange);
            // A hidden enemy has to appear before it can attack: with a range of 3 and an
            // extraRange of 1, distanceAppear must exceed 4.
            check.That(recipe.unit != EnemyRecipe.UnitKind.Hidden || recipe.distanceAppear > range + recipe.extraRange);
            check.That(recipe.unit != EnemyRecipe.UnitKind.Exploding || shield <= QXNumber.Zero);
        }
    }
}
