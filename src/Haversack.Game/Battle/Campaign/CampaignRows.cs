namespace Haversack.Game.Battle;

public sealed class EnemyBaseStatByType
{
    public required EnemyType enemyType;
    public required EnemyColorForElite enemyColor;
    public required float hpBase;
    public required float damageBase;
    public float multiplySpeed = 1;
}

public sealed class EnemyColorProbability
{
    public required EnemyColorForElite colorType;
    public required float probability;
}

public sealed class EnemyColorByWave : IValidated
{
    public required int maxWave;

    /// <summary>The shares of green, yellow and red, in that order.</summary>
    public required List<EnemyColorProbability> probabilities;

    public void Validate(TableCheck check) => check.Count(probabilities, 3);
}

public sealed class EnemyTypeProbabilityInWave
{
    public required int maxWave;

    /// <summary>The share of normal enemies; the rest are elites.</summary>
    public required float amountNormal;
}

public sealed class EnemiesInStage
{
    public required int maxEnemy;
    public required int amountStage;
}

public sealed class TotalEnemyInWaveInfo
{
    public required int maxChap;

    /// <summary>The factor by which each wave outnumbers the one before.</summary>
    public required float valueConfig;
}
