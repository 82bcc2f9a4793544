namespace Haversack.Game.Core;

public sealed class TutBeginGameSignals
{
    /// <summary>Whether the battle buttons show.</summary>
    public readonly Signal<bool> OnZoneBtnBattle = new();
}
