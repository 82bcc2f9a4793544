namespace Haversack.Game.Home;

/// <summary>The starter pack's button at home, which also opens the offer by itself once in a run.</summary>
public sealed class StarterPackPopupController : Component
{
    public required Button btnOpenPack;

    private bool _openWhenStartApp;

    public static bool CanShowBtn =>
        PlayerModel.PlayerCampaignInfo.currentChapter > 0 && !SpecialShopData.Ins.StarterPack.IsBought;

    public static StarterPackPopupController Build() =>
        Kit.Layer(Kit.FeatureButton("starter-pack", "shop/starter-pack", "Starter").As(out var button))
            .Add(new StarterPackPopupController { btnOpenPack = button });

    protected override void Awake() => btnOpenPack.Clicked += OnBtn;

    protected override void OnEnable()
    {
        CheckStatus();
        OpenWhenStartApp();
        Listen(GameSignal.UI.OnBuyStarterPack, CheckStatus);
    }

    private static void OpenPopup() => StarterPackPopup.OpenViewAsync(popup => popup.Init());

    private void CheckStatus()
    {
        btnOpenPack.Show(CanShowBtn);
        // This node stays active to listen, so it has to give up its place in the column instead.
        Node.Box.Floats = !CanShowBtn;
    }

    private void OpenWhenStartApp()
    {
        if (!CanShowBtn || _openWhenStartApp || TutorialController.Ins.TutIsRunning || !HomeGreetings.Instance.AreOn)
            return;
        OpenPopup();
        _openWhenStartApp = true;
    }

    private void OnBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        OpenPopup();
    }
}
