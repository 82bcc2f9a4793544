/*
 * Checks when locked extra cells of the bag are offered for an advertisement, by playing real
 * waves and taps through Playtest. The campaign test follows one cell through two waves and into a
 * third, comparing the offer with the state of its lock. The duel test counts paid rerolls
 * instead.
 */
namespace Haversack.Game.Tests;

public sealed class AdCellTests
{
    [Fact]
    public void AChestAfterAnEvenWaveOffersACellForAnAdvertisement_UntilTheNextWaveBegins()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(1));
        game.BeginBattle();
        game.Do(() => GameDataGeneral.Ins.appearanceRateSlotAds = 1);
        var extra = GameController.Ins.mainBagInGame!.slotCanOpenByExtra;
        // The cell is picked before any wave, since the offer must go to the first inactive one.
        var next = extra.First(slot => !slot.IsActive());

        game.StartWave();
        game.SlayWave();
        game.TakeBreak();
        Assert.DoesNotContain(extra, slot => slot.IsAdsBoxOpening);

        game.StartWave();
        game.SlayWave();
        game.TakeBreak();
        Assert.Equal([next], extra.Where(slot => slot.IsAdsBoxOpening));
        Assert.False(next.lockObj.ActiveSelf);

        game.StartWave();
        Assert.DoesNotContain(extra, slot => slot.IsAdsBoxOpening);
        Assert.True(next.lockObj.ActiveSelf);
    }

    [Fact]
    public void ADuelOffersACellForAnAdvertisementAtTheFourthReroll()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(3));
        game.Tap("tab-duel");
        game.Wait(1);
        game.WatchAd("fight-boss");
        game.Tap("chest");
        game.Do(() => PlayerModel.PlayerCoin.Value = 1000);
        var cells = GameController.Ins.mainBagInGame!.slotCanOpenByExtraByBossDuel;
        for (var roll = 1; roll <= 4; roll++)
        {
            // Checked before each tap, this covers the states after zero to three rerolls.
            Assert.DoesNotContain(cells, slot => slot.IsAdsBoxOpening);
            game.Tap("battle/reroll");
        }
        Assert.Single(cells, slot => slot.IsAdsBoxOpening);
    }
}
