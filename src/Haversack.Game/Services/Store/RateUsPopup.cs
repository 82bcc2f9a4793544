/*
 * Asks for one to five stars and passes only good ratings on. Awake wires the buttons, and Init,
 * called by the opener, stores the callback and preselects all five stars. OK records that a
 * rating was given and closes the popup, while the close button records none, so the player may be
 * asked again later.
 */
namespace Haversack.Game.Services;

public sealed class RateUsPopup : UIPopup<RateUsPopup>
{
    private const int Stars = 5;
    /// <summary>
    /// The lowest rating that runs the callback: four stars do, three only close the popup.
    /// </summary>
    private const int StarsForTheStore = 4;

    public required CustomSelectButton okBtn;
    public required List<CustomSelectButton> starsBtn;
    public required Button closeBtn;

    private Action? _actionOkBtn;
    private int _currentStar;

    public override int priority => PopupPriority.Prompt;

    private static RateUsPopup Build()
    {
        List<CustomSelectButton> stars = [.. Enumerable.Range(1, Stars).Select(Star)];
        var frame = Kit.Frame(
            "Rate Us",
            Kit.Showcase(Kit.Icon("heroes/fox-portrait", 340), 520).Tall(400),
            Kit.Text("Enjoying Haversack?", Theme.LargeText),
            Kit.Well(Kit.Row(16, [.. stars])).StretchedX(),
            Kit.Text("Tap a star to tell us how it is going.").Tinted(Theme.Muted),
            Kit.Button("ok", "OK", Hue.Green).Wide(460).Selectable().As(out var ok)
        );
        return Kit.Popup(
            frame,
            new RateUsPopup
            {
                okBtn = ok,
                starsBtn = stars,
                closeBtn = frame.CloseButton,
            },
            Dismiss.Custom
        );
    }

    /// <param name="onGoodRating">Runs after a rating of four or five stars.</param>
    public void Init(Action onGoodRating, string? trigger)
    {
        _actionOkBtn = onGoodRating;
        OnStarBtn(Stars);
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.RateApp.RATE_APP_OPEN, (AnalyticsEvent.Param.TYPE, trigger ?? ""));
    }

    protected override void Awake()
    {
        // Each pass has its own index, so each handler keeps its own number: the star at index 2
        // calls OnStarBtn(3).
        foreach (var (index, star) in starsBtn.Index())
            star.onClick += () => OnStarBtn(index + 1);
        okBtn.onClick += OnOkBtn;
        closeBtn.Clicked += OnCloseBtn;
    }

    /// <summary>
    /// The lit star lies over the empty one, and selection switches only the lit one.
    /// </summary>
    private static CustomSelectButton Star(int number) =>
        Kit.Pressable(
                $"star-{number}",
                Kit.Layer(Kit.Icon("icons/star-empty", 144), Kit.Icon("icons/star", 144).As(out var lit))
            )
            .Selectable(new ChangeGameObjectDisableByScale(lit));

    /// <summary>
    /// Lights the stars below the count: for 3, those at indexes 0, 1 and 2. Any choice also
    /// enables OK.
    /// </summary>
    private void OnStarBtn(int count)
    {
        _currentStar = count;
        foreach (var (index, star) in starsBtn.Index())
            star.IsSelect = index < count;
        okBtn.IsSelect = true;
    }

    private void OnOkBtn()
    {
        if (!okBtn.IsSelect)
        {
            Toast.Show("Rate Us!!!");
            return;
        }
        // Set for low ratings too, and before the callback, so ReviewController stops asking even
        // if the store's review then fails.
        GameSettingsModel.Instance.rateUs.Value = true;
        Close();
        if (_currentStar >= StarsForTheStore)
            _actionOkBtn?.Invoke();
    }

    private void OnCloseBtn()
    {
        Close();
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.RateApp.RATE_APP_CLOSE);
    }
}
