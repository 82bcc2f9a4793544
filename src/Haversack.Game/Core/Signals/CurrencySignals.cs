namespace Haversack.Game.Core;

public sealed class CurrencySignals
{
    /// <summary>That many flying items are on their way to the counter.</summary>
    public readonly Signal<PlayerCurrencyType, int> OnUpdateCount = new();
    public readonly Signal<PlayerCurrencyType> OnUpdateView = new();

    /// <summary>That much of the balance, which it holds already, is still to land on the counter.</summary>
    public readonly Signal<PlayerCurrencyType, QXNumber> OnArriving = new();

    /// <summary>Every counter shows its balance at once.</summary>
    public readonly Signal OnFlashUpdate = new();
}
