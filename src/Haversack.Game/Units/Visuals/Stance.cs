namespace Haversack.Game.Units;

/// <summary>
/// Where an enemy's figure is drawn about its unit, which stands where the rules put it. The figure stands back far
/// enough that, at the reach where the unit stops, not even its lunges come into the body of the side that it fights;
/// it stands further back where a <see cref="Crowd"/> asks; it is smaller the further back it stands on the road; it
/// is never so tall that its bar runs into the bar of counters and buttons over the field; and a boss's bar rises over
/// the head of a leap as far as those allow, the drawing coming down by the rest.
/// </summary>
public sealed class Stance : Component
{
    /// <summary>How much smaller a figure is for each world unit further back.</summary>
    public const float DepthShrink = 0.07f;

    /// <summary>World units kept free between a figure's front and the front of the one it fights.</summary>
    public const float Gap = 0.1f;

    /// <summary>World units of the way in over which a figure takes up its stand-off.</summary>
    public const float Approach = 3.5f;

    /// <summary>Design pixels kept free between a figure and the right edge of the screen.</summary>
    private const float EdgeMargin = 12;

    /// <summary>Design pixels kept free between the face and the bar over it while the figure leaps.</summary>
    private const float FaceClearance = 4;

    /// <summary>Design pixels kept free between the top of a boss's head and its bar.</summary>
    private const float HeadClearance = 3;

    /// <summary>How quickly a bar that a leap lifted settles back over the head, as a share of the way each second.</summary>
    private const float SettleSpeed = 6;

    /// <summary>For the player side's front when no hero stands on the field: the heroes' hands and weapons.</summary>
    private const float UsualFront = 0.9f;

    /// <summary>Holds <see cref="sized"/>: the stance moves and scales this node, and leaves that one as it was made.</summary>
    public required Node figure;

    /// <summary>The state machine's node, which creation scales to the size that the unit was made in.</summary>
    public required Node sized;
    public required Figure drawn;

    /// <summary>How far the bar's middle stands above the head, in design pixels.</summary>
    public required float barAbove;

    private BaseCharacter? _unit;

    // What the figure covers never changes, so it is read once for each figure that the stance draws.
    private Figure? _read;
    private Rect _sweep;

    private long _surveyedIn = -1;
    private long _placedIn = -1;
    private float _standOff;

    /// <summary>The size that the unit was made in: a clone's or an embodied elite's.</summary>
    public float Size => sized.Scale.X;

    /// <summary>World units by which the crowd moves the figure back now.</summary>
    public float Shift { get; set; }

    /// <summary>World units by which the bar rises over its rest this frame, to clear the head of a leap.</summary>
    public float BarRise { get; private set; }

    /// <summary>How far back the crowd would have it; <see cref="Shift"/> eases there.</summary>
    public float Aim { get; set; }

    /// <summary>How much smaller the crowd draws it, so that a full road still holds its figures side by side.</summary>
    public float Squeeze { get; set; } = 1;

    /// <summary>How far the feet stand above the hero's row.</summary>
    public float Depth => Node.Position.Y;

    /// <summary>The figure's size after depth and headroom.</summary>
    public float Scale => Size * OwnScale;

    /// <summary>What depth, headroom and the crowd make of the size that the unit was made in.</summary>
    private float OwnScale => DepthFactor(Depth) * Fit(Depth) * Squeeze;

    /// <summary>World units from the feet to the farthest that the figure ever reaches forward, at its own size.</summary>
    public float Forward => Sweep.Max.X / Camera.PixelsPerUnit;

    /// <summary>World units from the feet to the farthest that it ever reaches back, at its own size.</summary>
    public float Backward => -Sweep.X / Camera.PixelsPerUnit;

    /// <summary>Where the figure's feet are drawn, in world units.</summary>
    public Vector2 Feet => figure.WorldPosition;

    /// <summary>Where the <see cref="FaceArea"/> is drawn now, in world units.</summary>
    public Rect Face => FaceArea.InWorld(Unit.Animator) ?? default;

    public bool IsBoss => Unit.MyEnemyType == EnemyType.Boss;

    public HealthBar Bar => Unit.HealthBar;

    /// <summary>Where its unit stands in the battle's list, which settles the order of figures on one spot.</summary>
    public int Rank { get; set; }

