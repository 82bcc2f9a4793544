namespace Haversack.Game.Events;

/// <summary>Three hints over the pass, shown one by one at its first opening.</summary>
public sealed class TutBattlePassBegin : Component
{
    public const string KEY_TUT = "tut_bp";

    private const float HintInterval = 0.5f;

    public required List<Node> objTut;
    public required Button closeBtn;

    public static bool IsTutEd => LocalStorageUtils.GetBoolean(KEY_TUT);

    public static TutBattlePassBegin Build()
    {
        List<Node> hints =
        [
            Hint("icons/quests", "Finish your daily quests"),
            Hint("icons/pass-exp", "Their experience raises your pass level"),
            Hint("icons/gift", "Every level opens three rewards"),
            Kit.Text("Tap to continue").Tinted(Theme.Muted).With(new Sway { Pulse = 0.05f }).Node,
        ];
        return Kit.Layer(
                Kit.Dimmer("hints").As(out var dimmer),
                Kit.Column(48, [.. hints]).Aligned(Anchor.Top).Tall(1000)
            )
            .Covering()
            .Inactive()
            .Add(new TutBattlePassBegin { objTut = hints, closeBtn = dimmer });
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
