namespace Haversack.Game.Home;

public sealed class TutorialController : MonoSingleton<TutorialController>
{
    public bool CheckTutDone(TutorialType type) => LocalStorageUtils.GetBoolean($"Tut_{type}");
}
