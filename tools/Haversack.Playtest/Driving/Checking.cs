/*
 * Tests rules that hold on any screen and throws a failure, with the screen's outline, at the
 * first one broken. It covers balances, the time scale, popups and the loot row, and changes
 * nothing in the game, so it can be called between any two steps.
 */
namespace Haversack.Playtesting;

/// <summary>What has to hold at every moment, whatever the player has done.</summary>
public static class Checking
{
    extension(Playtest game)
    {
        public void CheckSoundness()
        {
            // The list is filled inside Read, because Balances is lazy and would otherwise touch
            // the game's data only later, in the loop.
            foreach (var (name, amount) in game.Read(() => Balances().ToList()))
                if (!(amount >= 0))
                    throw game.Failure($"The balance of {name} is {amount}.");
            // All is true for an empty list, so a changed time scale fails both without popups and
            // when each one is closed.
            if (Time.Scale != 1 && UIPopup.ActivePopups.All(popup => popup.IsClosed))
                throw game.Failure($"The time scale is {Time.Scale} with no popup open.");
            if (UIPopup.ActivePopups.FirstOrDefault(popup => !popup.Node.ActiveInHierarchy) is { } unseen)
                throw game.Failure($"{unseen.Node} counts as open, but is hidden.");
            // Existing may be null, in which case the rule is passed over.
            if (GameController.Existing is { isRollChest: true } && LootArea.Existing?.Pieces.Any() == true)
                throw game.Failure("A piece lies in the loot row before its chest has been opened.");
        }
    }

    private static IEnumerable<(string Name, QXNumber Amount)> Balances()
    {
        foreach (var (currency, balance) in PlayerModel.Instance.PlayerCurrencies)
            yield return ($"{currency}", balance.Value);
        foreach (var type in EquipmentTypes.All)
            yield return ($"{type} stones", EquipmentData.Ins.PlayerEquipmentInfo.GetAmountStone(type));
        foreach (var chest in (ChestType[])[ChestType.SilverChest, ChestType.GoldenChest])
            yield return ($"{chest} keys", ExchangeShopData.Ins.PlayerExchangeShopInfo.KeysOf(chest));
    }
}
