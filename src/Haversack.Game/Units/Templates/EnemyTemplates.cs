namespace Haversack.Game.Units;

/// <summary>How every enemy and enemy shot is put together, by name.</summary>
public sealed class EnemyTemplates : ScriptableObjectSingleton<EnemyTemplates>
{
    public required Dictionary<string, ShotRecipe> shots;
    public required Dictionary<string, EnemyRecipe> enemies;

    private readonly Dictionary<string, Template<BaseCharacter>> _templates = [];

    public Template<BaseCharacter> this[string name] =>
        _templates.GetValueOrDefault(name) ?? (_templates[name] = new(name, enemies[name].Build));
}
