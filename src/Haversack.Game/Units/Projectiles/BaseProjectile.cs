namespace Haversack.Game.Units;

/// <summary>A pooled shot that flies an arc to its target. Its holder stands at the world's origin.</summary>
public abstract class BaseProjectile : Component
{
    private const float ArcScatter = 0.75f;
    private const float SameX = 0.0001f;
    private const float SameY = 0.02f;
    private const float NearX = 0.1f;
    private const float ShadowDropAtStart = 0.2f;
    private const float ShadowDropAtEnd = 0.4f;

    public required Sprite model;
    public Node? shadowTrs;
    public ProjectileData data = new();

    /// <summary>Degrees a second at which the picture tumbles.</summary>
    public float spin;

    private Vector2 _destination;
    private Vector2 _shooterPoint;
    private float _heightOffset;
    private float _lifeTimeCount;
    private float _speed;
    private float _arcHeight;
    private float _reach;
    private long? _launchFrame;
    private bool _hasMoved;
    private Action? _hide;

    protected ITargetAble? TargetCharacter { get; private set; }
    protected AudioType? SoundType { get; set; }
    protected float AttackRange { get; private set; }

    /// <summary>Where the target is, or was last seen.</summary>
    protected Vector2 HitPoint { get; private set; }

    public BaseProjectile Init(ProjectileData dataBullet)
    {
        (data, _lifeTimeCount) = (dataBullet, dataBullet.lifeTime);
        (TargetCharacter, _destination, _heightOffset, _launchFrame) = (null, Vector2.Zero, 0, null);
        model.Node.Rotation = 0;
        return this;
    }

    public BaseProjectile SetTargetCharacter(ITargetAble? target)
    {
        TargetCharacter = target ?? TargetCharacter;
        return this;
    }

    public BaseProjectile SetDestination(Vector2 destination, float attackRange)
    {
        (_destination, AttackRange) = (destination, attackRange);
        return this;
    }

    public BaseProjectile SetHeightOffset(float offset)
    {
        _heightOffset = offset;
        return this;
    }

    public BaseProjectile SetInitPosition(Vector2 position)
    {
        Node.WorldPosition = position;
        return this;
    }

    /// <summary>The first step follows in the next frame.</summary>
    public virtual void Launch()
    {
        _shooterPoint = Node.Position;
        HitPoint = TargetCharacter?.PosByBullets.WorldPosition ?? _destination;
        _reach = MathF.Abs(HitPoint.X - _shooterPoint.X);
        var height = data.heightFactor == 0 ? 0 : data.heightFactor + Rng.Range(-ArcScatter, ArcScatter);
        (_speed, _arcHeight) = Shape(data.moveSpeed, height, _reach);
        (_launchFrame, _hasMoved) = (Time.Frame, false);
        if (data.isLookAtTarget)
            this.LookAtDirection(HitPoint - _shooterPoint);
    }

    public bool IsCollision(Vector2 point) => Vector2.DistanceSquared(Node.Position, point) < data.radiusCollided;

    /// <summary>Slides the shadow along the ground under the flight.</summary>
    public void MoveShadow(Vector2 position, Vector2 startPoint, Vector2 endPoint)
    {
        if (shadowTrs is null || startPoint.X == endPoint.X)
            return;
        var progress = Math.Clamp((position.X - startPoint.X) / (endPoint.X - startPoint.X), 0, 1);
        var y = float.Lerp(startPoint.Y - ShadowDropAtStart, endPoint.Y - ShadowDropAtEnd, progress);
        (shadowTrs.WorldPosition, shadowTrs.Rotation) = (position with { Y = y }, -Node.Rotation);
    }

    protected override void OnEnable() => Listen(GameSignal.Battle.OnEndBattle, _hide ??= this.Hide);

    protected override void OnDisable() => _launchFrame = null;

    protected override void Update()
    {
        if (!(Time.Frame > _launchFrame))
            return;
        if (_hasMoved && (_lifeTimeCount -= Time.Delta) <= 0)
            this.Hide();
        else
            Step();
    }

    protected virtual (float Speed, float ArcHeight) Shape(float speed, float arcHeight, float reach) =>
        (speed, arcHeight);

    protected abstract void OnCollisionCharacter();

    protected virtual Effect? SpawnHitFx() =>
        data.hitFx is { } type ? Effect.Spawn(HitEffects.Of(type), Node.Position) : null;

    protected void Step()
    {
        // A target that has gone back to its pool may come out as somebody else.
        if (TargetCharacter?.MyTransform.ActiveInHierarchy == false)
            TargetCharacter = null;
        HitPoint = TargetCharacter?.PosByBullets.WorldPosition ?? HitPoint;

        var next = NextPosition(Node.Position, data.isFollowTarget ? HitPoint : _destination);
        if (data.isLookAtTarget && next != Node.Position)
            this.LookAtDirection(next - Node.Position);
        Node.Position = next;
        model.Node.Rotation += spin * Time.Delta;
        _hasMoved = true;

        if (!IsCollision(HitPoint) && (data.isFollowTarget || !IsCollision(_destination)))
            return;
        SpawnHitFx();
        if (SoundType is { } sound)
            AudioManager.Ins.PlayAudio(sound);
        OnCollisionCharacter();
        this.Hide();
    }

    private static float Towards(float from, float to, float most) => from + Math.Clamp(to - from, -most, most);

    private Vector2 NextPosition(Vector2 current, Vector2 aim)
    {
        var stride = _speed * Time.Delta;
        var x = Towards(current.X, aim.X, stride);
        var isOverAim = MathF.Abs(current.X - aim.X) < SameX && MathF.Abs(current.Y - aim.Y) > SameY;
        if (isOverAim || _reach < NearX)
            return new Vector2(x, Towards(current.Y, aim.Y, stride * TimeController.GameSpeed));

        var progress = MathF.Min(MathF.Abs(x - _shooterPoint.X) / _reach, 1);
        var baseY = MathF.Abs(x - aim.X) < NearX ? current.Y : _shooterPoint.Y;
        var arc = (x - aim.X) * (x - _shooterPoint.X) / (-0.25f * _reach * _reach);
        return new Vector2(x, float.Lerp(baseY, aim.Y, progress) + arc * (_arcHeight + _heightOffset));
    }
}
