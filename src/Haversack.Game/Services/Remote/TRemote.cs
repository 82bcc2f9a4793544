namespace Haversack.Game.Services;

/// <summary>What features read of the remote configuration, and a few values that are only local.</summary>
public sealed class TRemote : Singleton<TRemote>
{
    /// <summary>0 picks the first table of enemy coefficients, and anything else the second.</summary>
    public int level_difficult;
    public int directAdsPriority = 2;
    public int mediationAdsPriority = 5;
    public string forceUpdateCfg = Json.Write(new ForceUpdateCfg());
    public bool preload_rewarded_ad = true;
    public bool enable_howToPlat;

    public int inter_capping_time => RemoteConfig.Ins.inter_capping_time;
    public int level_start_show_ad => RemoteConfig.Ins.inter_start_level;
    public int wave_start_show_ad => RemoteConfig.Ins.wave_start_show_ad;
    public int level_start_show_rate_app => RemoteConfig.Ins.level_start_show_rate_app;
    public bool enable_rate_app => RemoteConfig.Ins.enable_rate_app;
    public bool no_internet_popup_enable => RemoteConfig.Ins.no_internet_popup_enable;
}
