namespace Haversack.Game.Home;

/// <summary>The popups with which the home tab meets the player unasked.</summary>
public sealed class HomeGreetings : Singleton<HomeGreetings>
{
    /// <summary>A playtest that is about something else turns them off.</summary>
    public bool AreOn { get; set; } = true;
}
