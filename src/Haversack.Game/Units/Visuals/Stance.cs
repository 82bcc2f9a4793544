namespace Haversack.Game.Units;

/// <summary>
/// Where an enemy's figure is drawn about its unit, which stands where the rules put it. The figure stands back far
/// enough that, at the reach where the unit stops, not even its lunges come into the body of the side that it fights;
/// it steps aside in depth where a <see cref="Crowd"/> asks; it is smaller the further back it stands; and it is never
/// so tall that its bar runs into the bar of counters and buttons over the field.
/// </summary>
public sealed class Stance : Component
{
    /// <summary>How much smaller a figure is for each world unit further back.</summary>
    public const float DepthShrink = 0.07f;

    /// <summary>World units kept free between a figure's front and the front of the one it fights.</summary>
    public const float Gap = 0.1f;

    /// <summary>Design pixels over the top of the bar, for its ink and the elite's crown beside it.</summary>
    private const float OverBar = 26;

    /// <summary>World units of the way in over which a figure takes up its stand-off.</summary>
    public const float Approach = 3.5f;

    /// <summary>Design pixels kept free between a figure and the right edge of the screen.</summary>
    private const float EdgeMargin = 12;

    /// <summary>For the player side's front when no hero stands on the field: the heroes' hands and weapons.</summary>
    private const float UsualFront = 0.9f;

    /// <summary>Holds the state machine's node, which creation scales; this one the stance moves and scales.</summary>
    public required Node figure;

    public required Node sized;
    public required Figure drawn;

    /// <summary>How far the bar's middle stands above the head, in design pixels.</summary>
    public required float barAbove;

    private BaseCharacter? _unit;

    /// <summary>The size that the unit was made in: a clone's or an embodied elite's.</summary>
    public float Size => sized.Scale.X;

    /// <summary>World units that the crowd moves the figure now: x back from its target, y into the depth.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>Where the crowd would have it; <see cref="Shift"/> eases there.</summary>
    public Vector2 Aim { get; set; }

    /// <summary>
    /// World units by which the figure stands back from its unit, before any crowd. A figure that walks in takes it up
    /// over the last <see cref="Approach"/> units of its way, as if it slowed down to stop, so that it is never further
    /// out of sight than its unit.
    /// </summary>
    public float StandOff => MathF.Max(0, FrontOf(Unit.Target) + Gap + Forward * Scale - Unit.Reach) * Nearness;

    /// <summary>From 0 while the unit is <see cref="Approach"/> units or more beyond its reach, to 1 within it.</summary>
    private float Nearness =>
        Unit.Target is { } target
            ? Math.Clamp(
                1 - (MathF.Abs(target.MyTransform.WorldPosition.X - Node.WorldPosition.X) - Unit.Reach) / Approach,
                0,
                1
            )
            : 1;

    /// <summary>How far the feet stand above the hero's row, crowd included.</summary>
    public float Depth => Node.Position.Y + Shift.Y;

    /// <summary>The figure's size after depth and headroom.</summary>
    public float Scale => Size * OwnScale;

    /// <summary>What depth and headroom make of the size that the unit was made in.</summary>
    private float OwnScale => DepthFactor(Depth) * Fit(Depth);

    /// <summary>World units from the feet to the farthest that the figure ever reaches forward, at its own size.</summary>
    public float Forward => FightingSweep.Of(drawn).Max.X / Camera.PixelsPerUnit;

    /// <summary>World units from the feet to the farthest that it ever reaches back, at its own size.</summary>
    public float Backward => -FightingSweep.Of(drawn).X / Camera.PixelsPerUnit;

    /// <summary>Where the figure's feet are drawn, in world units.</summary>
    public Vector2 Feet => figure.WorldPosition;

    /// <summary>How far in front of its feet, in x, the pieces of the hero or a barrier ever reach.</summary>
    public static float FrontOf(ITargetAble? target) =>
        (
            target switch
            {
                BaseHero hero => hero.skeletonAnim.Figure,
                BarrierSupport barrier => barrier.skeletonAnimation.Figure,
                _ => BattleController.Existing is { HasHero: true } battle ? battle.hero.skeletonAnim.Figure : null,
            }
        )
            is { } figure
            ? FightingSweep.Of(figure).Max.X / Camera.PixelsPerUnit
            : UsualFront;

    public bool IsBoss => Unit.MyEnemyType == EnemyType.Boss;

    private BaseCharacter Unit => _unit ??= Node.Get<BaseCharacter>()!;

    public static float DepthFactor(float depth) => 1 - DepthShrink * (depth - BattleLayout.EnemyBand.Min);

    /// <summary>Where the top of the figure's bar would be at <paramref name="scale"/>, above the hero's row.</summary>
    public float BarTop(float depth, float scale) =>
        depth + (drawn.Height + barAbove + OverBar) * scale / Camera.PixelsPerUnit;

    /// <summary>Where the feet would be drawn across the road, away from the hero, with no crowd: noted by <see cref="Survey"/>.</summary>
    public float SeenX { get; private set; }

    /// <summary>The breadth of the body as drawn, noted by <see cref="Survey"/>.</summary>
    public float SeenBreadth { get; private set; }

    /// <summary>How far the crowd may move the figure back before the edge of the screen cuts it.</summary>
    public float Room { get; private set; }

    /// <summary>How far above the hero's row the unit itself stands.</summary>
    public float Own => Node.Position.Y;

    /// <summary>Notes what a crowd reads of the figure many times over, and returns where its front is drawn.</summary>
    public float Survey()
    {
        var scale = Scale;
        // Enemies face the hero, so their back is away from him.
        SeenX = Node.WorldPosition.X + StandOff;
        SeenBreadth = drawn.Width / Camera.PixelsPerUnit * scale;
        Room = MathF.Max(0, Camera.HalfWidth - EdgeMargin / Camera.PixelsPerUnit - SeenX - Backward * scale);
        return SeenX - Forward * scale;
    }

    /// <summary>
    /// Where <paramref name="seen"/>, a point on the figure as it is drawn, would be if the figure stood at its unit's
    /// place: distances that decide a rule are measured from there.
    /// </summary>
    public Vector2 Undrawn(Vector2 seen)
    {
        var local = Node.ToLocal(seen);
        return Node.ToWorld((local - figure.Position) / figure.Scale);
    }

    protected override void LateUpdate()
    {
        var scale = OwnScale;
        figure.Position = new Vector2(-(StandOff + Shift.X), Shift.Y);
        figure.Scale = new Vector2(scale);
    }

    private float Fit(float depth)
    {
        var whole = Size * DepthFactor(depth);
        var room = BattleLayout.FieldTop - depth;
        return MathF.Min(1, room / (BarTop(0, whole)));
    }
}
