namespace Haversack.Game.Units;

public static class HitBlink
{
    public static IEnumerator<Wait> Play(Rig figure, float seconds)
    {
        figure.Color = GameDataGeneral.Ins.colorTakeDmg;
        yield return Wait.Seconds(seconds);
        figure.Color = Color.White;
    }
}
