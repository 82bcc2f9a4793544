namespace Haversack.Game.Battle;

public sealed class GameController : MonoSingleton<GameController>
{
    public readonly TextFly textFly = new();
    public bool isAnomalyMode;
}
