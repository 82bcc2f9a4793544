/*
 * Holds one background template per scenery name and assembles the node tree behind it. A
 * template's factory calls Build, which lays out five looping planes, each moving at its own share
 * of the road's length, and adds a dust effect. The resulting Background receives the planes, the
 * dust and the travel time, all derived from the same road length, so they must change together.
 */
using System.Collections.Frozen;

namespace Haversack.Game.Battle;

/// <summary>The battle backgrounds, by the name that their five pictures share.</summary>
public static class Sceneries
{
    /// <summary>Its road is the long one: see <see cref="Background.IsMapOfMirvok"/>.</summary>
    private const string LongRoad = "crystal-cave";
    private const float RoadSpeed = 5.5f;

    /// <summary>
    /// Planes is initialised after this field, so the factories have to stay deferred: a Build run
    /// inside this initialiser would find Planes null.
    /// </summary>
    private static readonly FrozenDictionary<string, Template<Background>> Templates = new[]
    {
        "toadstool-wood",
        "desert",
        "frozen-peaks",
        "haunted-swamp",
        "volcano",
        "clockwork-factory",
        "coast",
        LongRoad,
        "arena",
    }.ToFrozenDictionary(name => name, name => new Template<Background>(name, () => Build(name)));

    /// <summary>
    /// Pace multiplies the road's length: at 0.2 a plane covers a fifth of it. The plane with pace
    /// exactly 1 is built as the road, which carries the chest or stall along.
    /// </summary>
    private static readonly (string Picture, float Pace, int Layer)[] Planes =
    [
        ("sky", 0.04f, Layers.Background),
        ("far", 0.2f, Layers.Background),
        ("mid", 0.6f, Layers.Background),
        ("ground", 1, Layers.Background),
        ("front", 1.25f, Layers.Foreground),
    ];

    public static bool Exists(string name) => Templates.ContainsKey(name);

    public static Template<Background> Get(string name) => Templates[name];

    private static Background Build(string name)
    {
        var isLong = name == LongRoad;
        // The long road adds RoadItem.X times (factor - 1), so a factor of 1.5 would add half of
        // RoadItem.X.
        var road =
            BattleLayout.TravelDistance
            + (isLong ? BattleLayout.RoadItem.X * (GameController.FarRoadItemFactor - 1) : 0);
        // The same scaled distance sizes the row of tiles and, negated, moves it left, so each row
        // is long enough for its own journey.
        var layers = Planes
            .Select(plane => new LoopMoveItem(
                LoopAbleItem.Build(
                    $"backgrounds/{name}-{plane.Picture}",
                    road * plane.Pace,
                    plane.Layer,
                    plane.Pace == 1
                ),
                -road * plane.Pace
            ))
            .ToList();
        var dust = Dust().Inactive();
        return new Node("", [.. layers.Select(layer => layer.item), dust]).Add(
            new Background
            {
                IsMapOfMirvok = isLong,
                baseTimeMove = road / RoadSpeed,
                Items = layers,
                fxMove = dust.Node,
            }
        );
    }

    private static Particles Dust() => new Particles(
            new ParticleStyle
            {
                Picture = "fx/puff",
                Rate = 16,
                Direction = (155, 180),
                Speed = (220, 420),
                Size = (28, 52),
                EndSize = 1.5f,
                Area = new Vector2(70, 10),
                Colors = [Color.White.WithAlpha(0.7f)],
            }
        ).OnNode("dust").Sorted(Layers.Background, 1).Offset(BattleLayout.Hero.X + Camera.HalfWidth, BattleLayout.Hero.Y - Camera.HalfHeight);
}
