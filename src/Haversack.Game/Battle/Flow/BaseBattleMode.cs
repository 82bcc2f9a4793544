namespace Haversack.Game.Battle;

public sealed record GameModeInfo(BattleModeType type, BaseBattleMode gameMode);

/// <summary>What differs between the kinds of battle. Only the chosen mode is enabled.</summary>
public abstract class BaseBattleMode : Component
{
    public required Node posSpawnEnemy;
    public required Node characterHolder;

    protected static BattleController Battle => BattleController.Ins;

    /// <summary>Every enemy of the wave has come, so that the wave ends when the field is clear.</summary>
    public virtual bool IsWaveOut => true;

    /// <summary>Prepares the mode and moves the group to its waiting position.</summary>
    public abstract void BeginBattle(int chapter);

    /// <summary>Puts up the first enemies.</summary>
    public abstract void SpawnEnemies();

    protected BaseCharacter Spawn(
        Template<BaseCharacter> template,
        Vector2 offset,
        CharacterStatInfo stats,
        EnemyColorForElite color
    )
    {
        var enemy = QXPool.Spawn(template, posSpawnEnemy.WorldPosition + offset, characterHolder);
        enemy.OnCreateByCampaign(stats, color, 1);
        BattleController.Characters.Add(enemy);
        return enemy;
    }
}
