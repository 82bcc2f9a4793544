/*
 * Walks the tab bar of the full game and checks which views are active after each tap. OpenTabs
 * lists the index of every active view, so comparing it with a single number also proves that the
 * others are closed.
 */
namespace Haversack.Game.Tests;

public sealed class NavigationTests
{
    [Fact]
    public void Each_tab_opens_its_own_view_and_no_other()
    {
        using var game = Playtest.Launch(Profiles.Rich);
        Assert.Equal([0], OpenTabs());
        // The order is reversed because home, index 0, is already open at launch; tapping it first
        // would prove nothing.
        foreach (var (index, name) in "home heroes library shop equipment collection duel".Split().Index().Reverse())
        {
            // Some tabs greet the player with a popup or take the bar away.
            UIPopup.CloseAllPopup();
            UIManager.Ins.NavBackScreen();
            game.Wait(0.5f);
            game.Tap($"tab-{name}");
            Assert.Equal([index], OpenTabs());
            game.Wait(0.5f);
        }
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 6)]
    public void The_duel_opens_after_the_third_chapter(int chapter, int tab)
    {
        using var game = Playtest.Launch(Profiles.AtChapter(chapter));
        game.Tap("tab-duel");
        game.Wait(0.3f);
        Assert.Equal([tab], OpenTabs());
        // At chapter 2 the tap is refused: home stays open and the toast explains why.
        Assert.Equal(tab == 0, game.Sees("toast/'Unlock after passing Chapter 3'"));
    }

    private static IEnumerable<int> OpenTabs() =>
        UIManager.Ins.tabs.Index().Where(tab => tab.Item.view.Node.ActiveInHierarchy).Select(tab => tab.Index);
}
