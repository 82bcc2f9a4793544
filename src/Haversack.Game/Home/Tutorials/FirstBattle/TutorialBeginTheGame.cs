/*
 * Runs the first battle's script as one coroutine, started when a battle begins. For each step it
 * waits until the points it needs exist, shows the talk bubble with a spotlight or a drag hint,
 * waits for the step to be done, then clears up and marks it complete. Other code can end a step
 * through OnSetStepComplete and hand over weapons through AddItemWeapon, and can ask through
 * CheckStepDone how far the player has come. OnEnable marks the tutorial complete and hides it for
 * players past their first battle.
 */
namespace Haversack.Game.Home;

/// <summary>Leads a new player through packing the bag for the first battle.</summary>
public sealed class TutorialBeginTheGame : MonoSingleton<TutorialBeginTheGame>
{
    private const float StepPause = 0.4f;
    private const float RerollPause = 1;
    private const float TalkStartScale = 0.75f;
    private const float TalkPopTime = 0.2f;

    public required TutorialArrow arrow;
    public required FocusItem focusItem;
    public required DragHint dragHint;
    public required TalkBubble talkObj;

    /// <summary>A lit double of the hero, who would otherwise speak from the dark.</summary>
    public required Node guide;

    private readonly TutorialPieces _pieces = new();
    private Routine? _runTutCt;
    private bool _isStepComplete;
    private TutBeginGameType _currentTut;

    public bool IsDoneTutBeginGame => Tutorials.IsComplete;
    public bool IsDoneTWeapon4 => CheckStepDone(TutBeginGameType.DragWeapon4);
    public bool IsCanReroll => CheckStepDone(TutBeginGameType.DragWeapon3);
    public Vector2 CurrentPlaceWeapon => Tutorials[_currentTut].idOnBag;

    private static TutorialBeginGameData Tutorials => TutorialBeginGameData.Ins;

    public static TutorialBeginTheGame Build()
    {
        // World units times PixelsPerUnit give design pixels, measured from the centre of the
        // screen.
        var feet = (BattleLayout.Hero + new Vector2(0, BattleLayout.WaitLift)) * Camera.PixelsPerUnit;
        var bag = (BattleLayout.BagWaitY + BattleLayout.WaitLift) * Camera.PixelsPerUnit;
        var hero = TalkBubble.Guide();
        var root = new Node(
            "first-battle",
            Point(DestinationType.PlayBtn).Sized(800, 680).Offset(0, bag),
            Point(DestinationType.TalkIntro).Offset(150, feet.Y + 190),
            Point(DestinationType.TalkDrag).Offset(150, feet.Y + 190),
            FocusItem.Build().As(out var spotlight),
            DragHint.Build().As(out var hint),
            hero.Tall(hero.Figure!.Picture.Bounds.Height).Pivoted(Anchor.Bottom).Inactive(),
            TalkBubble.Build().Inactive().As(out var talk)
        );
        // feet.Y counts from the centre while the bottom anchor counts from the lower edge, so
        // half the height is added: on a design 2000 high, -300 would become 700.
        hero.At(Anchor.Bottom, feet.X, Camera.DesignHeight / 2f + feet.Y);
        return root.Stretched()
            .Add(
                new TutorialBeginTheGame
                {
                    arrow = TutorialArrow.Build(root),
                    focusItem = spotlight,
                    dragHint = hint,
                    talkObj = talk,
                    guide = hero.Node,
                }
            );
    }

    public bool CheckStepDone(TutBeginGameType type) => Tutorials[type].Complete;

    public void OnSetStepComplete() => _isStepComplete = true;

    public void AddItemWeapon(ItemWeapon piece)
    {
        // The step is tested two frames later, not at the call, so the step current by then
        // decides whether the effect plays. The piece itself is registered at once.
        this.Wait2NewFrame(() =>
        {
            if (_currentTut == TutBeginGameType.Reroll)
                GameController.Ins.SpawnMergeEffect(piece.PosSpawnEffect);
        });
        _pieces.Add(piece);
    }

