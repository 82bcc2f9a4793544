namespace Haversack.Game.Home;

/// <summary>A pack that switches a setting for good.</summary>
public sealed class ShopUnlockGameSpeedAndAdsInfo
{
    public required SpecialShopPackType specialShopPackType;
    public required string title;
    public required Picture icon;

    /// <summary>Not read: the speed-up pack always unlocks the top speed.</summary>
    public float unlockSpeedCount;
}
