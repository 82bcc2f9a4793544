namespace Haversack.Game.Units;

/// <summary>Tints a figure for a moment when it is hit.</summary>
public sealed class HitBlink(Rig figure, float seconds) : Component
{
    private float _left;

    public void Play() => (_left, figure.Color, Enabled) = (seconds, GameDataGeneral.Ins.colorTakeDmg, true);

    protected override void Update() => Enabled = (_left -= Time.Delta) > 0;

    protected override void OnDisable() => (_left, figure.Color) = (0, Color.White);
}
