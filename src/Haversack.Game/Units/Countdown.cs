namespace Haversack.Game.Units;

public static class Countdown
{
    /// <summary>Acts after every full cooldown of scaled time, whatever the game speed, until it is killed.</summary>
    public static Tween Every(float coolDown, Action action) =>
        Tween.Delay(coolDown).Loops(Tween.Forever).OnLoop(action);
}
