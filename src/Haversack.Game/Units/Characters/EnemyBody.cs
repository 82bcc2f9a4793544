namespace Haversack.Game.Units;

/// <summary>The pieces of an enemy's template that its unit works with.</summary>
public sealed record EnemyBody(
    KinematicBody Rb2D,
    BaseCharacterStateMachine Fsm,
    Rig Animator,
    Flinch Flinch,
    HealthBar HealthBar,
    Node PosByBullets,
    Node ObjFreeze,
    Node IconSlow,
    Node IconPoison,
    Stance Stance
);
