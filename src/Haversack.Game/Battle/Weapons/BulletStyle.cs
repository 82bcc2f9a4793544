namespace Haversack.Game.Battle;

/// <summary>Which projectile template a weapon fires.</summary>
public enum BulletStyle
{
    Plain,
    Spinning,
    Trailing,
}
