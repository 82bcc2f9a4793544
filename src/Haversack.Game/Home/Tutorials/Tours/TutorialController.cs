/*
 * Runs one feature tour at a time as a coroutine, started by game signals or through
 * StartTutorial. The routine takes the steps from TourData, waits until a step's target is within
 * reach, shows the spotlight or the arrow on it, and goes on once a widget has set the step's
 * Complete flag. Some steps then also wait for a roll, which callers report through RollStatDone
 * or RollEquipmentDone. Abandon stops the routine and clears TutIsRunning and currentTutType, so
 * StartTutorial calls it before it sets them for a new tour.
 */
namespace Haversack.Game.Home;

/// <summary>Starts each feature's tour when the player reaches the feature, and leads through its steps.</summary>
public sealed class TutorialController : MonoSingleton<TutorialController>
{
    /// <summary>The chapters from which the library and the gear are open, and their tours run.</summary>
    public const int LibraryChapter = 1;
    public const int GearChapter = 3;

    private const float SlotTourDelay = 1;
    private const float StepPause = 0.35f;
    private const int SpeedTourChapter = 1;

    public required TutorialArrow arrow;
    public required FocusItem focusItem;
    public required TutorialHand tutHand;
    public required Node modelHero;
    public TutorialType currentTutType = TutorialType.None;

    private Routine? _runTutCt;
    /// <summary>
    /// The scroll list around the current target. LateUpdate locks it again each frame until
    /// HideStep lets it go; it is null when the target lies in no list.
    /// </summary>
    private ScrollView? _heldList;
    private bool _isRollStatDone;
    private bool _isRollEquipmentDone;

    public bool TutIsRunning { get; private set; }

    private static int Chapter => PlayerModel.PlayerCampaignInfo.currentChapter;

    public static TutorialController Build()
    {
        var root = new Node("tours", FocusItem.Build(TalkBubble.Guide().As(out var guide)).As(out var spotlight));
        return root.Stretched()
            .Add(
                new TutorialController
                {
                    arrow = TutorialArrow.Build(root),
                    focusItem = spotlight,
                    tutHand = TutorialHand.Build().Under(root),
                    modelHero = guide.Node,
                }
            );
    }

    /// <summary>
    /// A type that has no tour in the table counts as not done.
    /// </summary>
    public bool CheckTutDone(TutorialType type) => TourData.Ins.Find(type) is { IsComplete: true };

    public void RollStatDone() => _isRollStatDone = true;

    public void RollEquipmentDone() => _isRollEquipmentDone = true;

    public void RunTutDragDrop(Node begin, Node target) => tutHand.RunTutDragDrop(begin, target);

    /// <summary>
    /// Clears both roll flags first, so that a roll made before the tour cannot satisfy its waits.
    /// </summary>
    public void StartTutorial(TutorialType type)
    {
        (_isRollStatDone, _isRollEquipmentDone) = (false, false);
        // A missing tour and a completed one both end here, before Abandon, so neither stops a
        // tour that is still running.
        if (TourData.Ins.Find(type) is not { IsComplete: false } tour)
            return;
        Abandon();
        (TutIsRunning, currentTutType) = (true, type);
        _runTutCt = StartRoutine(IERunTutorial(tour));
        TutorialLog.Start(type);
    }

    protected override void Awake() => RetireWhenAllAreDone();

    protected override void OnEnable()
    {
        Listen(GameSignal.UI.OnCheckUnlockFeature, OnCheckUnlockFeature);
        Listen(GameSignal.Battle.OnBeginBattle, _ => StartRoutine(IEOfferSlotTour()));
        Listen(GameSignal.Battle.OnContinueBattle, OnContinueBattle);
        Listen(GameSignal.Battle.OnEndBattle, OnEndBattle);
    }

    // A list unlocks itself when a scroll of its own ends.
    protected override void LateUpdate() => _heldList?.IsLocked = true;

    /// <summary>Whether the player can get at it: it is in view, and no popup lies over it.</summary>
    private static bool IsWithinReach(Node? target) =>
        target is { ActiveInHierarchy: true }
        && Rect.Around(Vector2.Zero, new Vector2(Camera.HalfWidth, Camera.HalfHeight) * 2)
            .Contains(target.WorldPosition)
        && (!UIPopup.IsPopupOn || target.IsUnder(UIPopup.ActivePopups[^1].Node));

    private static void MarkDone(TutorialType type)
    {
        TourData.Ins.Find(type)?.SetComplete();
        TutorialLog.Complete(type);
    }

    private void OnCheckUnlockFeature()
    {
        // The higher chapter is tested first, because it passes the lower test too: chapters 1 and
        // 2 offer the library tour, chapter 3 and later only the gear tour.
        if (Chapter >= GearChapter)
            StartTutorial(TutorialType.FirstSummonGear);
        else if (Chapter >= LibraryChapter)
            StartTutorial(TutorialType.GachaLibrary);
    }

