namespace Haversack.Game.UI;

/// <summary>
/// Opening a popup closes those whose priority is the same or higher. A popup that is opened from another one, which
/// waits for its answer, must therefore rank above it.
/// </summary>
public static class PopupPriority
{
    public const int Default = PopupData.DEFAULT_PRIORITY;

    /// <summary>A question or list over an ordinary popup.</summary>
    public const int Nested = 20;

    /// <summary>A prize or a purchase, which a nested popup may ask for too.</summary>
    public const int Reveal = 30;

    /// <summary>A prompt that may come at any moment.</summary>
    public const int Prompt = 40;

    public const int Alert = 50;
}
