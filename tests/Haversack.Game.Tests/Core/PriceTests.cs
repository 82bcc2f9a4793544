/*
 * Buys each kind of goods through the screens twice, once with the exact price in hand and once
 * with one less, each time in a newly launched game. Of turns a row's name into a Purchase, whose
 * delegates read prices and goods from the game that is running when they are called. The test
 * stocks the balances while the profile is set up, notes them with Held, taps through the steps,
 * and then compares goods and balances with what the shortfall calls for.
 */
namespace Haversack.Game.Tests.Core;

/// <summary>Each purchase goes through with exactly its price, leaving nothing, and takes nothing from one less.</summary>
public sealed class PriceTests
{
    /// <summary>
    /// Used both as the index into AllHero and in the button's name, hero-2, so the two have to
    /// mean the same hero.
    /// </summary>
    private const int GoldHeroId = 2;

    private static PlayerEquipmentInfo Gear => EquipmentData.Ins.PlayerEquipmentInfo;
    private static HeroData GoldHero => AllHeroData.Ins.AllHero[GoldHeroId];

    /// <summary>How to put each balance at the price less a shortfall, the taps that buy, and whether the goods are had.</summary>
    private sealed record Purchase(Action<int> Stock, string[] Steps, Func<bool> IsHad);

    /// <summary>
    /// Where a purchase has two prices, the row's name tells which one falls short; the other is
    /// stocked in full, so only the named one can cause the refusal. Names must match the
    /// InlineData rows below, and an unknown one throws.
    /// </summary>
    private static Purchase Of(string name) =>
        name switch
        {
            "library roll" => new(
                shortBy => PlayerModel.PlayerGold.Value = UpgradeLabData.Ins.CostRollStat - shortBy,
                ["tab-library", "roll"],
                () => UpgradeLabData.Ins.LevelUgLab == 1
            ),
            "hero level" => HeroLevel(goldShort: 1, crystalsShort: 0),
            "hero level, its soul crystal" => HeroLevel(goldShort: 0, crystalsShort: 1),
            "hero" => new(
                shortBy => PlayerModel.PlayerGold.Value = GoldHero.costBuyHero - shortBy,
                ["tab-heroes", $"hero-{GoldHeroId}", "HeroScreen/buy"],
                () => GoldHero.PlayerHeroInfo.isUnlock
            ),
            "bag cell" => new(
                shortBy => PlayerModel.PlayerGem.Value = BagData.Ins.CurrentPriceSlotByGem - shortBy,
                ["begin-battle", "slot-0-1", "BuyPopup/buy"],
                () => BagData.Ins.AmountSlotByGem == 1
            ),
            "gear level, its stones" => GearLevel(stonesShort: 1, goldShort: 0),
            "gear level, its gold" => GearLevel(stonesShort: 0, goldShort: 1),
            "ten stones" => StoneDraw(StoneGachaViews.SmallDraw, "stones-10"),
            "a hundred stones" => StoneDraw(StoneGachaViews.LargeDraw, "stones-100"),
            _ => throw new ArgumentOutOfRangeException(nameof(name), name, null),
        };

    [Theory]
    [InlineData("library roll")]
    [InlineData("hero level")]
    [InlineData("hero level, its soul crystal")]
    [InlineData("hero")]
    [InlineData("bag cell")]
    [InlineData("gear level, its stones")]
    [InlineData("gear level, its gold")]
    [InlineData("ten stones")]
    [InlineData("a hundred stones")]
    public void ExactlyThePricePaysIt_AndOneLessPaysNothing(string name)
    {
        // The shortfall also stands in both compared tuples, where it is equal by construction, so
        // that a failure shows which of the two rounds it came from.
        foreach (var shortBy in (int[])[0, 1])
        {
            var purchase = Of(name);
            using var game = Playtest.Launch(
                Profiles
                    .AtChapter(5)
                    .Owning(1, RarityType.Common, EquipmentSetType.CloverSet, EquipmentType.Helm)
                    .With(() =>
                    {
                        // A new save starts with 10 gems, which would be left over after a
                        // purchase in gold and spoil the check for empty balances. This has to
                        // come before Stock, which sets the gems itself for purchases that cost
                        // them.
                        PlayerModel.PlayerGem.Value = 0;
                        purchase.Stock(shortBy);
                    })
            );
            // Has to be read before the first tap, as it is what a refused purchase must leave
            // untouched.
            var held = game.Read(Held);
            foreach (var step in purchase.Steps)
            {
                game.Tap(step);
                game.Wait(1);
            }

            // A purchase at the price leaves nothing; one short of it leaves everything.
            Assert.Equal(
                (ShortBy: shortBy, IsHad: shortBy == 0, Held: shortBy == 0 ? default : held),
                (ShortBy: shortBy, IsHad: game.Read(purchase.IsHad), Held: game.Read(Held))
            );
        }
    }

    /// <summary>
    /// Each flag of 0 or 1 is multiplied by shortBy. With goldShort 1 and crystalsShort 0, a
    /// shortBy of 1 leaves gold one under its price and crystals at theirs, while a shortBy of 0
    /// stocks both exactly.
    /// </summary>
    private static Purchase HeroLevel(int goldShort, int crystalsShort) =>
        new(
            shortBy =>
            {
                PlayerModel.PlayerGold.Value = AllHeroData.Ins.CurrentHeroData.CostUpgrade - goldShort * shortBy;
                PlayerModel.SoulCrystal.Value = HeroData.SoulCrystalsPerLevel - crystalsShort * shortBy;
            },
            ["tab-heroes", "HeroScreen/upgrade", "track/step-1", "track/level-up"],
            () => AllHeroData.Ins.CurrentHeroData.PlayerHeroInfo.currentLevel == 1
        );

    private static Purchase GearLevel(int stonesShort, int goldShort) =>
        new(
            shortBy =>
            {
                // Adds to the stones and does not set them, so the final check for none left holds
                // only if the profile starts without helm stones. What NextLevel returns serves as
                // the price in stones.
                Gear.AddStone(EquipmentType.Helm, Gear.NextLevel(EquipmentType.Helm) - stonesShort * shortBy);
                PlayerModel.PlayerGold.Value =
                    EquipmentData.Ins.GoldForNextLevel(EquipmentType.Helm) - goldShort * shortBy;
            },
            ["tab-equipment", "item[0]", "upgrade"],
            () => (Gear.GetLevelEquipment(EquipmentType.Helm), Gear.GetAmountStone(EquipmentType.Helm)) == (1, 0)
        );

    /// <summary>
    /// The price is looked up by the number of small draws, so a small draw itself uses index 1.
    /// The goods are counted over all types of gear, whichever types the drawn stones belong to.
    /// </summary>
    private static Purchase StoneDraw(int stones, string button) =>
        new(
            shortBy =>
                PlayerModel.PlayerGem.Value =
                    ExchangeShopData.Ins.gachaStonePrices[stones / StoneGachaViews.SmallDraw] - shortBy,
            ["tab-shop", button],
            () => EquipmentTypes.All.Sum(Gear.GetAmountStone) == stones
        );

    /// <summary>The currencies that purchases take. The stones that a gear level takes count as its goods.</summary>
    private static (float Gold, float Gems, float Crystals) Held() =>
        (
            PlayerModel.PlayerGold.Value.ToFloat(),
            PlayerModel.PlayerGem.Value.ToFloat(),
            PlayerModel.SoulCrystal.Value.ToFloat()
        );
}
