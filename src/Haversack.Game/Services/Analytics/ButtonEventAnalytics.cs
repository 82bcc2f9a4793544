using static Haversack.Game.Services.AnalyticsEventReskin;

namespace Haversack.Game.Services;

/// <summary>Reports the clicks on the button whose node it shares.</summary>
public sealed class ButtonEventAnalytics(string eventName) : Component, IClickHandler
{
    bool IPointerHandler.Answers => false;

    public void OnClick() => AnalyticsUtils.LogEventsAPI_Reskin(Games.BUTTON_CLICK, (Param.SOURCE, eventName));
}
