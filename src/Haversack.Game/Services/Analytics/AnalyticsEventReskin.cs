/*
 * Holds the names that AnalyticsUtils.LogEventsAPI_Reskin hands to the service unchanged. Changing
 * a text here therefore starts a new event or key on the service's side, and what was collected
 * under the old one does not follow.
 */
namespace Haversack.Game.Services;

/// <summary>The vocabulary of the events that reach the analytics service.</summary>
public static class AnalyticsEventReskin
{
    public static class Games
    {
        public const string START_LOADING = "game_start_loading";
        public const string COMPLETE_LOADING = "game_complete_loading";
        /// <summary>
        /// ButtonEventAnalytics sends this one event for every button it is attached to and tells
        /// the buttons apart by Param.SOURCE.
        /// </summary>
        public const string BUTTON_CLICK = "button_click";
    }

    public static class Battle
    {
        public const string LEVEL_START = "level_start";
        public const string LEVEL_COMPLETE = "level_complete";
        public const string LEVEL_FAIL = "level_fail";
    }

    public static class Param
    {
        public const string LEVEL = "level";
        public const string Index = "index";
        public const string TIME = "time";
        public const string SOURCE = "source";
        public const string WHERE = "where";
        public const string VALUE = "value";
        /// <summary>
        /// LogCurrency sends this key with VALUE and SOURCE for both earning and spending; the
        /// direction is in the event name.
        /// </summary>
        public const string VIRTUAL_CURRENT_NAME = "virtual_currency_name";
        public const string AD_FORMAT = "ad_format";
    }

    public static class VirtualCurrency
    {
        public const string COIN = "coin";
        public const string GOLD = "gold";
        public const string GEM = "gem";
        public const string SoulCrystal = "soul_crystal";
    }

    public static class InterAds
    {
        public const string AD_INTER_START_LOAD = "ad_inter_start_load";
        public const string AD_INTER_COMPLETE_LOAD = "ad_inter_complete_load";
        public const string AD_INTER_LOAD_FAIL = "ad_inter_load_fail";
        public const string AD_INTER_SHOW = "ad_inter_show";
        public const string AD_INTER_SHOW_COMPLETE = "ad_inter_show_complete";
    }

    /// <summary>
    /// Mirrors InterAds step by step, with ad_rewarded_ in place of ad_inter_, so a step added to
    /// one usually needs its twin here.
    /// </summary>
    public static class RewardAds
    {
        public const string AD_REWARDED_START_LOAD = "ad_rewarded_start_load";
        public const string AD_REWARDED_COMPLETE_LOAD = "ad_rewarded_complete_load";
        public const string AD_REWARDED_LOAD_FAIL = "ad_rewarded_load_fail";
        public const string AD_REWARDED_SHOW = "ad_rewarded_show";
        public const string AD_REWARDED_SHOW_COMPLETE = "ad_rewarded_show_complete";
    }
}
