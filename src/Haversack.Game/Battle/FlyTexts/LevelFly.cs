/*
 * Takes a pooled marker, writes the merged level on it and lets it rise from the given place.
 */
namespace Haversack.Game.Battle;

/// <summary>Announces the level that a merge has reached.</summary>
public sealed class LevelFly : RisingMarker
{
    public static readonly Template<LevelFly> Template = new(
        "level-fly",
        () =>
            new LevelFly { text = new Label("", Theme.LargeText).Sorted(Layers.UI, 100).As(out var label) }
                .OnNode()
                .With(label)
    );

    public required Label text;
    public Color colorMax = Hue.Orange.Base;

    public static void Spawn(Vector2 position, int level) => QXPool.Spawn(Template).Init(position, level);

    /// <summary>
    /// Sets text and colour together at each use, since a pooled marker still carries its last
    /// ones: level 2 reads "Merge 2" in white, unless it is the highest.
    /// </summary>
    public void Init(Vector2 position, int level)
    {
        (text.Text, text.Color) =
            level == DataItemWeapon.MaxLevel ? ("Merge Max", colorMax) : ($"Merge {level}", Color.White);
        Rise(position);
    }
}