    /// <summary>Where the feet would be drawn across the road, away from the hero, with no crowd: noted by <see cref="Survey"/>.</summary>
    public float SeenX { get; private set; }

    /// <summary>The breadth of the body as drawn, noted by <see cref="Survey"/>.</summary>
    public float SeenBreadth { get; private set; }

    /// <summary>
    /// How far the crowd may move the figure back before the edge of the screen cuts it; below 0 for a boss in sight or
    /// a figure that fights while the edge cuts it, which comes that far forward.
    /// </summary>
    public float Room { get; private set; }

    /// <summary>How far the crowd may move the figure forward: as far as those that fight at hand, where it fights.</summary>
    public float Lead { get; private set; }

    /// <summary>
    /// How far forward the figure may be drawn at the most: until its lunges would stop just short of the one that it
    /// fights. One with no room behind a boss comes this far to stand in front of him.
    /// </summary>
    public float Farthest { get; private set; }

    /// <summary>Whether the crowd draws it in front of a boss, having found no room for it behind him.</summary>
    public bool BeforeBoss { get; set; }

    /// <summary>The frame in which the crowd last put it in front of a boss, where it goes at once rather than through him.</summary>
    public long CrossedIn { get; set; } = -1;

    /// <summary>
    /// What the body, the bar and the face cover, noted by <see cref="Survey"/>: in x about the feet, in y on the
    /// screen, in world units.
    /// </summary>
    public (Rect Body, Rect Bar, Rect Face) Spans { get; private set; }

    private BaseCharacter Unit => _unit ??= Node.Get<BaseCharacter>()!;

    private Rect Sweep
    {
        get
        {
            Read();
            return _sweep;
        }
    }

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

    public static float DepthFactor(float depth) => 1 - DepthShrink * (depth - BattleLayout.EnemyBand.Min);

    /// <summary>
    /// Where the top of the figure's bar, with the crown that it keeps, would be at <paramref name="scale"/>, above the
    /// hero's row.
    /// </summary>
    public float BarTop(float depth, float scale) =>
        depth + (drawn.Height + barAbove + Bar.Lasting.Max.Y) * scale / Camera.PixelsPerUnit;

