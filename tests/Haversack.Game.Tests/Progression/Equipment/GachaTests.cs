/*
 * Tests the draws of equipment and stones, from the bare tables up to the shop's buttons and the
 * reveal popup. The table tests call EquipmentData directly in a bare game; the others tap through
 * a launched one and close reveals with CloseGachaResult.
 */
using static Haversack.Game.Tests.Gear;

namespace Haversack.Game.Tests;

public sealed class GachaTests
{
    [Theory]
    [InlineData(ChestType.SilverChest, RarityType.Common, 0.62)]
    [InlineData(ChestType.SilverChest, RarityType.Epic, 0)]
    [InlineData(ChestType.ChampionChest, RarityType.Epic, 0.1)]
    public void ChestsFollowTheirTables(ChestType chest, RarityType rarity, double share)
    {
        using var game = Playtest.Bare();

        var rolls = Enumerable.Range(0, 5000).Select(_ => Data.GaChaRarity(chest));

        // The tolerance of 0.02 is 100 rolls in 5000, nearly three standard deviations at a share
        // of 0.62.
        Assert.Equal(share, rolls.Count(roll => roll == rarity) / 5000.0, tolerance: 0.02);
    }

    [Theory]
    [InlineData(15, 15)]
    [InlineData(5, 6)]
    public void AFirstWinGivesEveryTypeAStone(int asked, int given)
    {
        using var game = Playtest.Bare();

        var amounts = Data.ResultGachaStoneFirstWin(asked).ConvertAll(tally => tally.amount);

        // Asking for 5 gives 6, because no type may go without a stone.
        Assert.Equal(given, amounts.Sum());
        Assert.DoesNotContain(0, amounts);
        Assert.Equal([.. amounts, 0], game.SavedGear().stoneAmounts);
    }

    [Fact]
    public void StonesAreDrawnForGemsAndForThreeAdvertisementsADay_AgainOnTheNextDay()
    {
        using var game = Playtest.Launch(Profiles.Rich.With(PlayerCurrencyType.Gem, 1049));
        game.TapEach("tab-shop", "stones-100");
        game.CloseGachaResult();
        // The hundred stones cost 950 of the 1049 gems. The 99 left do not pay for ten more, so
        // this tap opens no reveal to close.
        game.TapEach("stones-10");
        for (var i = 0; i < 3; i++)
        {
            game.Tap("free-stones");
            game.CloseGachaResult();
        }
        game.Tap("free-stones");
        // Time for a fourth free draw to arrive, if one were wrongly granted. The total of 130 is
        // 100 bought and three free tens.
        game.Wait(5);

        Assert.Equal((130, 99), (game.SavedGear().stoneAmounts.Sum(), PlayerModel.PlayerGem.Value.ToFloat()));
        Assert.Contains("(0/3)", game.TextOf("free-stones"));

        game.Restart(TimeSpan.FromDays(1));
        game.Tap("tab-shop");
        Assert.Contains("(3/3)", game.TextOf("free-stones"));
    }

    [Fact]
    public void ARevealStartsEmptyAfterOneThatWasCutShortAndClosesOnlyWhenComplete()
    {
        using var game = Playtest.Launch(Profiles.Rich);
        var (closings, ratings) = (0, 0);
        GameSignal.UI.OnRequestRate.AddListener((_, _, _) => ratings++);
        Reveal(10);
        game.Wait(1);
        // Cuts the first reveal short; its closing callback must not run, as the count of 0 below
        // confirms.
        game.Do(UIPopup.CloseAllPopup);
        game.Wait(1);

        Reveal(3);
        game.Wait(0.5f);
        // A tap halfway through the reveal must not close it. Three results, not thirteen, show
        // that nothing of the first reveal remained.
        game.Tap(game.PointOf("result[0]"));
        game.Until("'Tap to continue'");
        Assert.Equal((3, 0), (game.Visible("result").Count, closings));
        game.CloseGachaResult();

        Assert.Equal((1, 1), (closings, ratings));

        void Reveal(int count)
        {
            var items = Data.GachaEquipmentByRarity(count, ChestType.SilverChest, RarityType.Epic);
            game.Do(() => GachaResultPopup.OpenViewAsync(popup => popup.ShowViews(items, () => closings++)));
        }
    }
}
