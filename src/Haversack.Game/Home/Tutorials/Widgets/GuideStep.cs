namespace Haversack.Game.Home;

/// <summary>What the steps of all tutorials share. The flag is how a widget tells its tutorial to go on.</summary>
public abstract class GuideStep
{
    /// <summary>Whether the step has the spotlight.</summary>
    public bool isFocusItem;

    /// <summary>Whether a tap anywhere completes the step.</summary>
    public bool isClickOutToClose;
    public required string destinationTalk;

    public bool Complete { get; private set; }

    public void MarkComplete() => Complete = true;
}
