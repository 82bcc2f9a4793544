namespace Haversack.Game.Events;

/// <summary>Three hints over the pass, shown one by one at its first opening.</summary>
public sealed class TutBattlePassBegin : Component
{
    public const string KEY_TUT = "tut_bp";

    private const float HintInterval = 0.5f;

    // The window's panel starts this far under the top of its ribbon.
    private const float RibbonOverlap = 64;

    public required List<Node> objTut;
    public required Button closeBtn;
    public required Node board;

    public static bool IsTutEd => LocalStorageUtils.GetBoolean(KEY_TUT);

    /// <param name="window">The pass's window, whose panel the hints cover under its own ribbon.</param>
    public static TutBattlePassBegin Build(Node window)
    {
        List<Node> hints =
        [
            Hint("icons/quests", "Finish your daily quests"),
            Hint("icons/pass-exp", "Their experience raises your pass level"),
            Hint("icons/gift", "Every level opens three rewards"),
            Kit.Text("Tap to continue").Tinted(Theme.Muted).With(new Sway { Pulse = 0.05f }).Node,
        ];
        var board = Kit.Sheet(Kit.Column(48, [.. hints])).Stretched().Margin(top: RibbonOverlap).Inactive().Node;
        window.Holding(board);
        // Above the window's panel and under its ribbon and close button.
        board.SetSiblingIndex(1);
        // The pass's own dimmer darkens the rest; this one only takes the tap that ends the hints, anywhere.
        var taps = Kit.Dimmer("hints");
        taps.Node.Get<Panel>()!.Color = Color.Clear;
        return Kit.Layer(taps)
            .Covering()
            .Inactive()
            .Add(
                new TutBattlePassBegin
                {
                    objTut = hints,
                    closeBtn = taps,
                    board = board,
                }
            );
    }

    public void BeforeRunTut()
    {
        this.Show();
        objTut.ForEach(hint => hint.Hide());
    }

    public void RunTut()
    {
        if (IsTutEd)
            return;
        LocalStorageUtils.SetBoolean(KEY_TUT, true);
        StartRoutine(IETut());
    }

    public void ShowPopup()
    {
        objTut.ForEach(hint => hint.Show());
        this.Show();
    }

    protected override void Awake() => closeBtn.Clicked += ActionCloseTut;

    protected override void OnEnable() => board.Show();

    protected override void OnDisable() => board.Hide();

    private static Node Hint(Picture icon, string text) =>
        Kit.Card(Hue.Blue, Kit.Row(32, Kit.Icon(icon, 170), Kit.Paragraph(text, 52).Aligned(TextAlign.Left).Growing()))
            .Padded(36, 28, 36, 38)
            .Wide(860)
            .With(new ScaleUnitAnimation())
            .Node;

    private IEnumerator<Wait> IETut()
    {
        foreach (var hint in objTut)
        {
            hint.Show();
            yield return Wait.Seconds(HintInterval);
        }
    }

    private void ActionCloseTut()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        this.Hide();
    }
}
