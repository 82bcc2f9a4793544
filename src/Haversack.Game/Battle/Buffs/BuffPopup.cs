namespace Haversack.Game.Battle;

public sealed class BuffPopup : UIPopup<BuffPopup>
{
    public required Button continueBtn;

    public void Init(Action actionContinue) => continueBtn.SetListener(actionContinue + Close);

    private static BuffPopup Build() =>
        Kit.Popup(
            "Buff Shop",
            Kit.Button("continue", "Continue", Hue.Green).As(out var next),
            new BuffPopup { continueBtn = next },
            Dismiss.Never
        );
}
