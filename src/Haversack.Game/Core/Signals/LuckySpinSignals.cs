namespace Haversack.Game.Core;

public sealed class LuckySpinSignals
{
    public readonly Signal OnUpdateLuckySpin = new();
    public readonly Signal OnStartSpin = new();

    /// <summary>The piece, its index and the loop index.</summary>
    public readonly Signal<PickerWheelRewardInfo, int, int> OnEndSpin = new();
    public readonly Signal<PickerWheelRewardInfo> OnCollectSpecialSpin = new();
}
