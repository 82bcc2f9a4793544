namespace Haversack.Game.Units;

/// <summary>How a shot flies and lands.</summary>
public sealed class ProjectileData
{
    public bool isFollowTarget = true;
    public float heightFactor = 0.1f;
    public float moveSpeed;
    public float lifeTime = 5;

    /// <summary>Compared with the squared distance to the target.</summary>
    public float radiusCollided = 0.1f;
    public HitFxType? hitFx;
    public bool aoe;
    public bool isLookAtTarget;
    public float aoeRadius;
}
