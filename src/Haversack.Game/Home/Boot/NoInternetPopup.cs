/*
 * Tells the player that the connection is lost and waits for its return. The retry button runs
 * RequestInternet, which asks StartUp for a fresh check and then waits under the loading screen
 * until StartUp.hasInternet is true. The popup sends no request of its own.
 */
namespace Haversack.Game.Home;

public sealed class NoInternetPopup : UIPopup<NoInternetPopup>
{
    public required Button requestBtn;

    private Routine? _checkInternetCt;

    public override int priority => PopupPriority.Alert;

    public void RequestInternet()
    {
        StartUp.Ins.RequestCheckInternet();
        // A second tap replaces the earlier wait, so two routines never close the popup in turn.
        _checkInternetCt?.Stop();
        _checkInternetCt = StartRoutine(IECheckInternet());
    }

    protected override void Awake() => requestBtn.Clicked += RequestInternet;

    /// <summary>
    /// Existing may be null here, in which case no check is asked for.
    /// </summary>
    protected override void OnDisable() => StartUp.Existing?.RequestCheckInternet();

    private static NoInternetPopup Build() =>
        Kit.Popup(
            "No Internet",
            Kit.Column(
                36,
                Kit.Icon("icons/no-wifi", 280).With(new Sway { Rock = 4 }),
                Kit.Paragraph("The connection is lost. Check it and try again, or play on without it.").Wide(720),
                Kit.Button("retry", "Retry", Hue.Green).As(out var retry)
            ),
            new NoInternetPopup { requestBtn = retry },
            Dismiss.ByButton
        );

    private IEnumerator<Wait> IECheckInternet()
    {
        Loading.Open();
        yield return Wait.Until(() => StartUp.Ins.hasInternet);
        Close();
        Loading.Close();
    }
}
