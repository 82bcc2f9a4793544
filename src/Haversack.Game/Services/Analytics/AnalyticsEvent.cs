/*
 * Names the events and parameters of the older analytics calls, grouped by area of the game.
 * Callers pass the texts to AnalyticsUtils.LogEventsAPI, whose empty body drops them, so such a
 * call only marks a place in the source. The groups share no state and need no order of calls.
 * Param and Battle also exist in AnalyticsEventReskin, whose events are sent, so check which class
 * a bare Param or Battle comes from.
 */
namespace Haversack.Game.Services;

/// <summary>The vocabulary of <see cref="AnalyticsUtils.LogEventsAPI"/>, which sends nothing.</summary>
public static class AnalyticsEvent
{
    /// <summary>
    /// The start of a text tells the format: ads_reward_ for rewarded advertisements, ad_inter_ for
    /// interstitials and ad_banner_ for banners. Constant and text do not match word for word, so
    /// look the text up instead of deriving it: ADS_REWARDED_LOADED_SUCCESS, for one, is
    /// ads_reward_loader_success.
    /// </summary>
    public static class Ads
    {
        public const string ADS_REWARDED_OFFER = "ads_reward_offer";
        public const string ADS_REWARDED_COMPLETE = "ads_reward_complete";
        public const string ADS_REWARDED_CLICK = "ads_reward_click";
        public const string ADS_REWARDED_SHOW = "ads_reward_show";
        public const string ADS_REWARDED_FAIL = "ads_reward_show";
        public const string ADS_REWARDED_LOADED_SUCCESS = "ads_reward_loader_success";
        public const string ADS_REWARDED_LOAD_FAIL = "ads_reward_load_fail";
        public const string ADS_INTER_LOADED_SUCCESS = "ad_inter_loaded_success";
        public const string ADS_INTER_FAIL = "ad_inter_fail";
        public const string ADS_INTER_LOAD = "ad_inter_load";
        /// <summary>
        /// InterAds.AD_INTER_SHOW in AnalyticsEventReskin has the same text. The method called
        /// decides what becomes of it: LogEventsAPI drops it, while LogEventsAPI_Reskin sends it
        /// once the service has started.
        /// </summary>
        public const string ADS_INTER_SHOW = "ad_inter_show";
        public const string ADS_INTER_CLICK = "ad_inter_click";
        public const string ADS_BANNER_LOADED_SUCCESS = "ad_banner_loaded_success";
        public const string ADS_BANNER_LOAD_FAIL = "ad_banner_loaded_fail";
        public const string ADS_BANNER_START_SHOW = "ad_banner_start";
        public const string ADS_BANNER_CLICK = "ad_banner_click";
        /// <summary>
        /// The ad break has no prefix of its own: two texts begin with show_ad_break_ and the third
        /// with click_ad_break_, so search for ad_break to find all three.
        /// </summary>
        public const string SHOW_AD_BREAK_POPUP = "show_ad_break_popup";
        public const string AD_BREAK_COMPLETE = "show_ad_break_complete";
        public const string CLICK_CONTINUE_IN_AD_BREAK = "click_ad_break_continue";
    }

    /// <summary>
    /// Keys for the name and value pairs of LogEventsAPI. Only LEVEL and WHERE have the same text
    /// in AnalyticsEventReskin.Param; the others have no equal there, so moving an event to that
    /// vocabulary means choosing its keys again.
    /// </summary>
    public static class Param
    {
        public const string LEVEL = "level";
        public const string WAVE = "wave";
        public const string COST = "cost";
        public const string TYPE = "type";
        public const string WHERE = "where";
        /// <summary>
        /// Written as one word, like errormsg below; with an underscore it would be a different
        /// key.
        /// </summary>
        public const string TIME_PLAYED = "timeplayed";
        public const string ERROR_MSG = "errormsg";
        public const string PLACEMENT = "placement";
    }

    public static class RewardAdsType
    {
        public const string REAWRD_ADS_SUCCESS = "reward_ads_success";
        public const string INTER_AD_SUCCESS = "inter_ads_success";
        public const string X3_COIN = "x3_coin";
        public const string EXTEND_BAG = "extend_bag";
        public const string WEAPON = "weapon";
        public const string GEM = "gem";
        public const string STONE = "stone";
        public const string DAILY_QUEST = "daily_quest";
        /// <summary>
        /// Battle.REVIVE is also the text revive, so only its place in the call, not the text,
        /// tells the two apart.
        /// </summary>
        public const string REVIVE = "revive";
        public const string REROLL_BUFF = "reroll_buff";
        public const string X2_SPEED = "x2_Speed";
        public const string CLAIM_FLY_ITEM = "claim_fly_item";
        public const string USE_LUCKY_SPIN_BY_ADS = "use_lucky_spin_by_ads";
        public const string BOSS_DUEL = "boss_duel";
        /// <summary>
        /// This text and the next add _boss_duel, which keeps the duel apart from the ordinary
        /// game: extend_bag and extend_bag_boss_duel are two different values.
        /// </summary>
        public const string REROLL_WEAPON_BOSS_DUEL = "reroll_weapon_boss_duel";
        public const string EXTEND_BAG_BOSS_DUEL = "extend_bag_boss_duel";
    }

