/*
 * Groups the units of one set so that an enemy type finds its unit by position, an order that
 * Validate checks through each unit's first recipe.
 */
namespace Haversack.Game.Battle;

/// <summary>One enemy set.</summary>
public sealed class EnemyData : IValidated
{
    /// <summary>By <see cref="EnemyType"/>.</summary>
    public required List<GenesisUnit> characters;

    public GenesisUnit this[EnemyType type] => characters[(int)type];

    public void Expect()
    {
        foreach (var recipe in characters.SelectMany(unit => unit.Recipes))
            recipe.Expect();
    }

    public void Validate(TableCheck check) =>
        check.That(
            characters.Select(unit => unit.Recipes.First().enemyType).SequenceEqual(Enum.GetValues<EnemyType>())
        );
}
