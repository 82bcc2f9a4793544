/*
 * Behaves just as BossType1AttackState does, under a type of its own.
 */
namespace Haversack.Game.Units;

public sealed class BossType2AttackState : BossType1AttackState;
