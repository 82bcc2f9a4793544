/*
 * Compares the percentages in the shop's popup of chest rates with the tables for the silver and
 * golden chests.
 */
using static Haversack.Game.Tests.Gear;

namespace Haversack.Game.Tests;

public sealed class ChestRatesTests
{
    [Fact]
    public void TheRatesPopupShowsEachRaritysChanceInPercent()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(3));
        game.TapEach("tab-shop", "golden-chest/rates");
        var popup = game.Find<PopupRateEquipment>();

        foreach (
            var (texts, rates) in new[]
            {
                (popup.rateSilverChest, Data.rateSilverSummonEquipment),
                (popup.rateGoldenChest, Data.rateGoldenSummonEquipment),
            }
        )
        {
            // Texts and rates are matched by position, so the table must list the rarities in enum
            // order, without the last one.
            Assert.Equal(Enum.GetValues<RarityType>().SkipLast(1), rates.Select(rate => rate.rarityType));
            // Rounded to two decimals without padding: 0.125 reads "12.5%".
            Assert.Equal(
                rates.Select(rate => $"{Math.Round(rate.conflictValue * 100, 2)}%"),
                texts.Select(text => text.Text)
            );
        }
    }
}
