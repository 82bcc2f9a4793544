/*
 * Reads whether a tutorial is done from the boolean stored under "Tut_" plus its type.
 */
namespace Haversack.Game.Home;

public sealed class TutorialController : MonoSingleton<TutorialController>
{
    public bool IsTutRunning { get; private set; }

    public bool CheckTutDone(TutorialType type) => LocalStorageUtils.GetBoolean($"Tut_{type}");
}
