/*
 * Tests how popups and screens load, stack, close and pause. Most tests run in the small scene
 * with the four tiny popups nested at the end, opened through the Open helper; those about the
 * real popups and their ranks launch the full game as well. Popups are stacked by priority, and a
 * closing popup stays active until its motion has ended, which is why waits separate the steps.
 */
namespace Haversack.Game.Tests;

public sealed class PopupTests : IDisposable
{
    private readonly Playtest game = SmallScene.Launch();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_popup_and_screen_of_the_game_builds()
    {
        using var full = Playtest.Launch(Profiles.Rich);
        // ToList starts the loads at once. A lazy query would start them only in the assertions,
        // after the steps that let them finish.
        var popups = UIPopup.PopupData.popups.Select(row => (row.typeName, row.popupRef.LoadAssetAsync())).ToList();
        var screens = UIView.ScreenData.screens.Select(row => (row.typeName, row.popupRef.LoadAssetAsync())).ToList();
        full.Step(2);
        Assert.All(popups, row => Assert.Equal(row.typeName, row.Item2.Result!.Build().GetType().Name));
        Assert.All(screens, row => Assert.Equal(row.typeName, row.Item2.Result!.Build().GetType().Name));
    }

    [Fact]
    public void Only_the_first_request_during_loading_is_served_and_later_ones_reuse_the_instance()
    {
        List<(string, Offer)> fills = [];
        Offer.OpenViewAsync(popup => fills.Add(("first", popup)));
        // The first request is still loading, so this one is dropped along with its callback.
        Offer.OpenViewAsync(popup => fills.Add(("dropped", popup)));
        game.Wait(0.5f);
        // The popup is loaded by now, so the callback runs within the call, on the same instance.
        Offer.OpenViewAsync(popup => fills.Add(("again", popup)));
        Assert.Equal([("first", Offer.GetView()!), ("again", Offer.GetView()!)], fills);
    }

    [Fact]
    public void A_popup_closes_its_equals_and_those_above_it_but_not_those_below()
    {
        Open<Offer>();
        Open<Question>();
        Assert.Equal([Offer.GetView()!, Question.GetView()!], UIPopup.ActivePopups);
        // Notice ranks equal to Offer and below Question, so opening it closes both.
        Open<Notice>();
        Assert.Equal([Notice.GetView()!], UIPopup.ActivePopups);
        game.Tap("Notice/close");
        // The popup still counts as on while its closing motion plays.
        Assert.True(UIPopup.IsPopupOn);
        game.Wait(0.4f);
        Assert.False(UIPopup.IsPopupOn);
    }

    [Fact]
    public void Each_rank_of_the_game_opens_over_the_one_below_and_leaves_it_open()
    {
        using var full = Playtest.Launch(Profiles.Rich);
        // The calls run from the lowest rank to the highest; a popup opened later with an equal or
        // lower rank would close those before it.
        SettingPopup.OpenViewAsync();
        DailyPopup.OpenViewAsync();
        GachaResultPopup.OpenViewAsync();
        RemoveAdsPopup.OpenViewAsync();
        NoInternetPopup.OpenViewAsync();
        full.Wait(1);

        Assert.Equal(
            ["SettingPopup", "DailyPopup", "GachaResultPopup", "RemoveAdsPopup", "NoInternetPopup"],
            UIPopup.ActivePopups.Select(popup => popup.GetType().Name)
        );
    }

