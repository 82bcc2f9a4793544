/*
 * Runs a loot chest from its set-up to its return to the pool. Init dresses it either shut, among
 * the units, or openable, with a glow and a pulse. OnPress then ends the fight state, spawns the
 * weapons, credits the coins and shrinks the chest away, and the end of that tween despawns it.
 * One field holds whichever tween is running, so that Init, OnPress and OnDisable can stop it.
 */
namespace Haversack.Game.Battle;

/// <summary>The chest of a break. It rides the road shut, then pulses in the loot row until it is pressed.</summary>
public sealed class LootChest : Component, IPressHandler
{
    public const float Height = 1.55f;
    private const float ScalePulse = 1.15f;
    private const float PulseTime = 0.5f;
    private const float VanishTime = 0.25f;
    private const Ease Spring = Ease.InElastic;

    public static readonly Template<LootChest> Template = new("chest", Build);

    public required Sprite myModel;
    public required Node glow;
    public required Node handTut;
    public required SortingGroup sorting;

    /// <summary>
    /// Paid outside duels; a duel pays the fixed sum from SOBossDuel instead.
    /// </summary>
    private float _myCoin;
    private Tween? _myTween;

    public bool CanOpen { get; private set; }

    // A popup's canvas does not shield the chest.
    public bool Answers => CanOpen && !UIPopup.IsPopupOn;

    public void Init(ChestOpenItem myData, bool canOpen)
    {
        (myModel.Picture, _myCoin, CanOpen) = (myData.model, myData.coinReward, canOpen);
        // Stopped before the scales are reset, or a running tween would overwrite them. The reset
        // is needed because a pooled chest was last shrunk to nothing.
        _myTween?.Kill();
        Node.Scale = myModel.Node.Scale = Vector2.One;
        sorting.Layer = canOpen ? Layers.Weapon : Layers.Units;
        glow.Show(canOpen);
        // The pointing hand appears for a player with no battles counted yet, at wave 1.
        handTut.Show(canOpen && PlayerModel.PlayerBattleCount.Value == 0 && BattleController.Ins.Wave == 1);
        if (canOpen)
            _myTween = myModel.TweenScale(ScalePulse, PulseTime).Ease(Spring).Loops(Tween.Forever, LoopMode.Yoyo);
    }

    /// <summary>Lifts it from among the units to above the bag, over which it is about to fly.</summary>
    public void BringToFront() => sorting.Layer = Layers.Weapon;

    public void OnPress()
    {
        if (!Answers)
            return;
        // Cleared first, so a second press during the quarter second of shrinking cannot pay out
        // again.
        CanOpen = false;
        AudioManager.Ins.PlayAudio(AudioType.SFX_ChestOpen);
        GameController.Ins.isRollChest = false;
        // ItemWeapon resumes a drop or merge that an advertisement interrupted while this is
        // false.
        BattleController.IsBattle = false;
        GameController.Ins.SpawnWeapon();
        CreditCoins();
        GameSignal.UI.OnOpenedChestInBattle.Dispatch();

        // The glow stands above the node's origin, so its place is taken before the shrinking
        // draws it down.
        GameController.Ins.SpawnMergeEffect(glow.WorldPosition);
        _myTween?.Kill();
        // Shrinks the whole node, whereas the pulse scaled just the picture.
        _myTween = this.TweenScale(0, VanishTime).Ease(Spring).OnComplete(() => QXPool.DeSpawn(this));
        AnalyticsUtils.LogEventsAPI("open_chest");
    }

    protected override void OnDisable()
    {
        CanOpen = false;
        _myTween?.Kill();
    }

    /// <summary>
    /// The press area reaches 0.3 past the chest's height at top and bottom: from -0.3 to 1.85.
    /// </summary>
    private static LootChest Build() =>
        new Node(
            "",
            new Sprite("fx/rays")
                .OnNode()
                .Tinted(Hue.Yellow.Gloss.WithAlpha(0.6f))
                .Scaled(0.75f)
                .Offset(0, Height / 2)
                .With(new Sway { Spin = -30 })
                .As(out var glow),
            RoadIcons.Shadow(1.25f),
            new Sprite().OnNode().As(out var model),
            new Sprite("icons/hand")
                .OnNode("hand")
                .Offset(0.4f, 0.6f)
                .With(new Sway { Bob = 0.12f, Period = 0.7f })
                .As(out var hand)
        )
            .With(new Collider(new Rect(-1.3f, -0.3f, 2.6f, Height + 0.6f)))
            .With(new SortingGroup().As(out var sorting))
            .Add(
                new LootChest
                {
                    myModel = model,
                    glow = glow.Node,
                    handTut = hand.Node,
                    sorting = sorting,
                }
            );

    private void CreditCoins()
    {
        if (BattleController.Ins.ModeType == BattleModeType.BossDuelMode)
        {
            PlayerModel.PlayerCoin.Value += SOBossDuel.Ins.coinBegin;
            Toast.ShowCoin($"{SOBossDuel.Ins.coinBegin}");
        }
        else
        {
            // The balance changes at once; the coins that fly a frame later are display. Their
            // callback uses nothing of this chest, which is already on its way back to the pool.
            PlayerModel.PlayerCoin.Value += _myCoin;
            GameSignal.Battle.OnCheckSlotOpen.Dispatch();
        }
        BattleTimers.NextFrame(() => ItemMoveToDestinationSpawner.SpawnItemsDefault(SpawnItemType.Coin, Vector2.Zero));
    }
}
