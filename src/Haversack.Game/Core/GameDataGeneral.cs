/*
 * Supplies the battle and several screens with shared tuning from one singleton table. Most values
 * must be set by whoever builds the table; the two exchange rates fall back on Constant. Small
 * methods turn the values into colour codes for text, enemy stat coefficients and the roll for an
 * ad slot. Validate states the ranges that the numbers must keep.
 */
namespace Haversack.Game.Core;

/// <summary>Colours, rates and prices that the battle and several screens share.</summary>
public sealed class GameDataGeneral : ScriptableObjectSingleton<GameDataGeneral>
{
    // The first battle's tutorial hands out this many coins and then asks for a reroll.
    public const int TutorialCoins = 5;

    public required Color colorCanPutBagSlot;
    public required Color colorCanNotPutBagSlot;
    public required Color colorMergeWeapon;
    public required Color colorTextTarget;
    public required Color colorValueDetailWeapon;
    public required Color colorTakeDmg;
    public required Color colorCoin;
    public required Color colorGold;
    public required Color colorGem;
    public required Color colorBasic;
    public required Color colorExpert;
    public required Color colorMaster;
    public required Color colorPositiveTxt;
    public required Color colorMinusTxt;

    public float diamondExchangeCoinRate = Constant.DIAMOND_EXCAHNGE_COIN_RATE;
    public float diamondExchangeGoldRate = Constant.DIAMOND_EXCAHNGE_GOLD_RATE;

    public required float amountAppearEliteEmbody;
    public required float probabilityEliteEmbody;
    public required float scaleSizeEliteEmbody;
    public required float byWave;
    public required float hpInLastLevelOfChapter;
    public required float atkInLastLevelOfChapter;

    /// <summary>Coins for each level of a weapon that is left off the bag.</summary>
    public required float weaponExchangeCoefficient;
    public required float appearanceRateSlotAds;
    public required float gemWhenCollect;

    /// <summary>Coins for the first paid weapon reroll of a battle.</summary>
    public required float baseCost;

    /// <summary>Gems for a redraw of the buff cards.</summary>
    public required float baseCostRollBuff;

    public string ColorTextTarget => ColorHex(colorTextTarget);

    public string ColorValueDetailWeapon => ColorHex(colorValueDetailWeapon);

    public static string ColorHex(Color color) => StringUtils.ColorHex(color);

    /// <summary>
    /// Soul crystals and None have no colour here and give an empty string, so callers must cope
    /// with a missing code.
    /// </summary>
    public string ColorCurrency(PlayerCurrencyType type) =>
        type switch
        {
            PlayerCurrencyType.Coin => ColorHex(colorCoin),
            PlayerCurrencyType.Gold => ColorHex(colorGold),
            PlayerCurrencyType.Gem => ColorHex(colorGem),
            _ => "",
        };

    /// <summary>
    /// A change of exactly zero takes the minus colour, since only values above zero count as
    /// positive.
    /// </summary>
    public string ColorTextStatValueInViewBattle(float change) =>
        ColorHex(change > 0 ? colorPositiveTxt : colorMinusTxt);

    /// <summary>
    /// Odd waves never open a slot and make no random draw, because the parity test comes first.
    /// </summary>
    public bool CanOpenSlotAds(int wave) => int.IsEvenInteger(wave) && Rng.Value < appearanceRateSlotAds;

    /// <summary>
    /// Grows by a fixed step per chapter and per wave after the first. With hpInLastLevelOfChapter
    /// 2 and byWave 0.5, chapter 3 at wave 4 gives 2 × 3 + 0.5 × 3 = 7.5.
    /// </summary>
    public float GetCoefficientEnemyStatHp(int chapter, int wave) =>
        hpInLastLevelOfChapter * chapter + byWave * (wave - 1);

    /// <summary>
    /// Shares byWave with the health formula, so tuning that step moves both stats.
    /// </summary>
    public float GetCoefficientEnemyStatAtk(int chapter, int wave) =>
        atkInLastLevelOfChapter * chapter + byWave * (wave - 1);

    public override void Validate(TableCheck check)
    {
        // The first reroll must cost something, yet stay within the coins that the tutorial hands
        // out, or the player could not pay for it.
        check.That(baseCost is > 0 and <= TutorialCoins);
        check.That(float.IsInteger(gemWhenCollect));
        check.That(appearanceRateSlotAds is >= 0 and <= 1);
        check.That(diamondExchangeCoinRate > 0 && diamondExchangeGoldRate > 0);
    }
}
