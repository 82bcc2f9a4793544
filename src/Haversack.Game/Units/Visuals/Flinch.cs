namespace Haversack.Game.Units;

/// <summary>Squashes a figure and rocks it back for a moment, whatever clip it is playing.</summary>
public sealed class Flinch : Component
{
    private const float Seconds = 0.2f;
    private const float Squash = 0.14f;
    private const float Lean = 8;

    /// <summary>From 0 to 1: heavy figures barely stir.</summary>
    public required float strength;

    private float _left;

    public Flinch() => Enabled = false;

    public void Play() => (_left, Enabled) = (Seconds, true);

    protected override void Update()
    {
        _left -= Time.Delta;
        Pose(Ease.InQuad.Apply(_left / Seconds) * strength);
        Enabled = _left > 0;
    }

    protected override void OnDisable()
    {
        _left = 0;
        Pose(0);
    }

    private void Pose(float amount) =>
        (Node.Scale, Node.Rotation) = (Vector2.One + new Vector2(Squash, -Squash) * amount, Lean * amount);
}
