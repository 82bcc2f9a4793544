/*
 * Reads the run's GameTime, so callers share one launch calendar.
 */
namespace Haversack.Game.Core;

public static class TimeUtils
{
    public static GameTime GameTime => Run.Local<GameTime>();
}
