namespace Haversack.Game.Battle;

/// <summary>A number that pops up over a unit, floats away and frees itself for its pool.</summary>
public sealed class DamageNumber : Component
{
    private const float Seconds = 0.75f;
    private const float PopShare = 0.22f;
    private const float FadeShare = 0.3f;
    private const float Rise = 0.6f;
    private const float Fan = 0.8f;

    public required Label label;

    /// <summary>Above the unit's feet, in world units.</summary>
    public required float height;

    private Vector2 _start;
    private Vector2 _drift;
    private float _age;

    public static Template<DamageNumber> Style(string name, float size, Color color, float height, int order = 0) =>
        new(
            name,
            () =>
                new DamageNumber
                {
                    label = new Label("", size).Tinted(color).Sorted(Layers.FlyText, order).As(out var label),
                    height = height,
                }
                    .OnNode()
                    .With(label)
        );

    /// <param name="text">What it reads.</param>
    /// <param name="feet">Where the unit stands.</param>
    /// <param name="side">From -1 to 1, which way it drifts, so that a flurry fans out.</param>
    public void Show(string text, Vector2 feet, float side)
    {
        label.Text = text;
        _start = feet + new Vector2(side * Fan / 2, height);
        _drift = new Vector2(side * Fan / 2, Rise * (1.2f - MathF.Abs(side) / 2));
        _age = 0;
        Pose();
    }

    protected override void Update()
    {
        _age += Time.Delta;
        Pose();
        if (_age >= Seconds)
            this.Hide();
    }

    private void Pose()
    {
        var progress = _age / Seconds;
        Node.WorldPosition = _start + _drift * Ease.OutCubic.Apply(progress);
        Node.Scale = new Vector2(float.Lerp(0.55f, 1, Ease.OutBack.Apply(progress / PopShare)));
        Node.Alpha = Math.Clamp((1 - progress) / FadeShare, 0, 1);
    }
}
