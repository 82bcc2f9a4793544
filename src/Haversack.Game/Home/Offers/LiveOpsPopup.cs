/*
 * Holds a view for every boost pack and shows only those that fit the occasion. Awake gives each
 * view Close as its success callback, so a purchase shuts the popup.
 */
namespace Haversack.Game.Home;

public sealed class LiveOpsPopup : UIPopup<LiveOpsPopup>
{
    public required List<LiveOpsView> liveOpsViews;

    private static LiveOpsPopup Build()
    {
        var views = LiveOpsData.Ins.liveOpsPacks.ConvertAll(LiveOpsView.Build);
        return Kit.Popup(
            "Power Boost",
            Kit.Column([.. views]).Filled(),
            new LiveOpsPopup { liveOpsViews = views },
            Dismiss.ByButton
        );
    }

    public void Init(LiveOpsType type, bool isByClick)
    {
        // A tap shows just that pack; an automatic offer may show several when the suggested one
        // is owned.
        var shown = isByClick ? [type] : LiveOpsData.Ins.Recommend(type);
        liveOpsViews.ForEach(view => view.Show(shown.Contains(view.pack.liveOpsType)));
        AnalyticsUtils.LogEventsAPI("open_live_ops", ("level", type), ("type", isByClick ? "isByClick" : "auto"));
    }

    protected override void Awake() => InitData();

    private void InitData() => liveOpsViews.ForEach(view => view.Init(Close));
}
