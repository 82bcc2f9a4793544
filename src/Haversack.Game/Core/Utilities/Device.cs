namespace Haversack.Game.Core;

public enum DevicePlatform
{
    Android,
    IOS,
    Editor,
}

/// <summary>What the game tells the outside services that it runs on. The desktop takes an Android device's paths.</summary>
public sealed class Device : Singleton<Device>
{
    public DevicePlatform Platform { get; set; } = DevicePlatform.Android;
}