    /// <summary>Notes, once a frame, what a crowd reads of the figure, and returns where its front is drawn.</summary>
    public float Survey()
    {
        var (unit, scale) = (Node.WorldPosition, Scale);
        _standOff = MeasureStandOff(unit.X, scale, out var nearness, out var least);
        _surveyedIn = Time.Frame;
        // Enemies face the hero, so their back is away from him.
        SeenX = unit.X + _standOff;
        SeenBreadth = drawn.Width / Camera.PixelsPerUnit * scale;
        Room = Camera.HalfWidth - EdgeMargin / Camera.PixelsPerUnit - SeenX - Backward * scale;
        var fights = nearness >= 1 && Unit.Target is not null;
        // One that walks in may still be cut, but not one that fights, nor a boss that the bag already fights.
        if (Room < 0 && !IsBoss && !fights)
            Room = 0;
        // One that fights from afar may come up to where those that fight at hand stand.
        Farthest = MathF.Max(0, SeenX - least);
        Lead = fights ? Farthest : 0;
        var (feet, pixel) = (new Vector2(0, unit.Y), scale / Camera.PixelsPerUnit);
        var bar = Bar.Standing;
        var barMiddle = feet + new Vector2(0, (drawn.Height + barAbove) * pixel);
        Spans = (
            Rect.Between(
                feet - new Vector2(SeenBreadth / 2, 0),
                feet + new Vector2(SeenBreadth / 2, drawn.Height * pixel)
            ),
            Rect.Between(barMiddle + bar.Min * pixel, barMiddle + bar.Max * pixel),
            FaceArea.About(drawn, feet, scale, Node.Scale.X)
        );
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

    /// <summary>Moves and scales the figure to where it stands this frame; the crowd calls it once it has arranged.</summary>
    public void Place()
    {
        if (_surveyedIn != Time.Frame)
            _standOff = MeasureStandOff(Node.WorldPosition.X, Scale, out _, out _);
        _placedIn = Time.Frame;
        figure.Position = new Vector2(-(_standOff + Shift), 0);
        figure.Scale = new Vector2(OwnScale);
        // A boss's bar rises over its leap as far as the room over it allows, and only what is left brings the drawing
        // down; the bars of the others hold still over their crowd.
        var pixel = Scale / Camera.PixelsPerUnit;
        var over = Overreach();
        BarRise = IsBoss ? Rise(over * pixel, Time.Delta) : 0;
        Unit.Animator.Node.Position = new Vector2(0, -MathF.Max(0, over - BarRise / pixel) / Camera.PixelsPerUnit);
    }

    /// <summary>
    /// How far this frame's pose lifts the figure into the bar at rest over it, in design pixels of the figure at its
    /// own size: a boss's whole head, and only the face of any other, whose bar holds still and whose hops, brought down
    /// by the whole head, would be no hops.
    /// </summary>
    private float Overreach()
    {
        var rig = Unit.Animator;
        var rest = drawn.Height + barAbove;
        var over = 0f;
        var rise = rig.Moved(FaceArea.Bone).Y;
        if (rise > 0)
            over = rise - (rest + Bar.Standing.Min.Y - FaceArea.Of(drawn).Max.Y - FaceClearance);
        if (IsBoss && WornHead.Posed(rig) is { } head)
            over = MathF.Max(over, head.Max.Y + HeadClearance - (rest + Bar.Area.Y));
        return MathF.Max(0, over);
    }

    /// <summary>
    /// World units by which the bar rises this frame to clear a head that reaches <paramref name="wanted"/> into it: at
    /// once as far as the wave line and the speed buttons over it allow, and back down gently.
    /// </summary>
    private float Rise(float wanted, float seconds)
    {
        if (wanted <= 0 && BarRise <= 0)
            return 0;
        var (feet, pixel, whole) = (Feet, Scale / Camera.PixelsPerUnit, Bar.Whole);
        var top = feet.Y + (drawn.Height + barAbove + whole.Max.Y) * pixel;
        var half = MathF.Max(-whole.X, whole.Max.X) * pixel;
        var corner = BattleLayout.SpeedCorner;
        var ceiling = feet.X + half > corner.X && feet.X - half < corner.Max.X ? corner.Y : BattleLayout.UnderWaveLine;
        var rise = Math.Clamp(wanted, 0, MathF.Max(0, ceiling - top));
        if (rise >= BarRise)
            return rise;
        var settling = float.Lerp(BarRise, rise, MathF.Min(1, SettleSpeed * seconds));
        // Within a tenth of a pixel it has settled, and the figures that stand still cost nothing more.
        return (settling - rise) * Camera.PixelsPerUnit < 0.1f ? rise : settling;
    }

    // A figure that the pool gives out again stands with its bar at rest.
    protected override void OnEnable() => BarRise = 0;

    protected override void LateUpdate()
    {
        // Figures out of the crowd, the dying among them, still take their places.
        if (_placedIn != Time.Frame)
            Place();
    }

    /// <summary>
    /// World units by which the figure stands back from its unit, before any crowd. A figure that walks in takes it up
    /// over the last <see cref="Approach"/> units of its way, as if it slowed down to stop, so that it is never further
    /// out of sight than its unit.
    /// </summary>
    /// <param name="nearness">From 0 while the unit is <see cref="Approach"/> units or more beyond its reach, to 1 within it.</param>
    /// <param name="least">Where the feet stand when the figure's lunges stop just short of the one that it fights.</param>
    private float MeasureStandOff(float unitX, float scale, out float nearness, out float least)
    {
        var target = Unit.Target;
        var (front, targetX) = (FrontOf(target), target?.MyTransform.WorldPosition.X ?? unitX - Unit.Reach);
        var reaching = front + Gap + Forward * scale;
        nearness = target is null ? 1 : Math.Clamp(1 - (MathF.Abs(targetX - unitX) - Unit.Reach) / Approach, 0, 1);
        least = targetX + reaching;
        return MathF.Max(0, reaching - Unit.Reach) * nearness;
    }

    private void Read()
    {
        if (_read == drawn)
            return;
        _read = drawn;
        _sweep = FightingSweep.Of(drawn);
    }

    private float Fit(float depth)
    {
        var whole = Size * DepthFactor(depth);
        var room = BattleLayout.FieldTop - depth;
        return MathF.Min(1, room / (BarTop(0, whole)));
    }
}
