/*
 * Covers the lobby: choosing a chapter by picker or pager, the anomaly mode, the locked tabs and
 * the settings. Chapters count from 0 in code and from 1 in titles, so a profile at chapter 3
 * reads "4. " on screen. Tests act through taps and then read either the screen or singletons such
 * as GameController and BattleController. Several restart the game to tell what is saved from what
 * lasts only for the run.
 */
namespace Haversack.Game.Tests.Home;

public class LobbyTests
{
    [Fact]
    public void ThePickerRefusesLockedChaptersAndTheBattleIsThatOfThePick()
    {
        // The 77 coins are there to be lost: the battle must begin with 0.
        using var game = Playtest.Launch(Profiles.AtChapter(3).With(PlayerCurrencyType.Coin, 77));
        game.Tap("chapters");
        game.Tap("SelectMapPopup/next");
        game.Tap("SelectMapPopup/select");
        game.Until("'Pass previous chapter'", seconds: 1);

        // The picker stands on the refused chapter, index 4, so two steps back reach Map2, whose
        // title starts with "3. ".
        game.Tap("SelectMapPopup/previous");
        game.Tap("SelectMapPopup/previous");
        game.Wait(1);
        game.Tap("Map2");
        game.UntilGone("SelectMapPopup");
        Assert.StartsWith("3. ", game.TextOf("lobby/chapter"));
        Assert.Equal("Progress: 15/15", game.TextOf("lobby/progress"));

        game.BeginBattle();
        Assert.Equal(2, BattleController.Ins.CurrentChapter);
        Assert.Equal(0, PlayerModel.PlayerCoin.Value);
        game.QuitBattle();
        // Quitting brings the lobby back to the player's own chapter, not the one picked for the
        // battle.
        game.Until("lobby/'4. *'");
    }

    /// <summary>
    /// A card for each land at first, then the player's and five more: at a chapter among the lands, at one two past
    /// them, and far past the hundredth.
    /// </summary>
    public static TheoryData<int, int> Picks
    {
        get
        {
            // The number of lands is game data, so a bare game is started just to read it and is
            // disposed before the tests launch their own.
            using var game = Playtest.Bare();
            var lands = SOBackground.Ins.lstSoBackgroundItems.Count;
            // At index lands + 2 the player's card is number lands + 3, and five more make lands +
            // 8. At 140 the limit of 100 applies.
            return new()
            {
                { 3, lands },
                { lands + 2, lands + 8 },
                { 140, 100 },
            };
        }
    }

    [Theory]
    [MemberData(nameof(Picks))]
    public void ThePickerGrowsAheadOfThePlayerUpToAHundredCards(int chapter, int cards)
    {
        using var game = Playtest.Launch(Profiles.AtChapter(chapter));
        game.Tap("select-map");
        // With at most 100 cards the last index is 99, which is where a player at chapter 140 is
        // placed.
        game.Until($"Map{Math.Min(chapter, 99)}");
        var picker = game.Find<SelectMapPopup>();
        Assert.Equal(cards, picker.lstMapChapterItems.Count);

        // Moving to the sixth card from the end makes the picker add five more, unless it already
        // holds 100.
        game.Do(() => picker.simpleScrollSnap.GoToPanel(cards - 6));
        game.Wait(2);
        Assert.Equal(Math.Min(cards + 5, 100), picker.lstMapChapterItems.Count);
    }

    [Fact]
    public void NoChapterTitleShowsCutByTheEdgeOfTheScreen_AtRestOrSliding()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(5));
        game.Tap("select-map");
        game.Wait(1);
        var picker = game.Find<SelectMapPopup>();
        var screen = picker.Node.Box.WorldRect;
        void AssertWhole(string when)
        {
            foreach (var card in picker.lstMapChapterItems.Where(card => card.Node.ActiveInHierarchy))
            foreach (var label in (Label[])[card.view.chapterText, card.view.diffText])
            {
                var area = label.Node.Box.WorldRect;
                // A title counts as cut when it is partly on the screen and crosses its left or
                // right side. One wholly outside is fine, and so is a cut one that has faded to
                // zero alpha.
                var cut = area.Overlaps(screen) && (area.X < screen.X || area.Max.X > screen.Max.X);
                Assert.False(cut && label.Node.Alpha > 0, $"{when}: '{label.Text}' at {area} shows cut");
            }
        }

        AssertWhole("at rest");
        game.Tap("next");
        // Checking after every frame catches a title that is cut only in the middle of the slide.
        for (var frame = 0; frame < 40; frame++)
        {
            game.Step();
            AssertWhole($"frame {frame}");
        }
    }

    [Fact]
    public void ThePagerPicksOnlyChaptersThatHaveBeenReached()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(7));
        // This page lies past the player's progress, so the title must stay at "8. ". The next tap
        // shows that a reached page does respond.
        game.Tap("pager/'3'");
        Assert.StartsWith("8. ", game.TextOf("lobby/chapter"));
        game.Tap("pager/'1'");
        Assert.StartsWith("7. ", game.TextOf("lobby/chapter"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void AnomalyModeNeedsTheFirstChapterAndEndsWithTheRun(int chapter, bool switches)
    {
        using var game = Playtest.Launch(Profiles.AtChapter(chapter));
        game.Tap("mode");
        game.Wait(0.5f);
        Assert.Equal(switches, GameController.Ins.isAnomalyMode);
        // Exactly one of the two happens: the mode switches, or the message explains why not.
        Assert.Equal(!switches, game.Sees("'You need to pass chapter 1'"));
        game.Restart();
        Assert.False(GameController.Ins.isAnomalyMode);
    }

    [Theory]
    [InlineData("tab-library", "LibraryScreen", 1)]
    [InlineData("tab-equipment", "EquipScreen", 3)]
    public void ALockedTabSaysWhenItOpensAndOpensThen(string tab, string screen, int chapter)
    {
        // One chapter short of the requirement, so the tab begins locked.
        using var game = Playtest.Launch(Profiles.AtChapter(chapter - 1));
        game.Tap($"{tab}/lock");
        game.Until($"'Unlock after passing Chapter {chapter}'", seconds: 1);
        Assert.False(game.Sees(screen));

        game.Do(PlayerModel.PlayerCampaignInfo.ChapterUp);
        // The tabs look at their locks again on this signal, so it must follow the chapter change.
        game.Do(GameSignal.UI.OnCheckUnlockFeature.Dispatch);
        game.Tap(tab);
        game.Until(screen, seconds: 1);
    }

    [Fact]
    public void TheSwitchesAreSharedByBothSettingsAndSurviveARestart()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(1));
        game.Tap("settings");
        game.Tap("SettingPopup/music");
        Assert.True(AudioManager.Ins.musicSource.Mute);

        game.Restart();
        game.BeginBattle();
        game.Tap("battle/exit");
        game.Tap("SettingBattlePopup/sound");
        // Music was switched off in the lobby's settings, before the restart, and the battle's own
        // popup must show it so.
        Assert.False(game.Find<SettingBattlePopup>().rows.Music.IsSelect);
        Assert.Equal(("0", "0"), (game.Get("mk"), game.Get("sk")));
    }
}
