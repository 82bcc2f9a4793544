/*
 * Decides when the advertisement networks may start, asking for consent where it is required.
 * ShowConsentPopup stores the callback and passes at once if the check has passed before;
 * otherwise it updates the consent information, loads a form if needed and shows it. The routes
 * that succeed meet in PassConsentCheck, which runs the callback.
 */
namespace Haversack.Game.Services;

/// <summary>The consent check, which has to pass before the advertisement networks start.</summary>
public sealed class CmpWrapper : Singleton<CmpWrapper>
{
    /// <summary>A plain preference that the iOS tracking prompt sets to 1.</summary>
    private const string TrackingAllowedKey = "allow_att";
    private const int NoConnectionCode = 2;
    private const int InvalidOperationCode = 3;

    private readonly BooleanVar _isGdprShown = new("CMDShown");
    private Action? _onConsentCheckPassed;
    private bool _finishedCheckConsentInfo;
    private ConsentForm? _consentForm;

    public event Action? ConsentFormLoaded;

    /// <summary>Whether the check has ever passed on this device.</summary>
    public static BooleanVar IsGdprShown => Instance._isGdprShown;

    public bool ConsentCheckPassed { get; private set; }

    private static IConsentSdk Sdk => Sdks.Instance.Consent;

    public static bool IsAttAllowed() =>
        !GameUtils.IsIOS || Run.Current.Host.Preferences.GetInt(TrackingAllowedKey) == 1;

    public void ShowConsentPopup(Action? onPassed)
    {
        _onConsentCheckPassed = onPassed;
        if (IsGdprShown.Value)
            PassConsentCheck();
        else
            CheckConsentInformation();
    }

    public void CheckConsentInformation() => Sdk.UpdateInformation(isUnderAgeOfConsent: false, OnInformationUpdated);

    /// <summary>
    /// Does nothing until an information update has ended without an error.
    /// </summary>
    public void TryLoadConsentForm()
    {
        if (_finishedCheckConsentInfo)
            LoadConsentForm();
    }

    public void LoadConsentForm()
    {
        // On iOS without tracking permission no form is loaded, and the check passes straight
        // away.
        if (!IsAttAllowed() || ConsentCheckPassed)
        {
            PassConsentCheck();
            return;
        }
        // Fetched before the call because the form may arrive on another thread, where the queue
        // cannot be looked up. OnFormLoaded then runs from ExecuteOnMainThread.Update.
        var mainThread = ExecuteOnMainThread.RunOnMainThread;
        Sdk.LoadForm(form => mainThread.Enqueue(() => OnFormLoaded(form)));
    }

    /// <summary>
    /// Works only while no form has arrived; once OnFormLoaded has stored one, this no longer
    /// passes the check.
    /// </summary>
    public void TrySkipConsentCheck()
    {
        if (!ConsentCheckPassed && _consentForm is null)
            PassConsentCheck();
    }

    public void PassConsentCheck()
    {
        ConsentCheckPassed = true;
        // The callback is kept, so it runs again at each pass and must bear repetition. It already
        // sees ConsentCheckPassed as true, while the stored mark is written only after it returns.
        _onConsentCheckPassed?.Invoke();
        IsGdprShown.Value = true;
    }

    private void OnInformationUpdated(ConsentError? error)
    {
        if (error is not null)
        {
            Log.Warning($"[CMP] {error.Message}. Code: {error.Code}");
            // Other codes leave the check open; TrySkipConsentCheck can still pass it later.
            if (error.Code is NoConnectionCode or InvalidOperationCode)
                PassConsentCheck();
            return;
        }

        _finishedCheckConsentInfo = true;
        // With a form available only Obtained passes here, and without one only NotRequired. A
        // form with NotRequired still goes through LoadConsentForm and passes in OnFormLoaded.
        if (Sdk.Status == (Sdk.IsFormAvailable ? ConsentStatus.Obtained : ConsentStatus.NotRequired))
            PassConsentCheck();
        else
            LoadConsentForm();
    }

    private void OnFormLoaded(ConsentForm? form)
    {
        if (form is null)
        {
            TrySkipConsentCheck();
            return;
        }

        _consentForm = form;
        if (Sdk.Status == ConsentStatus.Required)
        {
            form(OnFormDismissed);
            ConsentFormLoaded?.Invoke();
        }
        else if (Sdk.Status != ConsentStatus.Unknown)
            PassConsentCheck();
    }

    private void OnFormDismissed(ConsentError? error)
    {
        if (error is null)
            PassConsentCheck();
        else
            TrySkipConsentCheck();
    }
}
