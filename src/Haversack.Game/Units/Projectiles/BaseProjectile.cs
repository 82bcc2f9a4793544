namespace Haversack.Game.Units;

/// <summary>
/// A pooled shot that flies an arc to its target. Its holder stands at the world's origin. It flies between the places
/// of the units, where the rules measure, and its picture between their figures, which are drawn off those places: the
/// picture leaves the shooter's hand and lands on the target's chest, and the shot hits just when it would if the
/// figures stood at their places.
/// </summary>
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

    /// <summary>From where the shot is to where its picture is drawn, at its start and at its target.</summary>
    private Vector2 _startLift,
        _endLift;

    protected ITargetAble? TargetCharacter { get; private set; }
    protected AudioType? SoundType { get; set; }
    protected float AttackRange { get; private set; }

    /// <summary>Where the target is, or was last seen.</summary>
    protected Vector2 HitPoint { get; private set; }

    public BaseProjectile Init(ProjectileData dataBullet)
    {
        (data, _lifeTimeCount) = (dataBullet, dataBullet.lifeTime);
        (TargetCharacter, _destination, _heightOffset, _launchFrame) = (null, Vector2.Zero, 0, null);
        (_startLift, _endLift) = (Vector2.Zero, Vector2.Zero);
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

    /// <param name="seen">Where the picture starts, when the shooter's figure is drawn off its place.</param>
    public BaseProjectile SetInitPosition(Vector2 position, Vector2? seen = null)
    {
        Node.WorldPosition = position;
        _startLift = (seen ?? position) - position;
        return this;
    }

    /// <summary>The first step follows in the next frame.</summary>
    public virtual void Launch()
    {
        _shooterPoint = Node.Position;
        // The destination was taken from the target's figure.
        _destination = Placement.Undrawn(TargetCharacter, _destination);
        HitPoint = Aim() ?? _destination;
        _reach = MathF.Abs(HitPoint.X - _shooterPoint.X);
        var height = data.heightFactor == 0 ? 0 : data.heightFactor + Rng.Range(-ArcScatter, ArcScatter);
        (_speed, _arcHeight) = Shape(data.moveSpeed, height, _reach);
        (_launchFrame, _hasMoved) = (Time.Frame, false);
        if (data.isLookAtTarget)
            this.LookAtDirection(HitPoint - _shooterPoint);
        Lift();
    }

    public bool IsCollision(Vector2 point) => Vector2.DistanceSquared(Node.Position, point) < data.radiusCollided;

    /// <summary>Slides the shadow along the ground under the flight.</summary>
    public void MoveShadow(Vector2 position, Vector2 startPoint, Vector2 endPoint)
    {
        if (shadowTrs is null || startPoint.X == endPoint.X)
            return;
        var progress = Math.Clamp((position.X - startPoint.X) / (endPoint.X - startPoint.X), 0, 1);
        var y = float.Lerp(startPoint.Y - ShadowDropAtStart, endPoint.Y - ShadowDropAtEnd, progress);
        var lift = model.Node.WorldPosition - Node.WorldPosition;
        (shadowTrs.WorldPosition, shadowTrs.Rotation) = (new Vector2(position.X + lift.X, y + lift.Y), -Node.Rotation);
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
        data.hitFx is { } type ? Effect.Spawn(HitEffects.Of(type), model.Node.WorldPosition) : null;

    protected void Step()
    {
        // A target that has gone back to its pool may come out as somebody else.
        if (TargetCharacter?.MyTransform.ActiveInHierarchy == false)
            TargetCharacter = null;
        HitPoint = Aim() ?? HitPoint;

        var next = NextPosition(Node.Position, data.isFollowTarget ? HitPoint : _destination);
        if (data.isLookAtTarget && next != Node.Position)
            this.LookAtDirection(next - Node.Position);
        Node.Position = next;
        Lift();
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

    /// <summary>Where the rules aim at the target, which also notes where its figure is drawn.</summary>
    private Vector2? Aim()
    {
        if (TargetCharacter is not { } target)
            return null;
        var seen = target.PosByBullets.WorldPosition;
        var aim = Placement.Undrawn(target, seen);
        _endLift = seen - aim;
        return aim;
    }

    private void Lift()
    {
        var progress = _reach > 0 ? MathF.Min(MathF.Abs(Node.Position.X - _shooterPoint.X) / _reach, 1) : 1;
        model.Node.WorldPosition = Node.WorldPosition + Vector2.Lerp(_startLift, _endLift, progress);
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
