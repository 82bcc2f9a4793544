/*
 * Runs the consent check against a scripted service and checks whether it passes, stays pending or
 * shows its form. Check installs the script, creates the services and asks for consent; the script
 * then answers with the status, error code and form behaviour of the test case. The script object
 * is kept across a restart, so its count of updates shows whether a remembered pass spares the
 * player a second check.
 */
using static Haversack.Game.Services.ConsentStatus;

namespace Haversack.Game.Tests.Services;

public class ConsentTests
{
    /// <summary>
    /// Only None makes the form unavailable. FailsToLoad is offered but loads as null, and Breaks
    /// is shown but dismissed with an error.
    /// </summary>
    public enum Form
    {
        None,
        FailsToLoad,
        Answered,
        Breaks,
    }

    /// <summary>
    /// Error 1 leaves the check pending, while 2 and 3 let it pass without a form. A form that
    /// fails to load passes as well, but one that breaks while shown does not.
    /// </summary>
    [Theory]
    [InlineData(NotRequired, Form.None, 0, true, false)]
    [InlineData(Obtained, Form.Answered, 0, true, false)]
    [InlineData(NotRequired, Form.Answered, 0, true, false)]
    [InlineData(Required, Form.Answered, 0, true, true)]
    [InlineData(Required, Form.FailsToLoad, 0, true, false)]
    [InlineData(Required, Form.Breaks, 0, false, true)]
    [InlineData(Unknown, Form.Answered, 0, false, false)]
    [InlineData(Required, Form.Answered, 1, false, false)]
    [InlineData(Required, Form.Answered, 2, true, false)]
    [InlineData(Required, Form.Answered, 3, true, false)]
    public void TheCheckPassesOrStaysPendingAndAPassIsRemembered(
        ConsentStatus status,
        Form form,
        int errorCode,
        bool passes,
        bool showsForm
    )
    {
        var service = new ScriptedConsent(status, form, errorCode);
        var passCount = 0;
        using var game = Playtest.Bare(() => Check(service, () => passCount++));
        game.Step(2);
        Assert.Equal(
            (passes ? 1 : 0, passes, showsForm),
            (passCount, CmpWrapper.Instance.ConsentCheckPassed, service.WasShown)
        );

        game.Restart();
        // After a pass, the restart calls back again (2) without asking the service (still 1). A
        // pending check never calls back and asks a second time.
        Assert.Equal(passes ? (2, 1) : (0, 2), (passCount, service.Updates));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void OnIosTheFormWaitsForLeaveToTrack(int allowed, bool showsForm)
    {
        // Started without a launch action, so that the platform and the tracking answer are set
        // before the check runs.
        using var game = Playtest.Bare();
        var service = new ScriptedConsent(Required, Form.Answered, errorCode: 0);
        Device.Instance.Platform = DevicePlatform.IOS;
        game.Host.Preferences.SetInt("allow_att", allowed);
        Check(service, null);
        game.Step(2);

        Assert.Equal((true, showsForm), (CmpWrapper.Instance.ConsentCheckPassed, service.WasShown));
    }

    private static void Check(IConsentSdk service, Action? onPassed)
    {
        Sdks.Instance.Consent = service;
        GameServices.Create();
        CmpWrapper.Instance.ShowConsentPopup(onPassed);
    }

    private sealed class ScriptedConsent(ConsentStatus status, Form form, int errorCode) : IConsentSdk
    {
        public ConsentStatus Status => status;
        public bool IsFormAvailable => form != Form.None;
        public int Updates { get; private set; }
        public bool WasShown { get; private set; }

        public void UpdateInformation(bool isUnderAgeOfConsent, Action<ConsentError?> answer)
        {
            Updates++;
            answer(errorCode == 0 ? null : new ConsentError(errorCode, "Refused"));
        }

        public void LoadForm(Action<ConsentForm?> answer)
        {
            // The answer arrives on another thread, so the caller has to cope with a callback off
            // the game's own thread. Join keeps the test repeatable: the answer has been given
            // before LoadForm returns.
            var worker = new Thread(() => answer(form == Form.FailsToLoad ? null : Show));
            worker.Start();
            worker.Join();
        }

        private void Show(Action<ConsentError?> dismissed)
        {
            WasShown = true;
            dismissed(form == Form.Breaks ? new ConsentError(1, "Broken") : null);
        }
    }
}
