namespace Haversack.Game.Events;

/// <summary>The home button that shows the VIP level.</summary>
public sealed class VipBoxView : Component
{
    public required Label vipLevelTxt;
    public required Button vipInfoBtn;

    public static VipBoxView Build()
    {
        var button = Kit.FeatureButton("vip", "icons/vip", "");
        return button.Node.Add(new VipBoxView { vipLevelTxt = button.Label, vipInfoBtn = button });
    }

    protected override void Awake() => vipInfoBtn.Clicked += OpenPopup;

    protected override void OnEnable()
    {
        Listen(VipDataSO.Ins.onVipDataUpdate, ShowViews);
        ShowViews();
    }

    private static void OpenPopup()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        VipInfoPopup.OpenViewAsync();
    }

    private void ShowViews() => vipLevelTxt.Text = VipDataSO.Ins.LevelName;
}
