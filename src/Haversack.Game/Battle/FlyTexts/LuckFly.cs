/*
 * Takes a pooled marker with a clover and fixed text, and lets it rise from the given place.
 */
namespace Haversack.Game.Battle;

/// <summary>Marks an offered weapon that luck has raised by a level.</summary>
public sealed class LuckFly : RisingMarker
{
    public static readonly Template<LuckFly> Template = new(
        "luck-fly",
        () =>
            new LuckFly { timeShow = 0.6f }
                .OnNode()
                .With(
                    new Label("<sprite index=0>Lucky!", Theme.LargeText)
                    {
                        Sprites = ["icons/clover"],
                        Color = Theme.Good,
                        Layer = Layers.UI,
                    }
                )
    );

    public static void Spawn(Vector2 position) => QXPool.Spawn(Template).Init(position);

    /// <summary>
    /// Only the place differs between uses, so the label is built once in the template and needs no
    /// resetting here.
    /// </summary>
    public void Init(Vector2 position) => Rise(position);
}
