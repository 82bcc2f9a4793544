/*
 * Plays the daily calendar, the online-time rewards and the chapter chests through a launched
 * game, and judges them by what the player would see and own. Each test launches a profile, taps
 * named widgets, and compares gems and gold through Balances, which reads the live PlayerModel.
 * Restart ends a run and begins another with the clock moved by the given span. These moves add
 * up, so a day back followed by a day forward lands on the day it left. Saved state is written
 * with Set before a Restart, because the next run is what loads it.
 */
namespace Haversack.Game.Tests.Home;

public class DailyRewardTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void TheCalendarPaysOnceForEachDayPlayedAndGivesWeaponsFirstAndGearLater()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(1));
        // Only the first tap may pay: the second finds day 0 already claimed and the third finds
        // day 1 not yet due. The 30 gems below are therefore one payment.
        Claim(game, 0, 0, 1);
        Assert.Equal((30, 0), Balances());

        // The three restarts land on the same day, the day before, and the same day again. Turning
        // the clock back must not make a claimed day claimable.
        foreach (var away in (TimeSpan[])[TimeSpan.Zero, -Day, Day])
        {
            game.Restart(away);
            Assert.False(game.Sees("login/red-dot"));
        }

        // Three days away still make only the second card due, as the calendar moves by claims and
        // not by elapsed days.
        game.Restart(3 * Day);
        Claim(game, 1);
        game.Until("CollectWeaponPopup");
        Assert.Equal((30, 150), Balances());
        Assert.True(DataAllWeapon.Ins[TypeWeapon.DesertEagle].IsUnlocked);

        // A whole week of runs without a claim neither skips a card nor starts the calendar over.
        // Card 2 is still the next to pay, and the extra tap on card 1 adds nothing, so gold goes
        // from 150 to 300.
        for (var day = 0; day < DailyRewardData.DaysInWeek; day++)
            game.Restart(Day);
        Claim(game, 2, 1);
        game.Until("GachaResultPopup");
        Assert.Equal((30, 300), Balances());
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void TheCalendarOpensByItselfExceptAtTheGearTour(int chapter, bool opens)
    {
        using var game = Playtest.Launch(Profiles.AtChapter(chapter) with { IsGreeted = true });
        game.Wait(1);
        Assert.Equal(opens, game.Sees("DailyPopup"));
        // These two are expected at both chapters, so a missing calendar at chapter 3 cannot be
        // put down to a home screen that failed to load.
        Assert.True(game.Sees("StarterPackPopup") && game.Sees("login/red-dot"));
    }

    [Fact]
    public void OnlineTimeIsKeptThroughTheDayAndBeginsAgainOnTheNext()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(1));
        // The first step is due at two minutes. 70 seconds are too few, and with up to 55 more the
        // total reaches 120 only if the restart kept the first 70.
        game.Wait(70);
        game.Restart();
        Assert.False(game.Sees("online/red-dot"));
        game.Until("online/red-dot", seconds: 55);

        game.Tap("online");
        // The repeated tap finds step 0 claimed and the last finds step 1 not yet due, so 15 gems
        // are paid once.
        foreach (var step in (int[])[0, 0, 1])
            game.Tap($"OnlineRewardPopup/step[{step}]");
        Assert.Equal((15, 0), Balances());

        // A day back and then forward again returns to the day of the claim, which must survive
        // both moves.
        foreach (var away in (TimeSpan[])[-Day, Day])
        {
            game.Restart(away);
            Assert.Single(game.Saved<PlayerOnlineReward>("p_o_r").claimedRewards);
        }

        game.Restart(Day);
        Assert.True(game.Sees("online/'02:00'"));
        Assert.Empty(game.Saved<PlayerOnlineReward>("p_o_r").claimedRewards);
    }

    [Fact]
    public void EveryOnlineStepPaysTheGemsAndGoldOnItsCard()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(1));
        // An hour of online time with nothing claimed makes every step due at once, so the loop
        // can claim them in turn.
        game.Set("p_o_r", """{"currentOnlineSecond":3600,"claimedRewards":[]}""");
        game.Restart();
        game.Tap("online");
        game.Until("OnlineRewardPopup");
        for (var step = 0; step < OnlineRewardData.Ins.onlineSteps.Count; step++)
        {
            // The card's text is gems, then gold if it gives any. A card with one number gets 0
            // for gold from ElementAtOrDefault.
            var card = game.TextOf($"OnlineRewardPopup/step[{step}]").Split(' ').Select(int.Parse).ToList();
            var (gems, gold) = Balances();
            game.Tap($"OnlineRewardPopup/step[{step}]");
            Assert.Equal((gems + card[0], gold + card.ElementAtOrDefault(1)), Balances());
        }
        // Without a step that gives gold, the loop would pass while comparing gold with zero
        // throughout.
        Assert.Contains(OnlineRewardData.Ins.onlineSteps, step => step.goldReward > 0);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void TheOnlineStepsOpenAsWholeCards_WithTheNextStepInView(int claimed)
    {
        using var game = Playtest.Launch(Profiles.AtChapter(1));
        // The claimed steps are numbered from 0, so 3 writes [0,1,2] and 0 writes an empty list.
        game.Set(
            "p_o_r",
            $$"""{"currentOnlineSecond":0,"claimedRewards":[{{string.Join(',', Enumerable.Range(0, claimed))}}]}"""
        );
        game.Restart();
        game.Tap("online");
        game.Wait(1);
        var popup = game.Find<OnlineRewardPopup>();
        var view = popup.scrollRect.Node.Box.WorldRect;
        // The thousandth of slack absorbs float rounding when a card's edge lies exactly on the
        // edge of the view.
        bool Within(Rect card) => card.X >= view.X - 1e-3f && card.Max.X <= view.Max.X + 1e-3f;
        var cards = popup.items.ConvertAll(item => item.claimBtn.Node.Box.WorldRect);
        Assert.All(cards.Where(view.Overlaps), card => Assert.True(Within(card), $"A card at {card} is cut by {view}"));
        // With steps 0 to claimed - 1 taken, the card at index claimed is the next one to earn.
        Assert.True(Within(cards[claimed]));
    }

    [Fact]
    public void TheOnlineButtonLeavesWithTheLastClaim()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(1));
        // Two seconds short of the hour, with step 5 still unclaimed. The button must stay through
        // 'Completed' and go only once that step is claimed.
        game.Set("p_o_r", """{"currentOnlineSecond":3598,"claimedRewards":[0,1,2,3,4,9]}""");
        game.Restart();
        game.Until("online/'Completed'");
        game.Tap("online");
        game.Tap("OnlineRewardPopup/step[5]");
        game.Wait(2);
        Assert.False(game.Sees("online"));
        // Play goes on for two seconds after the hour is reached, yet the saved count stays at
        // 3600.
        Assert.Equal(3600, game.Saved<PlayerOnlineReward>("p_o_r").currentOnlineSecond);
    }

    [Fact]
    public void ChapterChestsOpenByWaveAndMoveOnAfterTheThird()
    {
        using var game = Playtest.Launch(
            Profiles.AtChapter(1).With(() => PlayerModel.PlayerCampaignInfo.UpdateProcess(12, 1))
        );
        // At wave 12 the first two chests are open and the third, due at wave 15, is not. Its tap
        // and the second tap on chest 1 must add nothing.
        foreach (var chest in (int[])[0, 1, 2, 1])
            game.Tap($"chest-{chest}");
        Assert.Equal((10, 70), Balances());
        Assert.True(game.Sees("'Claimed'"));

        // Passing the chapter makes the third chest claimable. Claiming it brings in the next
        // chapter's row, so chest-0 then stands for wave 5 of chapter 3.
        game.Do(PlayerModel.PlayerCampaignInfo.ChapterUp);
        game.Restart();
        game.Tap("chest-2");
        game.Tap("chest-0");
        Assert.Equal((30, 70), Balances());
        Assert.True(game.Sees("chest-0/'3-5'"));
    }

    [Theory]
    [InlineData(4, 0, false)]
    [InlineData(5, 0, true)]
    [InlineData(14, 2, false)]
    [InlineData(15, 2, true)]
    public void AChapterChestOpensOnItsWave(int wave, int chest, bool opens)
    {
        using var game = Playtest.Launch(
            Profiles.AtChapter(1).With(() => PlayerModel.PlayerCampaignInfo.UpdateProcess(wave, 1))
        );
        // Type and amount are read before the tap, since a claim can change which reward is
        // current.
        var info = SORewardProcess.Ins.GetCurrentReward().rewardLevel[chest];
        var (gems, gold) = Balances();
        var paid = opens ? info.amount : 0;
        game.Tap($"chest-{chest}");
        game.Wait(1);
        Assert.Equal(info.rewardType == RewardType.Gem ? (gems + paid, gold) : (gems, gold + paid), Balances());
    }

    private static (QXNumber Gems, QXNumber Gold) Balances() =>
        (PlayerModel.PlayerGem.Value, PlayerModel.PlayerGold.Value);

    /// <summary>
    /// Opens the calendar once and taps the cards in the order given. It does not check that a tap
    /// paid, so callers may pass repeated or early days and judge by the balance.
    /// </summary>
    private static void Claim(Playtest game, params int[] days)
    {
        game.Tap("login");
        foreach (var day in days)
            game.Tap($"DailyPopup/day[{day}]");
    }
}
