using System.Runtime.InteropServices;

namespace Haversack.Engine.Effects;

/// <summary>A particle emitter, in the world or on a canvas. It plays whenever it is enabled, unless told not to.</summary>
public sealed class Particles(ParticleStyle style) : Graphic
{
    private const float FadeIn = 0.08f;
    private const float FadeOut = 0.4f;

    /// <summary>Steps along a particle's life at which its way is measured, enough to follow gravity's bend.</summary>
    private const int WaySteps = 8;

    private readonly List<Particle> particles = [];
    private float time;
    private float owed;

    // The emitter whose clock this one keeps, when it only draws what that one keeps behind.
    private Particles? front;

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>When set, particles are born on the opaque parts of this sprite.</summary>
    public Sprite? Shape { get; set; }

    /// <summary>
    /// Where, in the world, no particle is to be drawn: one whose way would cross it is born beside it instead, on the
    /// nearer side. Gravity and drag, which bend a way, are left out of the reckoning.
    /// </summary>
    public Rect? KeptClear { get; set; }

    /// <summary>
    /// Where, in the world, particles are drawn behind what stands there: one whose way would cross any of these areas
    /// goes to <see cref="Behind"/>, with its way and its age, and every other stays here. Unlike
    /// <see cref="KeptClear"/>, it moves no particle, so the spray keeps its shape and its size. A way is reckoned from
    /// the emitter, not from a <see cref="Shape"/>.
    /// </summary>
    public IAreas? KeptBehind { get; set; }

    /// <summary>The emitter that draws what <see cref="KeptBehind"/> sends back, made by <see cref="MakeBehind"/>.</summary>
    public Particles? Behind { get; private set; }

    public bool IsEmitting { get; private set; }
    public bool IsAlive => IsEmitting || particles.Count > 0 || Behind?.particles.Count > 0;

    // The companion goes by the clock of the emitter that bore its particles.
    private float Clock => front?.time ?? time;

    public void Play()
    {
        IsEmitting = style.Rate > 0;
        Emit(style.Burst);
    }

    /// <summary>No more are born; those alive play out.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear()
    {
        particles.Clear();
        Behind?.Clear();
    }

    /// <summary>
    /// An emitter of this style for the particles that <see cref="KeptBehind"/> sends back, to be put on a node that
    /// stands where this one's does and is drawn further back. It bears none of its own and keeps this one's clock,
    /// colour and shape, so that a particle plays out there as it would have here.
    /// </summary>
    public Particles MakeBehind() => Behind = new Particles(style) { PlaysOnEnable = false, front = this };

    public void Emit(int count)
    {
        if (count <= 0)
            return;
        Rect? clear =
            KeptClear is { } world && Matrix3x2.Invert(PixelsToWorld, out var toLocal)
                ? world.Transformed(toLocal)
                : null;
        var behind = Behind is not null ? KeptBehind : null;
        for (var i = 0; i < count; i++)
        {
            var particle = Bear(Run.Local<Dice>().Random);
            if (clear is { } kept)
                particle = Beside(particle, kept);
            if (behind is not null && behind.Meets(Way(particle).Transformed(PixelsToWorld)))
                Behind!.particles.Add(particle);
            else
                particles.Add(particle);
        }
    }

