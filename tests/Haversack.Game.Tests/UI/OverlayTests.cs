/*
 * Times the overlays that lie over the game: toasts, the spinner, notifications and the loading
 * doors. Each is bracketed by waits just before and just after its expected end, and the settings
 * button serves as the probe for whether input gets through.
 */
namespace Haversack.Game.Tests;

public sealed class OverlayTests : IDisposable
{
    private readonly Playtest game = SmallScene.Launch();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_toast_replaces_the_last_one_and_gets_its_own_full_time()
    {
        Toast.Show("First");
        game.Wait(1);
        Toast.ShowCoin("12");
        Toast.Show("Second");
        // Second is 1.5 seconds old here and First would be 2.5. A toast ends between 1.5 and 1.65
        // seconds, so a timer left over from First would have closed Second early.
        game.Wait(1.5f);
        Assert.Equal("Second", game.TextOf("toast"));
        Assert.False(game.Sees("coin-toast"));
        Assert.True(game.CanTap("settings"));
        game.Wait(0.15f);
        Assert.False(game.Sees("toast"));
    }

    [Fact]
    public void The_spinner_blocks_input_and_closes_itself_only_when_told_to()
    {
        Loading.Open();
        // The spinner closes itself between 4.9 and 5.3 seconds after opening.
        game.Wait(4.9f);
        Assert.False(game.CanTap("settings"));
        game.Wait(0.4f);
        Assert.True(game.CanTap("settings"));

        Loading.Open();
        // The later call wins: it cancels the pending close of the first and adds no second
        // spinner.
        Loading.Open(isAutoClose: false);
        game.Wait(10);
        Assert.Single(game.Visible("spinner"));
        Loading.Close();
        game.Wait(0.25f);
        Assert.True(game.CanTap("settings"));
    }

    [Fact]
    public void A_third_notification_pushes_the_first_out()
    {
        foreach (var text in (string[])["One", "Two", "Three"])
            NotifyBar.ShowNotify(new NotifyInfo("icons/star", text));
        game.Wait(1.1f);
        Assert.Equal(["Two", "Three"], game.Visible("notification").Select(item => game.TextOf(item)));
        game.Wait(3);
        Assert.False(game.Sees("notification"));
    }

    [Fact]
    public void The_doors_stay_shut_until_the_load_is_complete()
    {
        // The list is both the log and the condition: the doors wait until the test itself adds
        // "loaded", which must fall between the two callbacks.
        List<string> calls = [];
        LoadingScreen
            .Ins.Open()
            .SetFuncComplete(() => calls.Contains("loaded"))
            .SetOnHideScreenCallBack(() => calls.Add("hidden"))
            .SetCompleteLoadingCallBack(() => calls.Add("open"))
            .StartShowLongTime();
        game.Wait(5);
        Assert.False(game.CanTap("settings"));
        calls.Add("loaded");
        game.Wait(2);
        Assert.Equal(["hidden", "loaded", "open"], calls);
        Assert.True(game.CanTap("settings"));
    }
}
