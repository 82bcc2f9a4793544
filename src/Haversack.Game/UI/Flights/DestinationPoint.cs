namespace Haversack.Game.UI;

/// <summary>Registers its node, while enabled, as a place for rewards to fly to and tutorials to point at.</summary>
public sealed class DestinationPoint(DestinationType type) : Component
{
    public static IReadOnlyDictionary<DestinationType, List<Node>> DestinationPoints => Run.Local<Registry>();

    public DestinationType pointType { get; private set; } = type;

    public static bool HasDestination(DestinationType type) => First(type) is not null;

    /// <summary>The oldest point: the widget itself, never its lifted copy.</summary>
    public static Node? First(DestinationType type) => DestinationPoints.GetValueOrDefault(type)?.FirstOrDefault();

    /// <summary>The newest point, on which flying items land.</summary>
    public static Node? Last(DestinationType type) => DestinationPoints.GetValueOrDefault(type)?.LastOrDefault();

    public void SetPointType(DestinationType type)
    {
        OnDisable();
        pointType = type;
        if (IsActiveAndEnabled)
            OnEnable();
    }

    protected override void OnEnable()
    {
        var registry = Run.Local<Registry>();
        if (!registry.TryGetValue(pointType, out var points))
            registry[pointType] = points = [];
        points.Add(Node);
    }

    protected override void OnDisable() => DestinationPoints.GetValueOrDefault(pointType)?.Remove(Node);

    private sealed class Registry : Dictionary<DestinationType, List<Node>>;
}
