/*
 * Describes what the duel pays: a reward is a type and a count, and two kinds of table row group
 * rewards by damage or by rank. Paying and showing are separate steps: Claim credits the reward,
 * and EffectClaim later plays its flight. SOBossDuel picks the table row, and the caller claims
 * each reward in it.
 */
namespace Haversack.Game.Events;

public enum RewardBossDuelType
{
    Gem,
    Gold,
    SliverKey,
    GoldenKey,
    SoulCrystal,
}

public sealed class RewardBossDuelInfo
{
    private const string Source = "popup_end_of_fight_boss_battle";
    /// <summary>
    /// Caps the pictures in a flight, not the payment: 500 gold is credited in full by Claim, but
    /// 15 pieces fly.
    /// </summary>
    private const int MostFlying = 15;

    public required RewardBossDuelType rewardType;
    public required int rewardCount;

    /// <summary>
    /// Soul crystals fall to the default arm, so a type added to the enum would show their picture
    /// until it gets an arm of its own. Claim has no default and would credit nothing for it.
    /// </summary>
    public Picture modelIconReward =>
        rewardType switch
        {
            RewardBossDuelType.Gem => "icons/gem",
            RewardBossDuelType.Gold => "icons/gold",
            RewardBossDuelType.SliverKey => "icons/key-silver",
            RewardBossDuelType.GoldenKey => "icons/key-golden",
            _ => "icons/soul-crystal",
        };

    /// <summary>
    /// Keeps no mark of having been paid, so each call credits the full count again. Callers must
    /// claim a reward once per payout.
    /// </summary>
    public void Claim()
    {
        switch (rewardType)
        {
            case RewardBossDuelType.Gem:
                Wallet.EarnGems(rewardCount, Source);
                break;
            case RewardBossDuelType.Gold:
                Wallet.EarnGold(rewardCount, Source);
                break;
            case RewardBossDuelType.SliverKey:
                ExchangeShopData.Ins.PlayerExchangeShopInfo.AddSliverKey(rewardCount);
                break;
            case RewardBossDuelType.GoldenKey:
                ExchangeShopData.Ins.PlayerExchangeShopInfo.AddGoldenKey(rewardCount);
                break;
            case RewardBossDuelType.SoulCrystal:
                PlayerModel.SoulCrystal.Value += rewardCount;
                break;
        }
    }

    /// <summary>Flies the reward from the middle of the screen to where it is kept.</summary>
    public void EffectClaim()
    {
        var count = Math.Min(rewardCount, MostFlying);
        if (rewardType is RewardBossDuelType.Gem or RewardBossDuelType.Gold)
            ItemMoveToDestinationSpawner.SpawnCountItems(
                rewardType == RewardBossDuelType.Gem ? SpawnItemType.Gem : SpawnItemType.Gold,
                count,
                Vector2.Zero
            );
        else
        {
            // Gems and gold have spawn types of their own; the rest fly with their icon as the
            // model and need a destination, which is the treasure button for both keys.
            var tab =
                rewardType == RewardBossDuelType.SoulCrystal
                    ? DestinationType.HeroBtnTab
                    : DestinationType.TreasureBtnView;
            ItemMoveToDestinationSpawner.SpawnCountItemsSetModel(modelIconReward, tab, count, Vector2.Zero);
        }
    }
}

/// <summary>
/// Tiers are searched in order, and the first whose limit isn't exceeded wins, so dmgNeed must rise
/// along the list. With limits 1 and 2 and a bag total of 1000, damage of 1000 earns the first tier
/// and 1500 the second; above 2000 the out-of-range tier applies.
/// </summary>
public sealed class RewardBossDuelByDmg
{
    /// <summary>The most damage that earns this tier, in multiples of the bag's damage total.</summary>
    public required float dmgNeed;
    public required List<RewardBossDuelInfo> lstReward;
}

public sealed class RewardBossDuelByRanking
{
    /// <summary>
    /// Affects just the text of the row, as does minRank; the lookup by rank compares maxRank
    /// alone, so rows must be ordered best ranks first.
    /// </summary>
    public bool useMinMax;
    public int minRank;

    /// <summary>The last rank that the row covers, counted from 1.</summary>
    public required int maxRank;
    public required List<RewardBossDuelInfo> lstReward;
}