    private IEnumerator<Wait> IEOfferSlotTour()
    {
        yield return Wait.RealSeconds(SlotTourDelay);
        // Tested after the delay, so what counts is whether the slot marker exists by then.
        if (Chapter > 0 && DestinationPoint.HasDestination(DestinationType.SlotBagForTut))
            StartTutorial(TutorialType.CanBuySlot);
    }

    private void OnContinueBattle()
    {
        var battle = BattleController.Ins;
        if (battle.CurrentChapter == SpeedTourChapter)
            StartTutorial(TutorialType.FreeSpeedUp);
        if (battle.CurrentChapter != 0)
            return;

        if (arrow.IsActiveAndEnabled)
            arrow.MarkCompleteOutside();
        tutHand.Hide();
        // Wave 1 records DragDrop as done and wave 2 MergeWeapon; other waves record nothing.
        if (battle.Wave is 1 or 2)
            MarkDone(battle.Wave == 1 ? TutorialType.DragDrop : TutorialType.MergeWeapon);
    }

    private void OnEndBattle()
    {
        // Only the two tours that battle signals start are dropped here; a library or gear tour
        // goes on.
        if (currentTutType is TutorialType.CanBuySlot or TutorialType.FreeSpeedUp)
            Abandon();
    }

    private IEnumerator<Wait> IERunTutorial(TutorialData tour)
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => !UIPopup.IsPopupOn);
        // Set before the first step, so a tour abandoned midway is not offered again. One
        // abandoned during the two waits above stays incomplete and can still start later.
        tour.SetComplete();
        foreach (var step in tour.stepInfos)
        {
            // Worked out anew for each step, so the guide and the bubble's tail come back after
            // the one step that hides them.
            var isGuideShown =
                tour.type != TutorialType.GachaLibrary || step.destination != DestinationType.SiteWeaponReward;
            modelHero.Show(isGuideShown);
            focusItem.talk.tail.Show(isGuideShown);
            if (step.destination == DestinationType.HomeScreen)
                UIPopup.CloseAllPopup();
            else if (step.destination == DestinationType.SliverChestBtn)
                DestinationPoint.First(step.destination)?.GetInParents<TreasureScreen>()?.GotoChests();

            // A spotlight on something out of reach would lock the game, so the step stands back until it returns.
            while (!step.Complete)
            {
                yield return Wait.Until(() => IsWithinReach(DestinationPoint.First(step.destination)));
                // Looked up again on each pass, since the node that carried the marker may have
                // been replaced while the step stood back.
                var target = DestinationPoint.First(step.destination)!;
                ShowStep(step, target, isTutSlot: tour.type == TutorialType.CanBuySlot);
                yield return Wait.Until(() => step.Complete || !IsWithinReach(target));
                HideStep();
            }

            // The tap has only completed the step; the tour holds here until the roll itself is
            // reported.
            if (step.destination == DestinationType.LibraryBtnRoll)
                yield return Wait.Until(() => _isRollStatDone);
            else if (step.destination == DestinationType.SliverChestBtn)
            {
                yield return Wait.Until(() => _isRollEquipmentDone);
                // The type is cleared early, while TutIsRunning stays true until the last step is
                // over.
                currentTutType = TutorialType.None;
            }
            else if (step.destination == DestinationType.TreasureBtnView)
                GameSignal.Quest.OnDoingGoExchange.Dispatch();
            yield return Wait.Seconds(StepPause);
        }
        (TutIsRunning, currentTutType) = (false, TutorialType.None);
        RetireWhenAllAreDone();
        TutorialLog.Complete(tour.type);
    }

    private void ShowStep(TutorialStep step, Node target, bool isTutSlot)
    {
        _heldList = target.GetInParents<ScrollView>();
        // Brings the target to the middle of the view: at offset 900 in a view 600 long, the list
        // glides to 600.
        _heldList?.GlideTo(_heldList.OffsetOf(target) - _heldList.ViewLength / 2);
        if (step.isFocusItem)
            focusItem.ShowView(target, step, step.isClickOutToClose, isTutSlot);
        if (step.isHand || !step.isFocusItem)
            arrow.ShowViews(target, step);
        // Must follow ShowViews, which hangs the arrow on the target. Under the hole it moves with
        // the spotlight instead.
        if (step.isHand && step.isFocusItem)
            arrow.Node.SetParent(focusItem.focusTrs, keepWorldPosition: true);
    }

    private void HideStep()
    {
        // Neither call completes the step, so the loop in IERunTutorial can show it again.
        focusItem.Hide();
        arrow.Dismiss();
        _heldList?.IsLocked = false;
        _heldList = null;
    }

    private void Abandon()
    {
        // The routine stops first, so it cannot show another step after HideStep has cleared the
        // widgets.
        _runTutCt?.Stop();
        HideStep();
        (TutIsRunning, currentTutType) = (false, TutorialType.None);
    }

    private void RetireWhenAllAreDone()
    {
        if (TourData.Ins.tutorials.TrueForAll(tour => tour.IsComplete))
            this.Hide();
    }
}
