namespace Haversack.Game.Events;

public sealed class VipInfoPopup : UIPopup<VipInfoPopup>
{
    public required Label adsProcessTxt;
    public required Bar fillProgressIm;
    public required Label vipLevelTxt;

    private static VipDataSO Data => VipDataSO.Ins;

    protected override void OnEnable()
    {
        Listen(Data.onVipDataUpdate, ShowViews);
        ShowViews();
    }

    private static VipInfoPopup Build()
    {
        var badge = Kit.Card(
            Hue.Purple,
            Kit.Showcase(Kit.Icon("icons/vip", 300), 480).Offset(0, 40),
            Kit.Text("", 84).Tinted(Theme.Gold).Named("level").At(Anchor.Bottom).As(out var level)
        );
        var body = Kit.Column(
            32,
            badge.StretchedX().Tall(520),
            Kit.Row(Kit.Icon("icons/ad", 84), Kit.Bar(Hue.Yellow, 68).Named("progress").Growing().As(out var bar))
                .StretchedX(),
            Kit.Paragraph("A badge of thanks. Every advertisement that you watch for a reward raises it.").StretchedX()
        );
        return Kit.Popup(
            "VIP",
            body,
            new VipInfoPopup
            {
                adsProcessTxt = bar.Label!,
                fillProgressIm = bar,
                vipLevelTxt = level,
            }
        );
    }

    private void ShowViews()
    {
        vipLevelTxt.Text = Data.LevelName;
        adsProcessTxt.Text = Data.AdsProcessStatus;
        fillProgressIm.Value = Data.AdsFillProcessStatus;
    }
}