    public static class Battle
    {
        public const string START_LEVEL = "start_level";
        public const string WIN_LEVEL = "win_level";
        public const string LOSE_LEVEL = "lose_level";
        public const string BUY_BUFF_IN_BATTLE = "buy_buff_in_battle";
        public const string SHOP_GEM_POPUP_OPEN = "shop_gem_popup_open";
        public const string REVIVE = "revive";
        public const string GAME_SHOW_BAG_ADS = "game_show_bag_ads";
        public const string GAME_SHOW_WEAPON_ADS = "game_show_weapon_ads";
        public const string CLICK_FLY_ADS = "click_fly_ads";
        public const string SKIP_FLY_ADS = "skip_fly_ads";
        public const string START_WAVE = "start_wave";
        public const string WIN_WAVE = "win_wave";
        public const string MOVE_TO_CHEST_COMPLETE = "move_to_chest_complete";
        public const string OPEN_CHEST = "open_chest";
        public const string GAME_SHOP_BUFF_OPEN = "game_shop_buff_open";
        public const string CONTINUE_BY_SHOP_BUFF = "continue_by_shop_buff";
        public const string TAP_TO_START = "tap_to_start";
        /// <summary>
        /// The theme is part of the event name and not a parameter, so a further theme needs a
        /// constant of its own.
        /// </summary>
        public const string THEME_SKELETON = "theme_skeleton";
        public const string THEME_ZOMBIE = "theme_zombie";
        /// <summary>
        /// FUNNEL_ is in the constant's name only. The three texts are level_start, level_complete
        /// and level_fail, the same as in AnalyticsEventReskin.Battle, whereas START_LEVEL,
        /// WIN_LEVEL and LOSE_LEVEL above hold start_level, win_level and lose_level. Exchanging
        /// START_LEVEL for FUNNEL_LEVEL_START therefore changes the event.
        /// </summary>
        public const string FUNNEL_LEVEL_START = "level_start";
        public const string FUNNEL_LEVEL_COMPLETE = "level_complete";
        public const string FUNNEL_LEVEL_FAIL = "level_fail";
    }

    public static class Weapons
    {
        public const string REROLL_WEAPON = "reroll_weapon";
        public const string UNLOCK_NEW_WEAPON = "unlock_new_weapon";
        public const string EQUIP_WEAPON = "equip_weapon";
        public const string MERGE_WEAPON = "merge_weapon";
    }

    public static class Navigation
    {
        public const string NAV_LIB_OPEN = "nav_lib_open";
        public const string NAV_TREASURE_OPEN = "nav_treasure_open";
        public const string NAV_HERO_OPEN = "nav_hero_open";
        public const string NAV_BOOK_OPEN = "nav_book_open";
        public const string HOME_QUEST_OPEN = "home_quest_open";
        public const string HOME_ONLINE_OPEN = "home_online_open";
        public const string HOME_DAILY_REWARD_OPEN = "home_daily_reward_open";
        public const string OPEN_POPUP_REMOVE_ADS = "open_popup_remove_ads";
        /// <summary>
        /// RemoveAdsPopup.InitWhenShowAds logs this when the popup comes before a rewarded
        /// advertisement; the popup's plain Init logs nothing. The text extends the one above, so a
        /// search for open_popup_remove_ads finds both.
        /// </summary>
        public const string OPEN_POPUP_REMOVE_ADS_BUY_COUNT = "open_popup_remove_ads_buy_count";
        /// <summary>
        /// Not the same event as LuckySpin.OPEN_LUCKY_POPUP, whose text is open_lucky_spin.
        /// </summary>
        public const string OPEN_POPUP_LUCKY_SPIN = "open_popup_lucky_spin";
    }

    public static class Rewards
    {
        public const string ONLINE_REWARD_CLAIM = "online_reward_claim";
        public const string QUEST_DOING_BUTTON = "quest_doing_button";
        public const string QUEST_CLAIM_NORMAL = "quest_claim_normal";
        public const string QUEST_CLAIM_ADS = "quest_claim_ads";
        public const string DAILY_CLAIM = "daily_claim";
        public const string BOOK_CLAIM = "book_claim";
        /// <summary>
        /// Its counterpart for advertisements is RewardAdsType.USE_LUCKY_SPIN_BY_ADS, in another
        /// group. LuckySpin holds a second pair, spin_by_normal and spin_by_ad, so a change to one
        /// pair does not reach the other.
        /// </summary>
        public const string USE_LUCKY_SPIN_BY_NORMAL = "use_lucky_spin_by_normal";
    }

    public static class Library
    {
        public const string LIB_LEARN = "lib_learn";
        public const string LIB_LEARN_BAG_PACK = "lib_learn_bag_pack";
        public const string BAG_UNLOCK_BY_GEM = "bag_unlock_by_gem";
    }

