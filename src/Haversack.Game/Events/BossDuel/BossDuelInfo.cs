/*
 * Describes one boss: its character template, looked up by name, its figure and its stats, given
 * out as clones.
 */
namespace Haversack.Game.Events;

public sealed class BossDuelInfo
{
    public required string template;
    public required Figure figure;
    public required CharacterStatInfo statInfo;

    public Template<BaseCharacter> prefab => EnemyTemplates.Ins[template];

    public CharacterStatInfo GetStatInfo() => statInfo.Clone();
}
