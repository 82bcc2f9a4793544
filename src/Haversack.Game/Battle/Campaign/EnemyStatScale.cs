namespace Haversack.Game.Battle;

/// <summary>How enemies grow with each step of one phase of a chapter's waves, or of the chapters.</summary>
public sealed class EnemyStatScale
{
    /// <summary>Each wave multiplies by the column instead of adding it.</summary>
    public bool isPower;

    /// <summary>Where the phase ends: a share of the waves, or a chapter.</summary>
    public required float currentPercent_OrMax_Wave;
    public required float scaleHpNormal;
    public required float scaleAtkNormal;
    public required float scaleHpMedium;
    public required float scaleAtkMedium;
    public float scaleHpBoss;
    public float scaleAtkBoss;

    public float Hp(EnemyType type) => Column(type, scaleHpNormal, scaleHpMedium, scaleHpBoss);

    public float Atk(EnemyType type) => Column(type, scaleAtkNormal, scaleAtkMedium, scaleAtkBoss);

    private static float Column(EnemyType type, float normal, float elite, float boss) =>
        type switch
        {
            EnemyType.Normal => normal,
            EnemyType.Elite => elite,
            EnemyType.Boss => boss,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
}