    protected override void OnEnable()
    {
        // Whoever has finished a battle is past it too, and could otherwise walk out in the middle of the script.
        if (PlayerModel.PlayerCampaignInfo.currentChapter > 0 || PlayerModel.PlayerBattleCount.Value > 0)
            Tutorials.SetComplete();
        if (IsDoneTutBeginGame)
            this.Hide();
        Listen(GameSignal.Battle.OnBeginBattle, _ => StartTutorial());
    }

    private static Node Point(DestinationType type) => new DestinationPoint(type).OnNode().Node;

    private void StartTutorial()
    {
        // A new battle runs the script from the top of the list, so an earlier run must not go on
        // beside it.
        _runTutCt?.Stop();
        _runTutCt = StartRoutine(IERunTutorial());
        TutorialLog.Start(TutorialBeginGameData.Key);
    }

    private IEnumerator<Wait> IERunTutorial()
    {
        yield return Wait.Frame;
        GameSignal.TutBeginGame.OnZoneBtnBattle.Dispatch(false);
        foreach (var step in Tutorials.stepInfos)
        {
            var isReroll = step.tutorialType == TutBeginGameType.Reroll;
            if (isReroll)
                GameSignal.TutBeginGame.OnZoneBtnBattle.Dispatch(true);
            // Set before the wait, so that CurrentPlaceWeapon and AddItemWeapon already see the
            // new step.
            TutorialLog.Start(_currentTut = step.tutorialType);
            if (!step.isFocusItem)
                TutorialPieces.MarkPlace(step);
            // The methods below use these points without a null check, so they must all be there
            // first.
            yield return Wait.Until(() => step.CheckPoint() && !UIPopup.IsPopupOn);

            // Cleared after the wait, so that a report made before the step was shown does not end
            // it.
            _isStepComplete = false;
            RunRevealText(step);
            if (step.isFocusItem)
                AskForTap(step);
            else
                AskForDrag(step);
            yield return Wait.Until(() => _isStepComplete || step.Complete);

            MakeCompleteStep(step);
            yield return Wait.Seconds(isReroll ? RerollPause : StepPause);
            // Marked only after the pause, so IsCanReroll, for one, turns true 0.4 seconds after
            // the third drag is done.
            step.MarkComplete();
        }
        Tutorials.SetComplete();
        this.Hide();
        // Each drag step asks for only its own piece to be unlocked, so the rest are freed here.
        _pieces.UnlockAll();
        TutorialLog.Complete(TutorialBeginGameData.Key);
    }

    private void RunRevealText(TutorialBeginGameStep step)
    {
        guide.Show();
        talkObj.Show();
        talkObj.Node.WorldPosition = DestinationPoint.First(step.pointTalk)!.WorldPosition;
        talkObj.Scaled(TalkStartScale).TweenScale(1, TalkPopTime);
        talkObj.RevealText(step);
    }

    private void AskForTap(TutorialBeginGameStep step)
    {
        var target = DestinationPoint.First(step.destinationFocus)!;
        focusItem.ShowView(target, step, step.isClickOutToClose);
        if (step.tutorialType != TutBeginGameType.Intro)
            arrow.ShowViews(target, step);
    }

    private void AskForDrag(TutorialBeginGameStep step)
    {
        LootArea.Ins.ArrangeObjects();
        // Index 0 is the piece and index 1 its place; the step's Validate requires exactly two for
        // a drag.
        _pieces.UnlockOnly(step.lstDestinationFocus[0]);
        dragHint.Begin(step);
    }

    private void MakeCompleteStep(TutorialBeginGameStep step)
    {
        // Runs after tap steps too, when there are no windows to give back.
        dragHint.End();
        if (!step.isFocusItem)
            _pieces.Settle(step.lstDestinationFocus[0]);
        guide.Hide();
        talkObj.Hide();
        TutorialLog.Complete(step.tutorialType);
    }
}