    [Fact]
    public void A_double_tap_claims_once_and_the_next_opening_takes_input_again()
    {
        for (var opening = 1; opening <= 2; opening++)
        {
            var offer = Open<Offer>();
            var claim = game.PointOf("claim");
            game.Tap(claim);
            // The second tap lands while the popup is closing and the button is still visible, yet
            // it must not claim again.
            game.Tap(claim);
            Assert.True(game.Sees("claim"));
            // Claims is never reset and the instance is reused, so the total equals the number of
            // openings. The second round also opens the popup while its first close is still
            // running.
            Assert.Equal(opening, offer.Claims);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reopening_while_closing_or_from_the_continuation_leaves_it_open(bool fromContinuation)
    {
        var offer = Open<Offer>();
        // In one case the popup reopens itself when the close ends. In the other it is reopened
        // after 0.1 seconds, which must cancel the close and its continuation.
        offer.OnClose(fromContinuation ? offer.Open : () => Assert.Fail("The close was cancelled."));
        game.Wait(0.1f);
        if (!fromContinuation)
            offer.Open();
        game.Wait(1);
        Assert.Equal([offer], UIPopup.ActivePopups);
        Assert.True(game.CanTap("claim"));
        Assert.Equal(1, offer.Node.Alpha);
    }

    /// <summary>
    /// At 0.1 seconds the pause popup is still opening; at 1 second the game already stands still.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1)]
    public void A_pause_gives_way_to_a_popup_above_it_until_that_has_closed(float secondsLater)
    {
        Pause.OpenViewAsync(popup => popup.Init());
        game.Wait(secondsLater);
        var question = Open<Question>();
        // Full alpha shows that the question's opening motion could run, so time was not held at
        // zero beneath it.
        Assert.Equal(1, question.Node.Alpha);

        question.Close();
        game.Wait(0.5f);
        Assert.Equal([Pause.GetView()!], UIPopup.ActivePopups);
        Assert.Equal(0, Time.Scale);
        game.Tap("Pause/close");
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_pause_lets_the_spinner_run_out_first()
    {
        Loading.Open();
        Pause.OpenViewAsync(popup => popup.Init());
        // Six seconds outlast the spinner's own five or so. The pause takes hold after that, with
        // its button free to tap.
        game.Wait(6);

        Assert.Equal((true, 0), (game.CanTap("Pause/close"), Time.Scale));
    }

    [Fact]
    public void Screens_switch_behind_the_flash_and_go_back_through_their_history()
    {
        UITestScreen.OpenViewAsync();
        game.Tap("UITestScreen/next");
        game.Tap("UITest2Screen/next");
        game.Wait(1);
        Assert.IsType<UITest3Screen>(UIView.currentScreen);
        UIView.OpenPrevious();
        game.Wait(0.1f);
        Assert.True(game.CanTap("UITest2Screen/next"));
        Assert.False(game.Sees("UITest3Screen") || game.Sees("UITestScreen"));
        // Going back uses up a history entry: of the two screens left behind, one remains.
        Assert.Single(UIView.HistoryView);
    }

    private T Open<T>()
        where T : UIPopup<T>
    {
        // The half second covers both the load and the opening motion, so GetView has an instance
        // to return and the popup takes input.
        UIPopup<T>.OpenViewAsync();
        game.Wait(0.5f);
        return UIPopup<T>.GetView()!;
    }

    private sealed class Offer : UIPopup<Offer>
    {
        public required Button claimBtn;

        public int Claims { get; private set; }

        protected override void Awake() =>
            claimBtn.Clicked += () =>
            {
                // Counting before closing makes a claim visible in the same tap.
                Claims++;
                Close();
            };

        private static Offer Build() =>
            Kit.Popup(
                "Offer",
                Kit.Column(Kit.Button("claim", "Claim").As(out var claim)),
                new Offer { claimBtn = claim }
            );
    }

    private sealed class Notice : UIPopup<Notice>
    {
        private static Notice Build() => Kit.Popup("Notice", Kit.Text("Hello"), new Notice());
    }

    private sealed class Pause : UIPopup<Pause>
    {
        /// <summary>
        /// Callers pass this as the opening callback; time stops only once the popup is open.
        /// </summary>
        public void Init() => PauseOnceOpen();

        private static Pause Build() => Kit.Popup("Pause", Kit.Text("Wait"), new Pause());
    }

    private sealed class Question : UIPopup<Question>
    {
        /// <summary>
        /// The rank above the other popups here lets a Question open over an Offer or a Pause
        /// without closing it.
        /// </summary>
        public override int priority => PopupPriority.Nested;

        private static Question Build() => Kit.BarePopup(Kit.Text("Sure?"), new Question());
    }
}
