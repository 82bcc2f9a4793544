namespace Haversack.Game.Core;

/// <summary>Coins last for one battle; the other currencies are kept.</summary>
public enum PlayerCurrencyType
{
    Coin,
    Gold,
    Gem,
    SoulCrystal,
    None,
}
