/*
 * Describes a chapter's chests: what each one pays, how it looks and which wave opens it.
 */
namespace Haversack.Game.Events;

public enum RewardType
{
    Gem,
    Gold,
    SilverKey,
    GoldenKey,
}

public sealed class RewardProcessInfo
{
    public required RewardType rewardType;
    public required Picture iconCanCollect;
    public required Picture iconChestCanCollect;
    public required int waveCanClaim;
    public required int amount;
}

/// <summary>The chests of one chapter.</summary>
public sealed class RewardProcess : IValidated
{
    public const int ChestCount = 3;

    public required List<RewardProcessInfo> rewardLevel;

    /// <summary>
    /// Chests are looked up here by ids 0 to 2, the same ids that pick the claim flags, so the list
    /// must hold three.
    /// </summary>
    public void Validate(TableCheck check) => check.Count(rewardLevel, ChestCount);
}
