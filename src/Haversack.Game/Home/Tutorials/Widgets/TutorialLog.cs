/*
 * Sends the start and completion of a tutorial to analytics, with its type as text.
 */
namespace Haversack.Game.Home;

internal static class TutorialLog
{
    public static void Start(object type) => AnalyticsUtils.LogEventsAPI("tutorial_start", ("type", $"{type}"));

    public static void Complete(object type) => AnalyticsUtils.LogEventsAPI("tutorial_complete", ("type", $"{type}"));
}
