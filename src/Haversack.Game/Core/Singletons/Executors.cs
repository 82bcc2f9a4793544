namespace Haversack.Game.Core;

/// <summary>Runs routines for plain objects, and routines that must outlive whoever asked for them.</summary>
public sealed class Executors : MonoSingleton<Executors>
{
    protected override bool SurvivesScenes => true;

    public static Routine RunCoroutineWithReturn(IEnumerator<Wait> steps) => Ins.StartRoutine(steps);

    public static void RunCoroutineWithoutReturn(IEnumerator<Wait> steps) => Ins.StartRoutine(steps);

    public static void StopIEnumerator(Routine? routine) => routine?.Stop();
}
