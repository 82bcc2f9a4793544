namespace Haversack.Game.Services;

/// <summary>The keys and ids under which the outside services know the game.</summary>
public sealed class ServiceSettings : ScriptableObjectSingleton<ServiceSettings>
{
    /// <summary>The game's name in the store's address.</summary>
    public required string applicationId;

    /// <summary>The attribution service's developer key.</summary>
    public required string sdkKey;

    /// <summary>The game's number in the iOS store.</summary>
    public required string appId;
    public bool isDevMode;

    /// <summary>A page that tells whether the machine is online. While it is empty nobody is asked, and the answer is yes.</summary>
    public required string connectivityUrl;

    public required MediationConfig mediation;
    public required DirectConfig direct;
}
