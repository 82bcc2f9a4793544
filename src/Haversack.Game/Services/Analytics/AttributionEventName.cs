/*
 * Lists event names for AttributionUtils.LogEvents, which passes a name on without trimming it.
 */
namespace Haversack.Game.Services;

/// <summary>The attribution service knows these events by their exact texts, trailing blanks included.</summary>
public static class AttributionEventName
{
    public const string AF_INTERS_PLOVERKIN = "af_inters_ploverkin";
    public const string AF_INTERS_SUCCESS_LOADED = "af_inters_successfullyloaded";
    /// <summary>
    /// From here on the texts end in one blank, except AF_LEVEL_ACHIEVED, which ends in two; the
    /// two above have none. An editor that strips blanks inside strings would rename the events.
    /// </summary>
    public const string AF_INTERS_DISPLAYED = "af_inters_displayed ";
    public const string AF_REWARDED_PLOVERKIN = "af_rewarded_ploverkin ";
    public const string AF_REWARDED_SUCCESS_LOADED = "af_rewarded_successfullyloaded ";
    public const string AF_REWARDED_DISPLAYED = "af_rewarded_displayed ";
    public const string AF_APPOPEN_DISPLAYED = "af_appopen_displayed ";
    public const string AF_BANNER_DISPLAYED = "af_banner_displayed ";
    public const string AF_MREC_DISPLAYED = "af_mrec_displayed ";
    public const string AF_LEVEL_ACHIEVED = "af_level_achieved  ";
}
