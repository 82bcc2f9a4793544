namespace Haversack.Game.Home;

/// <summary>A pack of heroes, gold and gems that can be taken once.</summary>
public sealed class SpecialShopPackInfo
{
    public required SpecialShopPackType specialShopPackType;
    public required string title;
    public List<int> idHero = [];

    /// <summary>The chapter from which it is on offer.</summary>
    public required int levelUnlockPack;
    public required int rewardCountGem;
    public required int rewardCountGold;

    public bool IsBought => PlayerModel.PlayerSpecialShopInfo.CheckBySpecialShopPackType(specialShopPackType);
    public bool IsUnlock => PlayerModel.PlayerCampaignInfo.currentChapter >= levelUnlockPack;
    public bool RemovesAdBreaks =>
        specialShopPackType is SpecialShopPackType.SpecialPack or SpecialShopPackType.StarterPack;
}
