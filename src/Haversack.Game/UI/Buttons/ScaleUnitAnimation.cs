namespace Haversack.Game.UI;

/// <summary>Pops its node in when it is shown, and can pulse it when it is pressed.</summary>
public sealed class ScaleUnitAnimation : Component
{
    public bool isUseScaleOnEnable = true;
    public ScaleOnEnable scaleOnEnableData = new();
    public bool isUseScaleOnClick;
    public ButtonEffect scaleOnClick = new() { scaleValue = 0.2f, easingTime = 0.1f };
    public bool isHasSoundClick;

    public void PlayAnimation()
    {
        scaleOnEnableData.Stop();
        scaleOnEnableData = new ScaleOnEnable();
        scaleOnEnableData.PlayAnimation(Node);
    }

    // Only a node that answers presses may have a handler: any other would swallow the clicks of a button above it.
    protected override void Awake()
    {
        if (isUseScaleOnClick)
            Node.Add(scaleOnClick);
        if (isHasSoundClick)
            Node.Add(new PressSound());
    }

    protected override void OnEnable()
    {
        if (isUseScaleOnEnable)
            scaleOnEnableData.PlayAnimation(Node);
    }

    private sealed class PressSound : Component, IPressHandler
    {
        public void OnPress() => AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
    }
}
