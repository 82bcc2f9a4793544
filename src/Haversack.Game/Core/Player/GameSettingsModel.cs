/*
 * Keeps the player's switches and purchases as observable variables, each under its own storage
 * key. Sound and music start on.
 */
namespace Haversack.Game.Core;

public sealed class GameSettingsModel : Singleton<GameSettingsModel>
{
    public readonly BooleanVar isSoundOn = new(Constant.SOUND_KEY, true);
    public readonly BooleanVar isMusicOn = new(Constant.MUSIC_KEY, true);
    public readonly BooleanVar isRemoveAdsInter = new(Constant.REMOVE_ADS_INTER);
    public readonly BooleanVar isRemoveAdsAll = new(Constant.REMOVE_ADS_ALL);
    /// <summary>
    /// Accepts 1 to 1.7, both included. TimeController takes it as the base speed, and battle waits
    /// are divided by the speed, so zero must stay out.
    /// </summary>
    public readonly FloatVar gameUnlockSpeedUp = new(Constant.ENABLE_SPEED_UP, Constant.SPEED_BASE)
    {
        IsSound = speed => speed is >= Constant.SPEED_BASE and <= Constant.SPEED_UP_X2,
    };
    public readonly BooleanVar boughtSpeedUp = new(Constant.BOUGHT_SPEED_UP);
    public readonly BooleanVar speedUpByAds = new(Constant.SPEEDUP_BY_ADS);
    public readonly BooleanVar rateUs = new(Constant.RATE_US);
}
