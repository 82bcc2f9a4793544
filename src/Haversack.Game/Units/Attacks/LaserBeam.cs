/*
 * Draws a line from one node to another and serves two uses. Fire spawns a beam with a set end,
 * while an owner that keeps a beam steers it with Aim, LightNextFrame and PutOut. Aim stores a
 * direction and a length, from which SetPositionInit works out both ends, and LateUpdate shows the
 * line or returns the beam to its pool.
 */
namespace Haversack.Game.Units;

/// <summary>A beam with a flare at each end. It is only drawn: the attack behind it deals the damage.</summary>
public sealed class LaserBeam : Component
{
    private const float ShotSeconds = 0.2f;
    private const float Thickness = 44;
    private const float Flicker = 0.22f;
    private const float FlickerRate = 55;

    public static readonly Template<LaserBeam> Template = new("laser", Build);

    public required Line Laser;
    public required Node HitEffect;

    private Vector2 _forward;
    /// <summary>
    /// The first frame in which the line may show, or null while the beam is out.
    /// </summary>
    private long? _litFrom;
    /// <summary>
    /// When the beam returns to its pool; null for one that its owner keeps.
    /// </summary>
    private double? _endsAt;

    public float MaxLength { get; set; }
    public bool IsLit => _litFrom is not null;

    /// <summary>A short shot, which returns to its pool by itself.</summary>
    public static void Fire(Template<LaserBeam> template, Node from, ITargetAble? target, Node parent)
    {
        if (target is null)
            return;
        var beam = QXPool.Spawn(template, parent);
        (beam._litFrom, beam._endsAt) = (Time.Frame, Time.Real + ShotSeconds);
        beam.Aim(from, target.PosByBullets);
    }

    public void Aim(Node from, Node to)
    {
        var reach = to.WorldPosition - from.WorldPosition;
        Node.WorldPosition = from.WorldPosition;
        MaxLength = reach.Length();
        // A reach of (30, 40) gives length 50 and direction (0.6, 0.8). Nodes at the same spot
        // give zero, which avoids dividing by zero.
        _forward = MaxLength > 0 ? reach / MaxLength : Vector2.Zero;
        SetPositionInit();
    }

    /// <summary>
    /// IsLit is true from this call on, though the line appears a frame later.
    /// </summary>
    public void LightNextFrame() => _litFrom = Time.Frame + 1;

    /// <summary>Hides the beam but keeps it out of the pool, to which an inactive one would belong.</summary>
    public void PutOut()
    {
        (_litFrom, _endsAt) = (null, null);
        Laser.Hide();
    }

    protected override void LateUpdate()
    {
        // A comparison with null is false, so a beam without an end is not despawned here, and one
        // that is out is not shown.
        if (Time.Real >= _endsAt)
            QXPool.DeSpawn(this);
        else if (Time.Frame >= _litFrom)
        {
            Laser.Show();
            // The sine swings the width between about 34 and 54.
            Laser.Width = Thickness * (1 + Flicker * (float)Math.Sin(Time.Elapsed * FlickerRate));
            // Worked out again each frame, so the beam moves along with its node, keeping the
            // direction and length last aimed.
            SetPositionInit();
        }
    }

    private void SetPositionInit()
    {
        Laser.From = Node.WorldPosition;
        HitEffect.WorldPosition = Laser.To = Laser.From + _forward * MaxLength;
    }

    private static LaserBeam Build()
    {
        var sparks = new Particles(Sprays.Sparks(0, Hue.Red.Gloss, Color.White) with { Rate = 50 });
        var hit = new Sprite("enemy-shots/beam-flare").OnNode().With(sparks).Node;
        // Both flares hang under the line, so hiding the line hides them as well.
        var line = new Line { Picture = "enemy-shots/beam" }
            .OnNode()
            .Holding(new Sprite("enemy-shots/beam-flare").OnNode().Scaled(0.7f), hit);
        return new LaserBeam { Laser = line, HitEffect = hit }
            .OnNode()
            .With(new SortingGroup { Layer = Layers.Shots, AtRoot = true })
            .Holding(line);
    }
}
