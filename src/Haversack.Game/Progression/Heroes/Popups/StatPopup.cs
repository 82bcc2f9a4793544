/*
 * Build makes one tile for each entry of StatNameData, and Init fills them with the current
 * totals, so Init has to run whenever fresh values are to be shown.
 */
namespace Haversack.Game.Progression;

/// <summary>The whole stat sheet.</summary>
public sealed class StatPopup : UIPopup<StatPopup>
{
    private const int Columns = 3;

    public required List<StatItemInfoView> rows;
    public required Button close;
    public required Button closeOut;

    public void Init()
    {
        // Tiles and stats are paired by position, which works because Build made the tiles from
        // this same list.
        foreach (var (row, stat) in rows.Zip(StatNameData.Ins.statNames))
            row.Init(stat);
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Heroes.OPEN_STAT);
    }

    protected override void Awake()
    {
        close.Clicked += OnCloseBtn;
        // A tap outside the frame closes the popup just as the close button does, sound included.
        closeOut.Clicked += OnCloseBtn;
    }

    private static StatPopup Build()
    {
        var rows = StatNameData.Ins.statNames.ConvertAll(_ => StatItemInfoView.Build());
        var frame = Kit.Frame("Stats", Kit.Grid(Columns, 14, [.. rows]).StretchedX());
        return Kit.Popup(
            frame,
            new StatPopup
            {
                rows = rows,
                close = frame.CloseButton,
                closeOut = frame.Outside,
            },
            Dismiss.Custom
        );
    }

    private void OnCloseBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        Close();
    }
}
