/*
 * Drives the button behaviours by real presses in the small scene. Each test builds its widgets
 * with Kit, hangs them under the scene's holder through Show, and then counts callbacks or reads
 * the picture after taps and waits.
 */
namespace Haversack.Game.Tests;

public sealed class ButtonTests : IDisposable
{
    private readonly Playtest game = SmallScene.Launch();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.1f, true, 1)]
    [InlineData(0.6f, true, 2)]
    [InlineData(0.6f, false, 0)]
    public void A_hold_button_fires_once_for_a_tap_and_repeats_while_held(
        float seconds,
        bool isInteractable,
        int expected
    )
    {
        var fired = 0;
        var hold = new CustomHoldButton { IsInteractable = isInteractable };
        hold.OnClick += () => fired++;
        Show(Kit.Button("more", "More").With(hold));
        game.Press("more");
        // A press of 0.1 seconds counts as one tap, while 0.6 seconds is long enough for one
        // repeat.
        game.Wait(seconds);
        game.Release();
        // Waiting on after the release shows that the repeats have stopped.
        game.Wait(1);
        Assert.Equal(expected, fired);
    }

    [Fact]
    public void A_group_selects_one_button_and_reports_every_click()
    {
        List<int> chosen = [];
        CustomSelectButton[] buttons = [Choice("a"), Choice("b")];
        var group = new CustomButtonGroup(buttons);
        group.AddListener(chosen.Add);
        Show(Kit.Row(buttons).With(group));
        // The second tap on b changes no selection but is still reported, hence index 1 twice.
        foreach (var name in (string[])["a", "b", "b"])
            game.Tap(name);
        Assert.Equal([0, 1, 1], chosen);
        Assert.Equal((false, true), (game.Sees("a/red-dot"), game.Sees("b/red-dot")));
    }

    [Fact]
    public void A_picture_that_pops_in_leaves_its_clicks_to_the_button_around_it()
    {
        var clicks = 0;
        Show(
            Kit.Pressable("card", Kit.Icon("icons/star", 200).Blocking().With(new ScaleUnitAnimation()))
                .As(out var card)
        );
        card.Clicked += () => clicks++;
        game.Wait(0.4f);
        // The tap goes to a point on the screen, where the icon lies on top and could swallow it.
        game.Tap(game.PointOf("card"));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_pulsing_button_swells_and_settles_and_clicks_in_either_look()
    {
        var clicks = 0;
        Show(Kit.Button("go", "Go").Holding(Kit.RedDot().As(out var dot)).As(out var button));
        button.With(new ButtonEffect { onlyScaleX = true });
        var custom = button.Node.Add(new CustomButton { btn = button, btnChangeActiveObject = new(dot) });
        custom.onClick += () => clicks++;
        foreach (var isActive in (bool[])[true, false])
        {
            custom.IsActive = isActive;
            game.Tap("go");
            // Only X is scaled, so the swelling shows as X above Y right after the tap; half a
            // second later X must be back at exactly 1.
            Assert.True(button.Node.Scale.X > button.Node.Scale.Y);
            game.Wait(0.5f);
            Assert.Equal((1, isActive), (button.Node.Scale.X, game.Sees("go/red-dot")));
        }
        Assert.Equal(2, clicks);
    }

    /// <summary>
    /// The red dot is the object switched by selection, so its visibility tells which button is
    /// chosen.
    /// </summary>
    private static CustomSelectButton Choice(string name) =>
        Kit.Button(name, name).Holding(Kit.RedDot().As(out var dot)).Selectable(new ChangeActiveGameObject([dot]));

    private void Show(IHasNode widget) => widget.Under(game.Find("holder"));
}
