namespace Haversack.Game.Battle;

/// <summary>
/// One weapon at one merge level, in the loot row or on the bag. The node stands on the shape's anchor cell.
/// <see cref="PieceDrag"/> moves it, <see cref="PieceLook"/> shows it and <see cref="ItemActionDamage"/> fights with it.
/// </summary>
public sealed class ItemWeapon : Component
{
    /// <summary>Equal pieces merge when they are nearer to each other than this.</summary>
    public const float MergeReach = 1;

    private const float ReturnTime = 0.1f;

    public required Sprite model;
    public required PieceLook look;
    public required ItemActionDamage ActionDamage;
    public required Collider collider;

    private List<BagSlot> _occupiedSlots = [];
    private Tween? _myTween;

    public DataItemWeapon Data { get; private set; } = null!;
    public int Level { get; private set; }

    /// <summary>It must be unlocked with an advertisement before it can be used.</summary>
    public bool IsAdsWeapon { get; private set; }

    public TypeWeapon GetTypeWeapon => Data.typeWeapon;
    public ShapeInfo Shape => Data.Shape;
    public bool IsMaxLevel => Level >= DataItemWeapon.MaxLevel;
    public bool IsOnBag => _occupiedSlots.Count > 0;
    public Vector2 PosSpawnEffect => model.Node.WorldPosition;

    /// <summary>The other pieces of this kind and level, wherever they lie.</summary>
    public List<ItemWeapon> ItemCanMerges =>
        GameController.Ins.itemWeaponsInGame.FindAll(other => other != this && CheckSimilarWeapon(other));

    private static Bag MainBagInGame => GameController.Ins.mainBagInGame!;

    public void Init(DataItemWeapon data, int level, bool isAdsCanUse)
    {
        (Data, Level, IsAdsWeapon) = (data, Math.Min(level, DataItemWeapon.MaxLevel), isAdsCanUse);
        Node.Name = $"piece-{data.typeWeapon}";
        EnableCollider2D(true);
        Refresh();
    }

    public void EnableCollider2D(bool enabled) => collider.Enabled = enabled;

    public void SetOccupiedSlots(List<BagSlot> slots) => _occupiedSlots = slots;

    public bool CheckSimilarWeapon(ItemWeapon other) => other.Data == Data && other.Level == Level;

    // The pictures are compared, not the anchors, because the loot row shrinks its pieces.
    public bool IsCanMerge(ItemWeapon otherItem) =>
        !IsMaxLevel && !otherItem.IsMaxLevel && Vector2.Distance(PosSpawnEffect, otherItem.PosSpawnEffect) < MergeReach;

    public void SpawnLevelFly(Vector2 position, int level) => LevelFly.Spawn(position, level);

    /// <summary>Takes the piece out of the loot row or off the bag, into the hand.</summary>
    public void Lift()
    {
        _myTween?.Kill();
        EmptyBagSlots();
        Node.SetParent(Bag.ItemsHolder, keepWorldPosition: true);
        Node.Scale = Vector2.One;
    }

    /// <summary>This piece is used up, and the other rises a level where it lies.</summary>
    public void MergeItems(ItemWeapon otherItem)
    {
        if (IsMaxLevel || !otherItem.IsActiveAndEnabled || !CheckSimilarWeapon(otherItem))
            return;
        if (IsAdsWeapon || otherItem.IsAdsWeapon)
        {
            BackToLootArea();
            (IsAdsWeapon ? this : otherItem).ActionIfIsAdsWeapon(() => MergeItems(otherItem));
            return;
        }
        AudioManager.Ins.PlayAudio(AudioType.SFX_Merge);
        GameController.Ins.SpawnMergeEffect(otherItem.PosSpawnEffect);
        otherItem.LevelUp();
        EmptyBagSlots();
        GameSignal.Quest.OnMergeWeapon.Dispatch();
        QXPool.DeSpawn(this);
        LootArea.Ins.ArrangeObjects();
        BattleTimers.NextFrame(TutorialBeginTheGame.Ins.OnSetStepComplete);
    }

