namespace Haversack.Game.Units;

/// <summary>The attack states, as the enemy table names them.</summary>
public enum AttackKind
{
    Melee,
    Far,
    Mixed,
    Trail,
    Laser,
    Explode,
    Frenzy,
    CountedSkill,
    CountedLaser,
    FarWithSpecial,
    BossType1,
    BossType2,
    BossType3,
    BossType4,
    BossType5,
    BossArea,
}
