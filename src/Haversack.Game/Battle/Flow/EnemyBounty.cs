/*
 * Credits the coins of a fallen enemy at once and sends sprites flying from its feet a frame
 * later, as show only.
 */
namespace Haversack.Game.Battle;

/// <summary>The coins, and with luck the gold, that a fallen enemy drops.</summary>
public static class EnemyBounty
{
    private const int MaxSprites = 15;
    private const float FarmerFactor = 2;

    public static void Pay(BaseCharacter enemy) =>
        DropCoinEffect(enemy.Stats[CharacterStatType.DropCoin].currentValue, enemy.Stance.Feet);

    private static void DropCoinEffect(QXNumber drop, Vector2 position)
    {
        var sprites = (int)MathF.Min(drop.ToFloat(), MaxSprites);
        // With a drop of 10 and GoldGained at 0.15 the bonus is floored from 1.5 to 1, so 11 coins
        // are paid, or 22 with the farmer set.
        var gain = drop + MathF.Floor(drop.ToFloat() * TotalStatInfo.Ins[StatInfoType.GoldGained]);
        if (BattlePerks.WearsSet(EquipmentSetType.FarmerSet))
            gain *= FarmerFactor;
        PlayerModel.PlayerCoin.Value += gain;
        Fly(SpawnItemType.Coin, sprites, position);
        if (!BattleController.GoldOnKillChance())
            return;

        Payout.Lift(DestinationType.GoldGroupPoint);
        // One gold is earned however many sprites fly, for their number is that of the coins.
        Wallet.EarnGold(1, "drop_coin_effect");
        Fly(SpawnItemType.Gold, sprites, position);
    }

    private static void Fly(SpawnItemType type, int sprites, Vector2 position) =>
        Executors.Ins.WaitNewFrame(() => ItemMoveToDestinationSpawner.SpawnCountItems(type, sprites, position));
}
