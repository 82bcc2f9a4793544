namespace Haversack.Game.Core;

/// <summary>What is left of the timed speed-up.</summary>
public sealed class SaveTimeData : PlayerRecord
{
    public float timeCounter;
    public bool isX2Speed;
}
