namespace Haversack.Game.Battle;

public sealed record EnemyInWaveInfo(EnemyType enemyType, EnemyColorForElite enemyColor);

/// <summary>The enemies of one wave in the order of their coming. The boss is not among them.</summary>
public sealed record WaveData(bool isHaveBoss, List<EnemyInWaveInfo> enemyInWaveInfos)
{
    public int totalEnemy => enemyInWaveInfos.Count;
}
