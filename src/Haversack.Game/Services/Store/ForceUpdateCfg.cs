using System.Globalization;

namespace Haversack.Game.Services;

/// <summary>The oldest version that may be played, the newest there is, and where to get it.</summary>
public sealed class ForceUpdateCfg
{
    private const int PartWeight = 100;

    public string minAndroidVersion = "1.0.0";
    public string targetAndroidVersion = "1.0.0";
    public string androidDownloadUrl = "";
    public string minIOSVersion = "1.0.0";
    public string targetIOSVersion = "1.0.0";
    public string iOSDownloadUrl = "";

    public string MinVersion => GameUtils.IsAndroid ? minAndroidVersion : minIOSVersion;
    public string TargetVersion => GameUtils.IsAndroid ? targetAndroidVersion : targetIOSVersion;
    public string DownloadUrl => GameUtils.IsAndroid ? androidDownloadUrl : iOSDownloadUrl;

    /// <summary>Compares as many dotted parts as both versions have.</summary>
    /// <exception cref="FormatException">A compared part is not an integer.</exception>
    public static bool NeedUpdateWithVersion(string remoteVersion, string localVersion)
    {
        long remoteLead = 0;
        foreach (var (remote, local) in remoteVersion.Split('.').Zip(localVersion.Split('.')))
            remoteLead = remoteLead * PartWeight + Number(remote) - Number(local);
        return remoteLead > 0;
    }

    public bool NeedUpdateWithMinVersion(string localVersion) => NeedUpdateWithVersion(MinVersion, localVersion);

    public bool NeedUpdateWithTargetVersion(string localVersion) => NeedUpdateWithVersion(TargetVersion, localVersion);

    private static int Number(string part) => int.Parse(part, CultureInfo.InvariantCulture);
}
