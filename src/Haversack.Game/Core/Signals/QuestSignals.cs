/*
 * Groups the signals behind GameSignal.Quest; only the chest signal carries an amount, so the
 * others stand for one event per dispatch.
 */
namespace Haversack.Game.Core;

public sealed class QuestSignals
{
    /// <summary>How many were opened.</summary>
    public readonly Signal<int> OnOpenSilverChest = new();
    public readonly Signal OnMergeWeapon = new();
    public readonly Signal OnDoingGoBattle = new();
    public readonly Signal OnDoingGoExchange = new();
}
