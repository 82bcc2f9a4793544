namespace Haversack.Game.Home;

/// <summary>One thing that a tour points at. Without the spotlight it has only the arrow.</summary>
public sealed class TutorialStep : GuideStep
{
    public bool isTalk;

    /// <summary>Whether the arrow shows together with the spotlight.</summary>
    public bool isHand;
    public required DestinationType destination;
}
