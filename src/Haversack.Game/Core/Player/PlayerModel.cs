/*
 * Gathers the balances, the battle count and two saved records behind one singleton. The balances
 * are created together with the model, one for each currency type, while the count and the records
 * are made on first use and then cached. The static properties go through the instance, so callers
 * share the same objects and see each other's changes.
 */
namespace Haversack.Game.Core;

/// <summary>The player's wallet and campaign standing.</summary>
public sealed class PlayerModel : Singleton<PlayerModel>
{
    private const int StartingGems = 10;

    private IntVar? _playerBattleCount;
    private PlayerCampaignInfo? _playerCampaignInfo;
    private PlayerSpecialShopInfo? _playerSpecialShopInfo;

    /// <summary>
    /// Covers the whole enum, None included, so looking up any declared type finds a balance.
    /// </summary>
    public IReadOnlyDictionary<PlayerCurrencyType, QXNumberVar> PlayerCurrencies { get; } =
        Enum.GetValues<PlayerCurrencyType>().ToDictionary(type => type, CreateBalance);

    public static QXNumberVar PlayerCoin => Currency(PlayerCurrencyType.Coin);
    public static QXNumberVar PlayerGold => Currency(PlayerCurrencyType.Gold);
    public static QXNumberVar PlayerGem => Currency(PlayerCurrencyType.Gem);
    public static QXNumberVar SoulCrystal => Currency(PlayerCurrencyType.SoulCrystal);

    /// <summary>Campaign battles finished, won or lost. Zero marks a new player.</summary>
    /// <remarks>Should the count be lost, the chapters won keep a veteran from being taken for one.</remarks>
    public static IntVar PlayerBattleCount =>
        Instance._playerBattleCount ??= new(Constant.BATTLE_COUNT, PlayerCampaignInfo.currentChapter)
        {
            IsSound = count => count >= 0,
        };

    /// <summary>
    /// The cache matters: a second copy of the record would hold its own counters, and saving one
    /// could overwrite the other.
    /// </summary>
    public static PlayerCampaignInfo PlayerCampaignInfo => Instance._playerCampaignInfo ??= PlayerCampaignInfo.Create();

    public static PlayerSpecialShopInfo PlayerSpecialShopInfo =>
        Instance._playerSpecialShopInfo ??= PlayerSpecialShopInfo.Create();

    public static QXNumberVar Currency(PlayerCurrencyType type) => Instance.PlayerCurrencies[type];

    /// <summary>
    /// Gems start at 10 and the rest at 0. A negative, infinite or NaN amount does not count as
    /// sound.
    /// </summary>
    private static QXNumberVar CreateBalance(PlayerCurrencyType type) =>
        new($"{Constant.CURRENCY_KEY}_{type}", type == PlayerCurrencyType.Gem ? StartingGems : 0)
        {
            IsSound = amount => amount.currentValue >= 0 && float.IsFinite(amount.currentValue),
        };
}
