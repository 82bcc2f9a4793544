/*
 * Holds the table of tours, each with its steps and a completion flag kept under a key made from
 * its type. TutorialController finds a tour by type, and Validate checks that no type occurs
 * twice.
 */
namespace Haversack.Game.Home;

/// <summary>A tour through one feature.</summary>
public sealed class TutorialData
{
    public required TutorialType type;
    public List<TutorialStep> stepInfos = [];

    public string Key => $"Tut_{type}";

    public bool IsComplete => Flag.Value;

    /// <summary>
    /// Built on first use, when the initializer has already set the type that the key needs.
    /// </summary>
    private BooleanVar Flag => field ??= new BooleanVar(Key);

    public void SetComplete() => Flag.Value = true;
}

public sealed class TourData : ScriptableObjectSingleton<TourData>
{
    public required List<TutorialData> tutorials;

    public TutorialData? Find(TutorialType type) => tutorials.Find(tour => tour.type == type);

    public override void Validate(TableCheck check) => check.Distinct(tutorials.Select(tour => tour.type));
}
