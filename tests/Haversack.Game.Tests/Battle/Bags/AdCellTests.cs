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
}
