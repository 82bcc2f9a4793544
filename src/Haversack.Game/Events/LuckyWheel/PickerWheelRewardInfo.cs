/*
 * Describes one piece and pays it. CollectReward chooses by type: gems and gold are left to Payout
 * with their amount, while keys, soul crystals and equipment are obtained first and then only
 * shown as flying icons by Payout.Deliver. A weapon is unlocked and shown in its own popup. Which
 * of the optional fields count depends on the type.
 */
namespace Haversack.Game.Events;

/// <summary>One piece of the lucky wheel.</summary>
public sealed class PickerWheelRewardInfo : IValidated
{
    private const string Source = "popup_spin_reward";

    public required RewardPickerWheelType type;

    /// <summary>The amount paid. For soul crystals and equipment it is only the number of icons that fly.</summary>
    public required int rewardCount;
    public TypeWeapon typeWeapon;
    public RarityType rarityType;
    public List<int> rewardCountSoulCrystal = [];

    /// <summary>The piece's share of the draw, from 0 to 1.</summary>
    public required float rate;

    public required Picture icon;

    /// <summary>
    /// Goes by the order of the enum, so a member added after Weapon is rare too, and
    /// PickerWheelData.Collect then raises the count that picks the next extra piece.
    /// </summary>
    public bool IsRare => type >= RewardPickerWheelType.Weapon;

    /// <summary>
    /// Rounds past the end of the list keep its last amount: with three entries, loopIndex 5 reads
    /// entry 2. An empty list would give index -1 and throw, which Validate rules out for soul
    /// crystals.
    /// </summary>
    public int GetRewardCountSoulCrystal(int loopIndex) =>
        rewardCountSoulCrystal[Math.Min(loopIndex, rewardCountSoulCrystal.Count - 1)];

    /// <param name="from">The world position from which the reward flies.</param>
    public void CollectReward(Vector2 from, int loopIndex)
    {
        switch (type)
        {
            case RewardPickerWheelType.Gem:
                Payout.Gems(rewardCount, from, Source);
                break;
            case RewardPickerWheelType.Gold:
                Payout.Gold(rewardCount, from, Source);
                break;
            case RewardPickerWheelType.Weapon:
                GiveWeapon(DataAllWeapon.Ins[typeWeapon]);
                break;
            case RewardPickerWheelType.SilverKey:
                GiveKeys(ChestType.SilverChest, from);
                break;
            case RewardPickerWheelType.GoldenKey:
                GiveKeys(ChestType.GoldenChest, from);
                break;
            case RewardPickerWheelType.SoulCrystal:
                PlayerModel.SoulCrystal.Value += GetRewardCountSoulCrystal(loopIndex);
                Payout.Deliver(icon, DestinationType.HeroViewBtn, rewardCount, from);
                break;
            case RewardPickerWheelType.EquipmentEpic:
                GiveEquipment(from);
                break;
        }
    }

    public void Validate(TableCheck check)
    {
        check.That(rewardCount >= 1 && rate > 0);
        check.That(type != RewardPickerWheelType.SoulCrystal || rewardCountSoulCrystal.Count > 0);
    }

    private static void GiveWeapon(DataItemWeapon weapon)
    {
        weapon.UnlockWeapon();
        CollectWeaponPopup.OpenViewAsync(popup => popup.InitWithWeapon(weapon.model[^1], null));
    }

    private void GiveKeys(ChestType chest, Vector2 from)
    {
        ExchangeShopData.Ins.PlayerExchangeShopInfo.AddKeys(chest, rewardCount);
        Payout.Deliver(icon, DestinationType.TreasureBtnView, rewardCount, from);
    }

    private void GiveEquipment(Vector2 from)
    {
        var drawn = EquipmentData.Ins.GachaEquipmentByRarity(1, ChestType.SilverChest, rarityType);
        // The equipment is drawn before the popup opens, but the icons wait until Deliver is
        // called; it uses the first item, since one is drawn.
        GachaResultPopup.OpenViewAsync(popup => popup.ShowViews(drawn, Deliver));

        void Deliver() => Payout.Deliver(drawn[0].dropIcon, DestinationType.HeroViewBtn, rewardCount, from);
    }
}
