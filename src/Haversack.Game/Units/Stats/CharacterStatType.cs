/*
 * Numbers the stats from 0 without gaps, which BaseCharacterStats needs for its array indices.
 */
namespace Haversack.Game.Units;

public enum CharacterStatType
{
    Health,
    Damage,
    MoveSpeed,
    AttackSpeed,
    AttackRange,
    DropCoin,
    Shield,
}
