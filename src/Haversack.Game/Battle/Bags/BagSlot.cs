/*
 * Runs one bag cell as a small state machine that decides its pictures and what a click does. Bag
 * sets the starting state and makes the advertisement offers, while battle signals withdraw offers
 * when fighting resumes and bring gem offers back once a chest is opened. A click on an offer
 * leads through an advertisement or BuyPopup to SetForExtraBag, which opens the cell. The piece on
 * the cell is tracked apart from this state.
 */
namespace Haversack.Game.Battle;

/// <summary>One cell of the bag: open, locked, or on offer for gems or for an advertisement.</summary>
public sealed class BagSlot : Component, IPressHandler, IClickHandler
{
    public required int x;
    public required int y;
    public required Sprite background;
    public required Node bubbleAds;
    public required Node bubbleGem;
    public required Node lockObj;
    /// <summary>
    /// Each cell under a piece holds the same reference, so a piece of three cells appears in three
    /// slots.
    /// </summary>
    public ItemWeapon? currentItemWeapon;

    private State _state;
    /// <summary>
    /// Stays -1 outside the gem list. Only SetGemSlot leads a cell into the gem states, so a
    /// purchase has a real id by then.
    /// </summary>
    private int _idSlotGem = -1;
    private bool _pressedFreely;

    private enum State
    {
        Open,
        Locked,
        AdOffer,
        GemOffer,

        /// <summary>A gem cell, from the start of a wave until its chest is opened.</summary>
        GemLocked,
    }

    /// <summary>Whether an advertisement could be offered here.</summary>
    public bool IsActiveByAds => _state is not (State.Open or State.AdOffer);
    public bool IsAdsBoxOpening => _state == State.AdOffer;
    public bool IsOnSale => _state == State.GemOffer;

    bool IPointerHandler.Answers => _state is State.AdOffer or State.GemOffer;

    private static bool IsDuel => BattleController.Ins.ModeType == BattleModeType.BossDuelMode;

    /// <summary>
    /// The collider is one unit square, matching the spacing of the grid. Using x + y as the phase
    /// sets neighbouring bubbles swaying out of step.
    /// </summary>
    public static BagSlot Build(int x, int y) =>
        new Node(
            $"slot-{x}-{y}",
            new Sprite("bag/cell").OnNode().As(out var background),
            Bubble("icons/ad", x + y).As(out var ad),
            Bubble("icons/gem", x + y).As(out var gem),
            new Sprite("bag/lock").OnNode().Inactive().As(out var padlock)
        )
            .With(new Collider(Rect.Around(default, Vector2.One)))
            .Offset(x, y)
            .Add(
                new BagSlot
                {
                    x = x,
                    y = y,
                    background = background,
                    bubbleAds = ad,
                    bubbleGem = gem,
                    lockObj = padlock.Node,
                }
            );

    public bool IsActive() => _state == State.Open;

    /// <summary>
    /// Says nothing about the lock: a closed cell without a piece is free as well. Ask IsActive to
    /// learn whether a piece may lie here.
    /// </summary>
    public bool IsFree() => currentItemWeapon is null;

    public void SetItem(ItemWeapon piece) => currentItemWeapon = piece;

    public void RemoveItem() => currentItemWeapon = null;

    public void SetGemSlot(int idSlotGem)
    {
        _idSlotGem = idSlotGem;
        Become(State.GemOffer);
    }

    public void SetNotUseGem() => Become(State.Locked);

    public void ActiveSlotAds() => Become(State.AdOffer);

    /// <summary>Opens the cell.</summary>
    public void SetForExtraBag()
    {
        Become(State.Open);
        // Cells opened while the wave is still 0, such as those already owned, appear without the
        // effect.
        if (BattleController.Ins.Wave > 0)
            GameController.Ins.SpawnMergeEffect(Node.WorldPosition);
    }

    public void Highlight(bool canPut)
    {
        // Closed cells keep their shut picture even when a dragged shape covers them.
        if (!IsActive())
            return;
        background.Picture = "bag/cell@lit";
        background.Color = canPut ? GameDataGeneral.Ins.colorCanPutBagSlot : GameDataGeneral.Ins.colorCanNotPutBagSlot;
    }

    public void ResetHighlight() =>
        (background.Picture, background.Color) = (IsActive() ? "bag/cell" : "bag/cell@shut", Color.White);

    // A press that begins on a popup must not reach the cell once the popup has gone.
    void IPressHandler.OnPress() => _pressedFreely = GameController.Ins.CanArrangeBag;

    void IClickHandler.OnClick()
    {
        if (!_pressedFreely || !GameController.Ins.CanArrangeBag)
            return;
        if (lockObj.ActiveSelf)
            Toast.Show(IsDuel ? "Unlock By Reroll" : "Unlock by Library");
        else if (_state == State.AdOffer)
            AdsManager.Ins.ShowRewardedVideo(OnOpenByAds, IsDuel ? "extend_bag_boss_duel" : "extend_bag");
        else if (_state == State.GemOffer)
            BattleTimers.Open<BuyPopup>(popup => popup.Init(ActionOpenByGem));
    }

    protected override void OnEnable()
    {
        Listen(GameSignal.Battle.OnContinueBattle, OnContinueBattle);
        Listen(GameSignal.UI.OnOpenedChestInBattle, OnOpenedChestInBattle);
    }

    private static Node Bubble(Picture icon, int turn) =>
        new Node(
            "",
            new Sprite(icon).OnNode().Scaled(0.52f),
            new Sprite("icons/plus").OnNode().Scaled(0.26f).Offset(0.24f, -0.24f)
        )
            .With(new Sway { Pulse = 0.06f, Phase = turn * 0.17f })
            .Inactive();

    /// <summary>
    /// All changes of _state go through here, which keeps the bubbles and the padlock in step with
    /// it. ResetHighlight comes last because it picks the open or shut picture from the new state.
    /// </summary>
    private void Become(State state)
    {
        _state = state;
        bubbleAds.Show(state == State.AdOffer);
        bubbleGem.Show(state is State.Locked or State.GemOffer or State.GemLocked);
        lockObj.Show(state is State.Locked or State.GemLocked);
        ResetHighlight();
    }

    private void OnContinueBattle()
    {
        // An advertisement offer lapses to Locked and needs a new offer from Bag, whereas a gem
        // offer is only suspended as GemLocked. Open and locked cells stay as they are.
        if (_state is State.AdOffer or State.GemOffer)
            Become(_state == State.AdOffer ? State.Locked : State.GemLocked);
    }

    private void OnOpenedChestInBattle()
    {
        // The test leaves out cells whose advertisement offer has lapsed, as those are Locked and
        // not GemLocked.
        if (_state == State.GemLocked)
            Become(State.GemOffer);
    }

    private void OnOpenByAds(bool rewarded)
    {
        // The answer may arrive after the battle has ended and the bag has been destroyed, so a
        // reward alone is not enough to open the cell.
        if (rewarded && !IsDestroyed)
            SetForExtraBag();
    }

    private void ActionOpenByGem()
    {
        // BuyPopup has taken the gems by now. The purchase is recorded before the logging below,
        // so the first cell bought is logged as level 1.
        BagData.Ins.BuySlot(_idSlotGem);
        SetForExtraBag();
        AnalyticsUtils.LogEventsAPI(
            AnalyticsEvent.Library.BAG_UNLOCK_BY_GEM,
            ("level", BagData.Ins.AmountSlotByGem),
            ("type", BattleController.Ins.ModeType)
        );
    }
}
