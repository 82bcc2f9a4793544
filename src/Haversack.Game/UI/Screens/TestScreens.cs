/*
 * Chains three screens: the first two have a button that opens the next one, and the last has
 * none. Both steps go through the flash and remember the screen they leave.
 */
namespace Haversack.Game.UI;

/// <summary>The first of three screens that exercise the history and the flash. The game never opens them.</summary>
public sealed class UITestScreen : UIView<UITestScreen>
{
    public required Button nextBtn;

    public void NextView() => UITest2Screen.OpenViewAsync(remember: true, isUseTransition: true);

    protected override void Start() => nextBtn.Clicked += NextView;

    private static UITestScreen Build() =>
        Kit.Card(Hue.Blue, Kit.Button("next", "Next").As(out var next)).Node.Add(new UITestScreen { nextBtn = next });
}

public sealed class UITest2Screen : UIView<UITest2Screen>
{
    public required Button nextBtn;

    /// <summary>
    /// Walking from the first screen to the third leaves the second on top of the history and the
    /// first below it, so OpenPrevious then returns to the second.
    /// </summary>
    public void NextView() => UITest3Screen.OpenViewAsync(remember: true, isUseTransition: true);

    protected override void Start() => nextBtn.Clicked += NextView;

    private static UITest2Screen Build() =>
        Kit.Card(Hue.Green, Kit.Button("next", "Next").As(out var next)).Node.Add(new UITest2Screen { nextBtn = next });
}

public sealed class UITest3Screen : UIView<UITest3Screen>
{
    private static UITest3Screen Build() => Kit.Card(Hue.Purple, Kit.Title("The end")).Node.Add(new UITest3Screen());
}