    /// <summary>Puts the piece on the bag, pushing out what lies there, or else back into the loot row.</summary>
    public void PlaceItemIfPossible(int startX, int startY)
    {
        if (
            !MainBagInGame.CanPlaceItem(this, startX, startY, out var itemsToPushOut)
            || !TutorialAccepts(startX, startY)
        )
        {
            BackToLootArea();
            return;
        }
        if (IsAdsWeapon)
        {
            // An advertisement that is closed early never answers, so the piece waits where it belongs.
            BackToLootArea();
            ActionIfIsAdsWeapon(() => PlaceItemIfPossible(startX, startY));
            return;
        }
        itemsToPushOut.ForEach(piece => piece.BackToLootArea());
        Lift();
        MainBagInGame.PlaceItem(this, startX, startY);
        Data.SetActiveLevelWeapon(Level);
        look.Punch();
        AudioManager.Ins.PlayAudio(AudioType.SFX_InputWeapon);
        LootArea.Ins.ArrangeObjects();
    }

    public void BackToLootArea()
    {
        if (!Node.ActiveInHierarchy)
            return;
        EmptyBagSlots();
        look.KillShake();
        _myTween?.Kill();
        LootArea.Ins.SetSetSiblingIndex(this);
        _myTween = this.TweenMoveY(-Shape.Center.Y * Node.Scale.Y, ReturnTime)
            .Ease(Ease.InQuad)
            .OnComplete(LootArea.Ins.ArrangeObjects);
    }

    /// <summary>Asks for the advertisement that unlocks this piece, and after it does what was interrupted.</summary>
    public void ActionIfIsAdsWeapon(Action? actionCallback) =>
        AdsManager.Ins.ShowRewardedVideo(
            rewarded =>
            {
                if (!rewarded || !IsActiveAndEnabled || !IsAdsWeapon)
                    return;
                IsAdsWeapon = false;
                look.Refresh();
                if (!BattleController.IsBattle)
                    actionCallback?.Invoke();
                // A piece that was merged away has gone, and its partner has a burst of its own.
                if (IsActiveAndEnabled)
                    QXPool.Spawn(MergeBurst.OpenAdsWeapon, PosSpawnEffect, GameController.Ins.textFlyHolder);
            },
            "weapon"
        );

    protected override void OnEnable()
    {
        GameController.Ins.AddItemWeapons(this);
        Listen(GameSignal.Battle.OnBeforeContinueBattle, OnBeforeContinueBattle);
        Listen(GameSignal.Battle.OnEndBattle, () => QXPool.DeSpawn(this));
    }

    protected override void OnDisable()
    {
        GameController.Existing?.RemoveItemWeapons();
        _myTween?.Kill();
        _occupiedSlots = [];
        Node.Scale = Vector2.One;
    }

    /// <summary>The first battle's tutorial takes only the cell that it shows, and then goes on.</summary>
    private static bool TutorialAccepts(int startX, int startY)
    {
        var tutorial = TutorialBeginTheGame.Ins;
        if (tutorial.IsDoneTutBeginGame)
            return true;
        var isTarget = Vector2.Round(tutorial.CurrentPlaceWeapon) == new Vector2(startX, startY);
        if (isTarget)
            BattleTimers.NextFrame(tutorial.OnSetStepComplete);
        else
            AnalyticsUtils.LogEventsAPI("tutorial_drag_fail");
        return isTarget;
    }

    private void Refresh()
    {
        ActionDamage.Init(Data, Level);
        look.Refresh();
    }

    private void LevelUp()
    {
        Level++;
        Refresh();
        look.Punch();
        AnalyticsUtils.LogEventsAPI("merge_weapon", ("level", Level));
        if (!IsOnBag)
            return;
        MainBagInGame.Recount();
        Data.SetActiveLevelWeapon(Level);
    }

    private void EmptyBagSlots()
    {
        _occupiedSlots.ForEach(slot => slot.RemoveItem());
        _occupiedSlots = [];
        MainBagInGame.RemoveOnLstOnBag(this);
    }

    /// <summary>A piece left off the bag is exchanged for coins.</summary>
    private void OnBeforeContinueBattle()
    {
        if (IsOnBag)
            return;
        var value = GameDataGeneral.Ins.weaponExchangeCoefficient * (Level + 1);
        var from = PosSpawnEffect;
        PlayerModel.PlayerCoin.Value += value;
        BattleTimers.NextFrame(() =>
            ItemMoveToDestinationSpawner.SpawnCountItems(SpawnItemType.Coin, (int)value, from)
        );
        QXPool.DeSpawn(this);
    }
}
