namespace Haversack.Game.Core;

/// <summary>Returns its object to the pool some real seconds after it appears.</summary>
public sealed class AutoDisableObject : Component
{
    public required float showTime;

    protected override void OnEnable() => QXPool.DeSpawn(this, showTime, realTime: true);
}
