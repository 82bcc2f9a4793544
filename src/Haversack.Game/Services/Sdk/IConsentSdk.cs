namespace Haversack.Game.Services;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

public sealed record ConsentError(int Code, string Message);

/// <summary>Shows the consent form, and reports its dismissal.</summary>
public delegate void ConsentForm(Action<ConsentError?> dismissed);

public interface IConsentSdk
{
    ConsentStatus Status { get; }
    bool IsFormAvailable { get; }

    void UpdateInformation(bool isUnderAgeOfConsent, Action<ConsentError?> answer);

    /// <summary>Answers, on any thread, with the form, or with null if it could not be loaded.</summary>
    void LoadForm(Action<ConsentForm?> answer);
}
