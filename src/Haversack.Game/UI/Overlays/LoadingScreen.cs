/*
 * Keeps one LoadingAnimation for every load: Open resets it and returns it, for the caller to set
 * callbacks and start.
 */
namespace Haversack.Game.UI;

/// <summary>Doors that close over a load.</summary>
public sealed class LoadingScreen : Overlay<LoadingScreen>
{
    private readonly LoadingAnimation animItem = LoadingAnimation.Build().Inactive();

    protected override OverlayOrder Order => OverlayOrder.Transition;

    public LoadingAnimation Open() => animItem.Under(contentHolder).Create();

    public void Close() => animItem.Close();
}
