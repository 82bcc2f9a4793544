/*
 * Decides when RateUsPopup may open, and follows a good rating with the store's own review. Start
 * restores the day's flag, OnEnable listens for requests, and OnRequestRate checks each against
 * the settings, the flag and the player's progress. The flag is held in a field and in local
 * storage, and SetReviewedInDay keeps the two equal.
 */
namespace Haversack.Game.Services;

/// <summary>Asks for a rating after a good moment: once a day at most, and never again once one is given.</summary>
public sealed class ReviewController : Component
{
    public const string KEY = "is_review";

    /// <summary>The chapter on which the tutorial of the first gear chest must not be interrupted.</summary>
    private const int GearTutorialChapter = 3;

    private bool _isReviewedInDay;

    private static bool HasRated => GameSettingsModel.Instance.rateUs.Value;

    protected override void OnEnable() => Listen(GameSignal.UI.OnRequestRate, OnRequestRate);

    protected override void Start()
    {
        // A new day clears the flag; a later session on the same day reads back what was stored.
        if (HasRated)
            Remove();
        else if (TimeUtils.GameTime.isFirstSessionInDay)
            SetReviewedInDay(false);
        else
            _isReviewedInDay = LocalStorageUtils.GetBoolean(KEY);
    }

    private static IEnumerator<Wait> IERequestReview()
    {
        var store = Sdks.Instance.StoreReview;
        var request = store.RequestReviewFlow();
        yield return Wait.Until(() => request.IsCompleted);
        // A failed request or a null ticket ends the routine quietly; the rating in the game still
        // counts.
        if (request is not { IsCompletedSuccessfully: true, Result: { } ticket })
            yield break;
        var review = store.LaunchReviewFlow(ticket);
        yield return Wait.Until(() => review.IsCompleted);
    }

    private void OnRequestRate(bool isCanOpen, bool isSkipLevel, string typeTrigger)
    {
        var chapter = PlayerModel.PlayerCampaignInfo.currentChapter;
        if (!isCanOpen || !TRemote.Instance.enable_rate_app || _isReviewedInDay || HasRated)
            return;
        if (chapter == GearTutorialChapter && !TutorialController.Ins.CheckTutDone(TutorialType.FirstSummonGear))
            return;
        // Skipping a level lifts only this limit: with a limit of 5, chapter 4 passes only if
        // isSkipLevel is true.
        if (chapter < TRemote.Instance.level_start_show_rate_app && !isSkipLevel)
            return;

        // Set before the popup opens, so closing it without a rating also uses up the day. The
        // routine runs on this component because the popup is already closed by then.
        SetReviewedInDay(true);
        RateUsPopup.OpenViewAsync(popup => popup.Init(() => StartRoutine(IERequestReview()), typeTrigger));
    }

    private void SetReviewedInDay(bool isReviewed) => LocalStorageUtils.SetBoolean(KEY, _isReviewedInDay = isReviewed);
}
