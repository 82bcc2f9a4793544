namespace Haversack.Game.UI;

/// <summary>Pays a reward in view of the player: lifts its widget above the popups and flies the items there.</summary>
public static class Payout
{
    /// <summary>Lifts the counter, adds to the balance, reports the earning and flies the coins.</summary>
    /// <param name="from">A world position.</param>
    /// <param name="source">What the analytics record as the earning's origin.</param>
    /// <param name="count">How many fly, if not the usual burst.</param>
    public static void Gold(QXNumber amount, Vector2 from, string source, int? count = null) =>
        Pay(Purse.Gold, amount, from, source, count);

    /// <summary>
    /// Pays gold of which the balance already holds all but <paramref name="more"/>: lifts the counter, adds the rest,
    /// reports the whole <paramref name="amount"/> as earned and flies the coins, on whose landing the counter counts
    /// up to the whole of it.
    /// </summary>
    /// <inheritdoc cref="Gold"/>
    public static void GoldPaid(QXNumber amount, QXNumber more, Vector2 from, string source)
    {
        var purse = Purse.Gold;
        Lift(purse.Counter);
        Wallet.EarnRest(purse.Currency, amount, more, source);
        GameSignal.Currency.OnArriving.Dispatch(purse.Currency, amount);
        ItemMoveToDestinationSpawner.SpawnItemsDefault(purse.Item, from);
    }

    /// <inheritdoc cref="Gold"/>
    public static void Gems(QXNumber amount, Vector2 from, string source, int? count = null) =>
        Pay(Purse.Gems, amount, from, source, count);

    /// <summary>Lifts a destination and flies pictures to it, for things that the caller has granted itself.</summary>
    public static void Deliver(Picture picture, DestinationType destination, int count, Vector2 from)
    {
        Lift(destination);
        ItemMoveToDestinationSpawner.SpawnCountItemsSetModel(picture, destination, Math.Max(1, count), from);
    }

    /// <summary>Shows the widget above the popups until the next burst has landed. Lift before changing a balance.</summary>
    public static void Lift(DestinationType destination)
    {
        if (DestinationPoint.First(destination) is { } widget)
            GameSignal.UI.OnStartUpTopUI.Dispatch(widget);
    }

    private static void Pay(Purse purse, QXNumber amount, Vector2 from, string source, int? count)
    {
        Lift(purse.Counter);
        Wallet.Earn(purse.Currency, amount, source);
        if (count is { } items)
            ItemMoveToDestinationSpawner.SpawnCountItems(purse.Item, Math.Max(1, items), from);
        else
            ItemMoveToDestinationSpawner.SpawnItemsDefault(purse.Item, from);
    }

    private sealed record Purse(PlayerCurrencyType Currency, DestinationType Counter, SpawnItemType Item)
    {
        public static readonly Purse Gold = new(
            PlayerCurrencyType.Gold,
            DestinationType.GoldGroupPoint,
            SpawnItemType.Gold
        );
        public static readonly Purse Gems = new(
            PlayerCurrencyType.Gem,
            DestinationType.GemGroupPoint,
            SpawnItemType.Gem
        );
    }
}
