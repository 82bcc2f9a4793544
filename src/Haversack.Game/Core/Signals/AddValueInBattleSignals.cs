namespace Haversack.Game.Core;

public sealed class AddValueInBattleSignals
{
    /// <summary>A change to preview while a piece is dragged.</summary>
    public readonly Signal<StatInfoType, float> OnAddValueStatInBattle = new();

    /// <summary>A change to the bag's total.</summary>
    public readonly Signal<StatInfoType, float> OnAddValueDoneStatInBattle = new();
    public readonly Signal OnEndAddValueStatInBattle = new();
    public readonly Signal<StatInfoType> OnResetValue = new();
}
