/*
 * Names the two sides; BaseMoveState mirrors its starting direction for Enemy.
 */
namespace Haversack.Game.Units;

public enum TeamId
{
    Player,
    Enemy,
}
