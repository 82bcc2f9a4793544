namespace Haversack.Game.UI;

/// <summary>Keeps a decoration alive with an endless bob, pulse, rock or spin, also while the game is paused.</summary>
public sealed class Sway : Component
{
    private float phase;
    private float restY;
    private float restRotation;
    private Vector2 restScale;

    /// <summary>Seconds for one swing there and back.</summary>
    public float Period { get; init; } = 2.4f;

    /// <summary>Where in the swing it begins, from 0 to 1, so that neighbours do not move as one.</summary>
    public float Phase { get; init; }

    /// <summary>How far it moves up and down, in its parent's units.</summary>
    public float Bob { get; init; }

    /// <summary>How much it swells, as a fraction of its size.</summary>
    public float Pulse { get; init; }

    /// <summary>Degrees to each side.</summary>
    public float Rock { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    protected override void Awake() =>
        (restY, restRotation, restScale, phase) = (Node.Y, Node.Rotation, Node.Scale, Phase);

    protected override void Update()
    {
        phase = (phase + Time.UnscaledDelta / Period) % 1;
        var swing = MathF.Sin(phase * MathF.Tau);
        if (Bob != 0)
            Node.Y = restY + Bob * swing;
        if (Pulse != 0)
            Node.Scale = restScale * (1 + Pulse * swing);
        if (Rock != 0)
            Node.Rotation = restRotation + Rock * swing;
        if (Spin != 0)
            Node.Rotation = (Node.Rotation + Spin * Time.UnscaledDelta) % 360;
    }
}