    /// <summary>
    /// Each text joins a box, silver or golden, with a way to open it, open, free or ads: 2 boxes
    /// times 3 ways make the 6 names. A third box would need 3 more.
    /// </summary>
    public static class Boxes
    {
        public const string BOX_SILVER_OPEN = "box_silver_open";
        public const string BOX_GOLDEN_OPEN = "box_golden_open";
        public const string BOX_GOLDEN_FREE = "box_golden_free";
        public const string BOX_SILVER_FREE = "box_silver_free";
        public const string BOX_SILVER_ADS = "box_silver_ads";
        public const string BOX_GOLDEN_ADS = "box_golden_ads";
    }

    public static class Exchange
    {
        public const string COIN_EXCHANGE = "coin_exchange";
        public const string STONE_EXCHANGE = "stone_exchange";
    }

    public static class Heroes
    {
        public const string OPEN_STAT = "open_stat";
        public const string HERO_CONVERT_BUTTON_CLICK = "hero_convert_button_click";
        public const string HERO_FUSE_BUTTON_CLICK = "hero_fuse_button_click";
        public const string HERO_CHANGE_CLICK = "hero_change_click";
        public const string HERO_UPGRADE_CHARACTER = "hero_upgrade_character";
        public const string HERO_EQUIP_CHARACTER = "hero_equip_character";
    }

    public static class Equipment
    {
        public const string EQUIP_POPUP_OPEN = "equip_popup_open";
        public const string EQUIP_UPGRADE_SUCCESS = "equip_upgrade_success";
        public const string EQUIP_UPGRADE_FAIL = "equip_upgrade_fail";
        public const string EQUIP_EQUIPMENT = "eqip_equipment";
    }

    public static class RateApp
    {
        public const string RATE_APP_OPEN = "rate_app_open";
        public const string RATE_APP_COMPLETE = "rate_app_complete";
        public const string RATE_APP_CLOSE = "rate_app_close";
        /// <summary>
        /// From here on the texts are bare places without the rate_app_ prefix of the events above.
        /// Alone they say nothing about rating, so they suit a parameter value, as in (Param.WHERE,
        /// RATE_APP_ON_LIB), better than an event name.
        /// </summary>
        public const string RATE_APP_ON_LIB = "library";
        public const string RATE_APP_ON_GACHA_EQUIP = "gacha_equipment";
        public const string RATE_APP_ON_END_GAME = "end_game";
    }

    public static class Tutorial
    {
        public const string TUTORIAL_START = "tutorial_start";
        public const string TUTORIAL_COMPLETE = "tutorial_complete";
        public const string TUTORIAL_DRAG_FAIL = "tutorial_drag_fail";
        public const string TUTORIAL_CLICK_TO_DRAG = "tutorial_click_to_drag";
    }

    public static class LuckySpin
    {
        public const string OPEN_LUCKY_POPUP = "open_lucky_spin";
        public const string SPIN_BY_NORMAL = "spin_by_normal";
        public const string SPIN_BY_AD = "spin_by_ad";
    }

    public static class CharacterProgress
    {
        public const string OPEN_CHARACTER_PROGRESS = "open_character_progress";
        public const string COMPLETE_CHARACTER_PROGRESS = "complete_character_progress";
        public const string CLAIM_CHARACTER_PROGRESS = "claim_character_progress";
        /// <summary>
        /// The text ends in the whole of claim_character_progress, so a search by part of the text
        /// finds both events.
        /// </summary>
        public const string AUTO_CLAIM_CHARACTER_PROGRESS = "auto_claim_character_progress";
        public const string EQUIP_PROGRESS_CHARACTER = "eqip_progress_character";
    }

    /// <summary>
    /// START_LOADING and COMPLETE_LOADING have counterparts in AnalyticsEventReskin.Games, where
    /// the texts begin with game_. The other steps have none there.
    /// </summary>
    public static class CheckPoint
    {
        public const string START_LOADING = "start_loading";
        public const string WAIT_AOA = "wait_aoa";
        public const string SHOW_AOA = "SHOW_AOA";
        public const string LOADING_SCENE = "loading_scene";
        public const string COMPLETE_LOADING = "complete_loading";
        public const string STUCK_LOADING = "stuck_loading";
    }

    public static class BossDuel
    {
        public const string OPEN_BOSS_DUEL_SCREEN = "open_boss_duel_screen";
        public const string FIGHT_BOSS_DUEL_FREE = "fight_boss_duel_free";
        public const string OUT_BATTLE_BOSS_DUEL = "out_battle_boss_duel";
        public const string END_BATTLE_BOSS_DUEL = "end_battle_boss_duel";
        public const string BEGIN_BATTLE_BOSS_DUEL = "begin_battle_boss_duel";
        /// <summary>
        /// The one text in this group without boss_duel in it, so a filter on those words misses
        /// it.
        /// </summary>
        public const string COLLECT_REWARD_RANKING = "collect_reward_ranking";
    }
}
