namespace Haversack.Game.Home;

/// <summary>A step of the first battle: a tap under the spotlight, or else a drag.</summary>
public sealed class TutorialBeginGameStep : GuideStep, IValidated
{
    public required TutBeginGameType tutorialType;

    /// <summary>What to tap.</summary>
    public DestinationType destinationFocus;

    /// <summary>The piece to drag, and the place to drag it to.</summary>
    public List<DestinationType> lstDestinationFocus = [];

    /// <summary>The cell on which the piece's anchor must land.</summary>
    public Vector2 idOnBag;
    public required DestinationType pointTalk;

    /// <summary>Whether all that the step points at is there.</summary>
    public bool CheckPoint() =>
        DestinationPoint.HasDestination(pointTalk)
        && (
            isFocusItem
                ? DestinationPoint.HasDestination(destinationFocus)
                : lstDestinationFocus.TrueForAll(DestinationPoint.HasDestination)
        );

    public void Validate(TableCheck check) => check.Count(lstDestinationFocus, isFocusItem ? 0 : 2);
}
