namespace Haversack.Game.Services;

/// <summary>Sends the player to the store for a newer version, and quits.</summary>
public sealed class ForceUpdatePopup : UIPopup<ForceUpdatePopup>
{
    private const string StorePage = "market://details?id=";

    public required Button okBtn;
    public required Button cancelBtn;

    private ForceUpdateCfg _cfg = new();
    private Action? _onCancel;

    private static ForceUpdatePopup Build() =>
        Kit.Popup(
            "New Version",
            Kit.Column(
                32,
                Kit.Card(Hue.Blue, Kit.Showcase(Kit.Icon("icons/update", 340), 540)).StretchedX().Tall(500),
                Kit.Paragraph("A newer Haversack is ready. Your progress comes with you.", 48).StretchedX(),
                Kit.Row(
                    Kit.Button("cancel", "Later", Hue.Blue).As(out var cancel),
                    Kit.Button("ok", "Update").As(out var ok)
                )
            ),
            new ForceUpdatePopup { okBtn = ok, cancelBtn = cancel },
            Dismiss.Never
        );

    public void ShowViewsOnlyOk(ForceUpdateCfg cfg)
    {
        _cfg = cfg;
        cancelBtn.Hide();
        this.Show();
    }

    public void ShowViewsWithOkCancel(ForceUpdateCfg cfg, Action? onCancel)
    {
        (_cfg, _onCancel) = (cfg, onCancel);
        cancelBtn.Show();
        this.Show();
    }

    protected override void Awake()
    {
        okBtn.Clicked += OnUpdateBtn;
        cancelBtn.Clicked += OnCancelBtn;
    }

    private void OnUpdateBtn()
    {
        // The address comes from outside, and the system would open a file or a program just as readily.
        var isSafe =
            Uri.TryCreate(_cfg.DownloadUrl, UriKind.Absolute, out var address) && address.Scheme is "https" or "market";
        if (!isSafe && _cfg.DownloadUrl != "")
            Log.Warning($"[ForceUpdate] {_cfg.DownloadUrl} is not a web or store address; opening the store instead");
        Run.Current.Host.OpenUrl(isSafe ? _cfg.DownloadUrl : StorePage + ServiceSettings.Ins.applicationId);
        Run.Current.Quit();
    }

    private void OnCancelBtn()
    {
        // Closed rather than only hidden, or it would still count as an open popup.
        Close();
        this.WaitNewFrame(_onCancel);
    }
}