    /// <summary>All that <paramref name="particle"/> covers in its life, gravity and drag included, in design pixels.</summary>
    private Rect Way(in Particle particle)
    {
        var (from, to) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var step = 0; step <= WaySteps; step++)
        {
            var place = Travelled(particle, particle.Life * step / WaySteps);
            (from, to) = (Vector2.Min(from, place), Vector2.Max(to, place));
        }
        return Rect.Between(from, to).Inset(-Reach(particle.Size * MathF.Max(1, style.EndSize)));
    }

    /// <summary>However a particle of <paramref name="size"/> turns, no corner of its picture lies further from its middle.</summary>
    private float Reach(float size)
    {
        var bounds = style.Picture.Bounds;
        return Vector2.Max(Vector2.Abs(bounds.Min), Vector2.Abs(bounds.Max)).Length() / bounds.Width * size;
    }

    /// <summary>Where <paramref name="particle"/> is at <paramref name="age"/>, before any shape or origin moves it.</summary>
    private Vector2 Travelled(in Particle particle, float age)
    {
        var travelled = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        return particle.Start + particle.Velocity * travelled - new Vector2(0, style.Gravity * age * age / 2);
    }

    /// <summary><paramref name="particle"/>, moved across its way so far that it never covers <paramref name="clear"/>.</summary>
    private static Particle Beside(Particle particle, Rect clear)
    {
        var (from, to) = (particle.Start, particle.Start + particle.Velocity * particle.Life);
        var way = Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to)).Inset(-particle.Size / 2);
        if (!way.Overlaps(clear))
            return particle;
        var (left, right) = (clear.X - way.Max.X, clear.Max.X - way.X);
        return particle with { Start = particle.Start + new Vector2(-left < right ? left : right, 0) };
    }

    /// <summary>A particle's place follows from its age, so stepping without drawing costs next to nothing.</summary>
    public override void Draw(Painter painter)
    {
        if (particles.Count == 0)
            return;
        var toLocal = Matrix3x2.Identity;
        if (style.StaysBehind)
            Matrix3x2.Invert(PixelsToWorld, out toLocal);
        var fromShape = Matrix3x2.Identity;
        var shape = (front ?? this).Shape;
        var points = shape?.Picture?.Silhouette.Points;
        if (points is { Count: > 0 } && Matrix3x2.Invert(PixelsToWorld, out var toEmitter))
            fromShape = shape!.Placement * shape.PixelsToWorld * toEmitter;

        var (bounds, clock) = (style.Picture.Bounds, Clock);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = clock - particle.Born;
            var progress = age / particle.Life;
            var place = Travelled(particle, age);
            if (points is { Count: > 0 })
                place += Vector2.Transform(points[particle.Lot % points.Count], fromShape);
            else if (style.StaysBehind)
                place += Vector2.Transform(particle.Origin, toLocal);

            var placement =
                Matrix3x2.CreateScale(particle.Size * float.Lerp(1, style.EndSize, progress) / bounds.Width)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation + particle.Spin * age));
            placement.Translation = place;
            var color = style.Colors[particle.Lot % style.Colors.Count] * (front ?? this).Color;
            var opacity = MathF.Min(1, MathF.Min(0.3f + progress / FadeIn, (1 - progress) / FadeOut));
            painter.Draw(style.Picture, placement, color.WithAlpha(color.A * opacity));
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
        time = 0;
    }

    protected override void Update()
    {
        var seconds = style.Unscaled ? Time.UnscaledDelta : Time.Delta;
        if (front is null)
            time += seconds;
        // In one pass, keeping the order in which they are drawn: removing each where it lies would shift all after it.
        var all = CollectionsMarshal.AsSpan(particles);
        var clock = Clock;
        var kept = 0;
        foreach (ref readonly var particle in all)
            if (!(clock - particle.Born >= particle.Life))
                all[kept++] = particle;
        particles.RemoveRange(kept, particles.Count - kept);
        if (!IsEmitting)
            return;
        owed += style.Rate * seconds;
        Emit((int)owed);
        owed %= 1;
    }

    private Particle Bear(Random random)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Direction.Draw(random)));
        return new Particle(
            Born: time,
            Life: style.Life.Draw(random),
            Origin: style.StaysBehind ? Node.WorldPosition : default,
            Start: style.Area * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f),
            Velocity: new Vector2(cos, sin) * style.Speed.Draw(random),
            Size: style.Size.Draw(random),
            Rotation: style.Rotation.Draw(random),
            Spin: style.Spin.Draw(random),
            Lot: random.Next()
        );
    }

    private readonly record struct Particle(
        float Born,
        float Life,
        Vector2 Origin,
        Vector2 Start,
        Vector2 Velocity,
        float Size,
        float Rotation,
        float Spin,
        int Lot
    );

    /// <summary>Effects have random numbers of their own, so that changing one never changes the game.</summary>
    private sealed class Dice
    {
        public Random Random { get; } = new(Run.Current.Host.Seed);
    }
}
