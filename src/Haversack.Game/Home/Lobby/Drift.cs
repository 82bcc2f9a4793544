namespace Haversack.Game.Home;

/// <summary>Carries a decoration sideways for ever, wrapping round within a span about its place.</summary>
public sealed class Drift : Component
{
    public required float Speed { get; init; }
    public required float Span { get; init; }

    protected override void Update() => Node.X = MathF.IEEERemainder(Node.X + Speed * Time.UnscaledDelta, Span);
}
