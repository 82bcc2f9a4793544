namespace Haversack.Game.Services;

/// <summary>No data leaves the machine, so there is nothing to consent to.</summary>
public sealed class LocalConsent : IConsentSdk
{
    public ConsentStatus Status => ConsentStatus.NotRequired;
    public bool IsFormAvailable => false;

    public void UpdateInformation(bool isUnderAgeOfConsent, Action<ConsentError?> answer) => answer(null);

    public void LoadForm(Action<ConsentForm?> answer) => answer(null);
}
