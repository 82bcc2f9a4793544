namespace Haversack.Game.Home;

public sealed class TutorialBeginGameData : ScriptableObjectSingleton<TutorialBeginGameData>
{
    public const string Key = "TutBeginGame";

    /// <summary>In the order in which they are played.</summary>
    public required List<TutorialBeginGameStep> stepInfos;

    private readonly BooleanVar _isComplete = new(Key);

    public bool IsComplete => _isComplete.Value;

    public TutorialBeginGameStep this[TutBeginGameType type] => stepInfos.First(step => step.tutorialType == type);

    public void SetComplete() => _isComplete.Value = true;

    public override void Validate(TableCheck check)
    {
        var types = stepInfos.ConvertAll(step => step.tutorialType);
        check.That(types.Order().SequenceEqual(Enum.GetValues<TutBeginGameType>()));
        // The battle button is hidden until the reroll, and refuses until the fourth weapon is packed.
        check.That(types is [.., TutBeginGameType.BtnBattle]);
    }
}
