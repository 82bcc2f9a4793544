namespace Haversack.Game.Battle;

/// <summary>What an offer has granted in this battle. It is never saved.</summary>
public sealed class PlayerAirDropBuffInfo
{
    public float totalStatAdded;

    /// <summary>A one-time offer has been claimed.</summary>
    public bool isdDisposable;
    public bool isActive;

    public void AddStat(float value) => totalStatAdded += value;

    public void ResetValue() => (totalStatAdded, isdDisposable, isActive) = (0, false, false);
}
