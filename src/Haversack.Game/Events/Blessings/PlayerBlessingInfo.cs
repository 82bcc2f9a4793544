namespace Haversack.Game.Events;

public sealed class PlayerBlessingInfo : PlayerRecord
{
    public int level = 1;

    /// <summary>Activations toward the next level.</summary>
    public int ownedActiveTime;

    /// <summary>The seconds that are left.</summary>
    public float activeTime;

    protected override void Repair()
    {
        level = Math.Clamp(level, 1, BlessingDataSO.MAX_LEVEL);
        (ownedActiveTime, activeTime) = (Math.Max(0, ownedActiveTime), Math.Max(0, activeTime));
    }
}
