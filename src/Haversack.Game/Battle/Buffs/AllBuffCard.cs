namespace Haversack.Game.Battle;

public sealed class AllBuffCard : ScriptableObjectSingleton<AllBuffCard>
{
    public bool CanRoll() => true;

    public void ResetLevel() { }
}
