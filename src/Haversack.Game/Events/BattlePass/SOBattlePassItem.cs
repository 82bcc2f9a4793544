/*
 * Describes one reward cell and keeps its claimed flag in local storage under a key made from its
 * id. Status combines that flag with the player's level, Claim pays a single cell and then marks
 * it, and ClaimAll sets the mark alone for SOBattlePassData, which pays whole tracks by itself.
 */
namespace Haversack.Game.Events;

/// <summary>
/// The numeric order matters: GetSpriteReward uses the value as an index into spritesReward.
/// </summary>
public enum RewardBattlePassType
{
    Gem,
    Gold,
    SilverKey,
    GoldenKey,
    Stone,
    Equipment,
}

public enum StatusRewardBattlePass
{
    CanClaim,
    CanNotClaim,
    Claimed,
}

/// <summary>One cell of the pass.</summary>
public sealed class SOBattlePassItem
{
    public const string KEY = "bp_item";

    private const string Source = "battle_pass_item";
    private const int MostFlying = 15;

    public required int idReward;
    public required BattlePassRank rank;
    public required int levelCanCollect;
    public required RewardBattlePassType typeReward;
    public RarityType rarityEquipment = RarityType.None;
    public required int amount;

    public bool IsEquipment => typeReward == RewardBattlePassType.Equipment;
    public bool IsClaimed => LocalStorageUtils.GetBoolean(Key);

    private string Key => $"{KEY}_{idReward}";

    /// <summary>
    /// Levels in the table start at 0, so the first row opens when the player reaches level 1.
    /// </summary>
    public bool CanClaim(int currentLevel) => levelCanCollect < currentLevel;

    /// <summary>
    /// The claimed flag is tested first, because a claimed cell usually still meets the level
    /// condition.
    /// </summary>
    public StatusRewardBattlePass Status(int currentLevel) =>
        IsClaimed ? StatusRewardBattlePass.Claimed
        : CanClaim(currentLevel) ? StatusRewardBattlePass.CanClaim
        : StatusRewardBattlePass.CanNotClaim;

    /// <summary>Pays the cell, which the caller has found claimable.</summary>
    public void Claim(Vector2 position)
    {
        switch (typeReward)
        {
            case RewardBattlePassType.Gem:
                // The full amount is paid, while the last argument is capped: 100 gems pass 100
                // and 15, 4 gems pass 4 and 4.
                Payout.Gems(amount, position, Source, Math.Min(amount, MostFlying));
                break;
            case RewardBattlePassType.Gold:
                Payout.Gold(amount, position, Source, Math.Min(amount, MostFlying));
                break;
            case RewardBattlePassType.SilverKey or RewardBattlePassType.GoldenKey:
                SOBattlePassData.ClaimKey(typeReward, amount);
                Payout.Lift(DestinationType.TreasureBtnView);
                var key =
                    typeReward == RewardBattlePassType.SilverKey ? SpawnItemType.SilverKey : SpawnItemType.GoldenKey;
                ItemMoveToDestinationSpawner.SpawnCountItems(key, amount, position);
                break;
            case RewardBattlePassType.Stone:
                var stones = EquipmentData.Ins.ResultGachaStone(amount);
                GachaResultPopup.OpenViewAsync(popup => popup.ShowViews(stones));
                break;
            case RewardBattlePassType.Equipment:
                var items = EquipmentData.Ins.GachaEquipmentByRarity(amount, ChestType.GoldenChest, rarityEquipment);
                GachaResultPopup.OpenViewAsync(popup => popup.ShowViews(items));
                break;
        }
        // Without this mark the cell would stay claimable and could be paid again.
        ClaimAll();
    }

    /// <summary>Marks the cell as claimed, without paying it.</summary>
    public void ClaimAll() => LocalStorageUtils.SetBoolean(Key, true);

    public void ResetClaim() => LocalStorageUtils.SetBoolean(Key, false);
}
