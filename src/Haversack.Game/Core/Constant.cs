/*
 * Holds only compile-time constants: speed factors, battle and exchange tuning, and storage keys.
 * The speed factors feed both the choice of speed in TimeController and the range that
 * GameSettingsModel accepts for the unlocked speed. A key that is changed here no longer finds
 * what was saved under the old one.
 */
namespace Haversack.Game.Core;

/// <summary>Tuning values and storage keys that several features share.</summary>
public static class Constant
{
    public const float SPEED_BASE = 1;

    /// <summary>The first speed-up: 1.4 times, whatever the name says.</summary>
    public const float SPEED_UP_X15 = 1.4f;

    /// <summary>The second and last speed-up: 1.7 times, whatever the name says.</summary>
    public const float SPEED_UP_X2 = 1.7f;

    public const float SCALE_BY_ANOMALY_MODE = 3;
    public const float TIME_WAIT_AFTER_WIN_WAVE = 1;
    public const float TIME_CHANGE_STATE_IN_BATTLE = 0.3f;
    public const int LEVEL_COUNT_IN_CHAPTER = 1;
    public const int LEVEL_COUNT_IN_CHAPTER_FOR_ENEMY_DATA = 3;
    public const int REWARD_HELL_COEFFICIENT = 2;
    public const int WAVE_CAN_ELITEEMBODY = 3;
    public const float DIAMOND_EXCAHNGE_COIN_RATE = 50;
    public const float DIAMOND_EXCAHNGE_GOLD_RATE = 1.5f;

    public const string ENABLE_SPEED_UP = "e_s_up";
    public const string BOUGHT_SPEED_UP = "b_speed_up";
    public const string SPEEDUP_BY_ADS = "speedup_by_ads";
    public const string SOUND_KEY = "sk";
    public const string MUSIC_KEY = "mk";
    /// <summary>
    /// Only a prefix: PlayerModel adds an underscore and the currency's enum name, so gold is kept
    /// under s_c_key_Gold. Renaming an enum member therefore moves its balance.
    /// </summary>
    public const string CURRENCY_KEY = "s_c_key";
    public const string REMOVE_ADS_INTER = "rm_a_key";
    public const string REMOVE_ADS_ALL = "rm_a_key_all";
    public const string BATTLE_COUNT = "p_battle_c";
    public const string RATE_US = "p_rate_us";
    public const string KEY_SELECT_HERO = "key_select_hero";
    public const string KEY_SELECT_HERO_STARTER = "key_select_hero_starter";
}
