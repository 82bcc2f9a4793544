namespace Haversack.Game.Home;

/// <summary>Leads a new player through packing the bag for the first battle.</summary>
public sealed class TutorialBeginTheGame : MonoSingleton<TutorialBeginTheGame>
{
    public bool _isStepComplete;
    private TutBeginGameType _currentTut = TutBeginGameType.Intro;

    public bool IsDoneTutBeginGame => Tutorials.IsComplete;
    public bool IsDoneTWeapon4 => CheckStepDone(TutBeginGameType.DragWeapon4);
    public bool IsCanReroll => CheckStepDone(TutBeginGameType.DragWeapon3);
    public Vector2 CurrentPlaceWeapon => Tutorials[_currentTut].idOnBag;

    private static TutorialBeginGameData Tutorials => TutorialBeginGameData.Ins;

    public bool CheckStepDone(TutBeginGameType type) => Tutorials[type].Complete;

    public void OnSetStepComplete() => _isStepComplete = true;
}
