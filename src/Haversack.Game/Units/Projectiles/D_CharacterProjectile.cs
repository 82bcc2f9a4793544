namespace Haversack.Game.Units;

/// <summary>An enemy's shot that already moves in the frame of its launch.</summary>
public sealed class D_CharacterProjectile : CharacterProjectile
{
    public override void Launch()
    {
        base.Launch();
        Step();
    }
}
