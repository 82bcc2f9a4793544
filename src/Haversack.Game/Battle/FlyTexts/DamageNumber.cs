namespace Haversack.Game.Battle;

/// <summary>A number that pops up over a unit, floats a little and frees itself for its pool.</summary>
public sealed class DamageNumber : Component
{
    private const float Seconds = 0.75f;
    private const float PopShare = 0.22f;
    private const float FadeShare = 0.3f;

    /// <summary>How far it floats up in its life, in world units; the room above it stays clear for that.</summary>
    public const float Rise = 0.22f;

    // Digits keep their ink within an em, outline and all; the line is taller, for letters that reach higher or lower.
    private const float InkHeight = 1;

    /// <summary>It pops up from this share of its full size.</summary>
    private const float PopFrom = 0.55f;

    /// <summary>Its size at the height of its pop, against its full size: the back ease overshoots its end by a tenth.</summary>
    private const float Popped = PopFrom + (1 - PopFrom) * 1.1f;

    public required Label label;

    /// <summary>Above the unit's feet, in world units.</summary>
    public required float height;

    private Vector2 _start;
    private float _age;

    /// <summary>Where it stands and floats up to over its whole life, in world units.</summary>
    public Rect Room { get; private set; }

    public bool IsShowing => Node.ActiveSelf;

    public float Age => _age;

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

    /// <summary>
    /// Its size at the height of its pop, in world units: as wide as the text is laid out, for a "4" takes more than a
    /// "1", and as tall as its ink.
    /// </summary>
    public Vector2 SizeFor(string text)
    {
        label.Text = text;
        return new Vector2(label.Measure(float.PositiveInfinity).X, label.FontSize * InkHeight)
            * Popped
            / Camera.PixelsPerUnit;
    }

    /// <summary>What a number of that size takes from where it appears to where it floats up to.</summary>
    public static Rect RoomAt(Vector2 middle, Vector2 size) =>
        Rect.Between(middle - size / 2, middle + size / 2 + new Vector2(0, Rise));

    /// <param name="text">What it reads.</param>
    /// <param name="place">The middle of the number when it appears.</param>
    public void Show(string text, Vector2 place)
    {
        label.Text = text;
        _start = place;
        Room = RoomAt(place, SizeFor(text));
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
        Node.WorldPosition = _start + new Vector2(0, Rise * Ease.OutCubic.Apply(progress));
        Node.Scale = new Vector2(float.Lerp(PopFrom, 1, Ease.OutBack.Apply(progress / PopShare)));
        Node.Alpha = Math.Clamp((1 - progress) / FadeShare, 0, 1);
    }
}
