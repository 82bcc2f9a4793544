/*
 * Plays the air drop through the whole game rather than by signals. The constructor brings a
 * battle to a running wave 5, where a crate flies, and the tests then open it, close its popup
 * early or quit before it comes.
 */
namespace Haversack.Game.Tests;

public sealed class AirDropTests : IDisposable
{
    private readonly Playtest game = Playtest.Launch(Profiles.AtChapter(1));

    public AirDropTests()
    {
        game.Do(() => TotalStatInfo.Ins.AddModifier(StatInfoType.Hp, 100));
        game.BeginBattle();
        game.SkipToWave(5);
        game.StartWave();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(AdOutcome.Ok)]
    [InlineData(AdOutcome.Fail)]
    public void ACrateHoldsTheBattleAndGrantsOneOfferForThatBattle(AdOutcome outcome)
    {
        game.Ads = outcome;
        OpenCrate();
        game.Wait(1);
        Assert.Equal(0, Time.Scale);
        game.WatchAd("AirDropPopup/claim");
        Assert.Equal(1, Time.Scale);
        // Expected for both outcomes: a failed ad grants the offer too.
        Assert.Single(AirDropBuffStatsData.Ins.buffInfos, offer => offer.IsActive);
        game.QuitBattle();
        Assert.DoesNotContain(AirDropBuffStatsData.Ins.buffInfos, offer => offer.IsActive);
    }

    [Fact]
    public void ClosingThePopupWhileItOpensLeavesTimeRunning()
    {
        OpenCrate();
        // Goes on as soon as the popup counts as open, so it is closed in mid-opening; the second
        // after that would reveal a late pause.
        game.Until(() => UIPopup.IsPopupOn);
        game.Do(UIPopup.CloseAllPopup);
        game.Wait(1);
        Assert.Equal((1, false), (Time.Scale, UIPopup.IsPopupOn));
    }

    [Fact]
    public void NoCrateComesAfterAQuit()
    {
        game.QuitBattle();
        Assert.False(game.TryUntil(() => game.Sees("air-drop"), seconds: 12));
    }

    /// <summary>
    /// Returns right after the tap, without waiting for the popup; callers do that themselves.
    /// </summary>
    private void OpenCrate()
    {
        game.Until("air-drop");
        game.Wait(1);
        game.Tap("air-drop");
    }
}
