/*
 * Pairs each change of a balance with an analytics event, so that the two stay in step. The gold
 * and gem methods only pick the currency for Earn and TrySpend. Earning adds first and then
 * reports; spending reports only once the balance has paid.
 */
namespace Haversack.Game.Core;

/// <summary>Changes a lasting balance and reports the change to analytics under its <c>source</c>.</summary>
public static class Wallet
{
    public static void EarnGold(QXNumber amount, string source) => Earn(PlayerCurrencyType.Gold, amount, source);

    public static void EarnGems(QXNumber amount, string source) => Earn(PlayerCurrencyType.Gem, amount, source);

    public static bool TrySpendGold(QXNumber price, string source) => TrySpend(PlayerCurrencyType.Gold, price, source);

    public static bool TrySpendGems(QXNumber price, string source) => TrySpend(PlayerCurrencyType.Gem, price, source);

    public static void Earn(PlayerCurrencyType currency, QXNumber amount, string source)
    {
        PlayerModel.Currency(currency).Value += amount;
        AnalyticsUtils.LogEventsAPI_ReskinEarnCurrency(NameOf(currency), amount, source);
    }

    /// <summary>Reports an earning of which the balance held all but <paramref name="more"/> already, and adds that.</summary>
    public static void EarnRest(PlayerCurrencyType currency, QXNumber amount, QXNumber more, string source)
    {
        // With an amount of 100 and 30 more, the balance grows by 30 while 100 is reported.
        PlayerModel.Currency(currency).Value += more;
        AnalyticsUtils.LogEventsAPI_ReskinEarnCurrency(NameOf(currency), amount, source);
    }

    private static bool TrySpend(PlayerCurrencyType currency, QXNumber price, string source)
    {
        // A refused price returns false and logs nothing, so callers must check the result before
        // handing over goods.
        if (!PlayerModel.Currency(currency).TrySpend(price))
            return false;
        AnalyticsUtils.LogEventsAPI_ReskinSpendCurrency(NameOf(currency), price, source);
        return true;
    }

    /// <summary>
    /// Gives "gold" or "soulcrystal"; the invariant culture keeps event names the same in every
    /// device language.
    /// </summary>
    private static string NameOf(PlayerCurrencyType currency) => currency.ToString().ToLowerInvariant();
}
