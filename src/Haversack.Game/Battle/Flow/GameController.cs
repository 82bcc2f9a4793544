/*
 * Runs the loot side of a battle by answering its signals, whose order matters. OnBeginBattle
 * starts an empty chest list that is filled a frame later, OnContinueBattle puts the next chest on
 * the road, and OnEndWaveBattle with true travels to it and makes it openable at its holder.
 * SpawnWeapon clears the loot row and deals a new offer over the next two frames. Chest and offer
 * both read ChestOfBreak, so they agree. OnEndBattle gives chests and icons back to their pool.
 */
namespace Haversack.Game.Battle;

/// <summary>Holds what lies on the battlefield, puts the chests on the road and fills the loot row.</summary>
public sealed class GameController : MonoSingleton<GameController>
{
    public const float FarRoadItemFactor = 1.8f;
    private const int OfferCount = 3;
    private const float ChestShrinkTime = 0.2f;
    private const float ChestMoveTime = 0.3f;

    public required NumberPlacer textFly;
    public required BackgroundControllerUpdate backgroundController;
    public required Node itemsHolder;
    public required Node textFlyHolder;

    /// <summary>Where a chest waits to be opened.</summary>
    public required Node chestHolder;
    public required Node chestHolderOnRoad;

    /// <summary>
    /// Both bounds are taken once, as the controller is constructed, with the middle of the screen
    /// at 0.
    /// </summary>
    public readonly float leftBound = -Camera.HalfWidth;
    public readonly float rightBound = Camera.HalfWidth;
    public readonly List<ItemWeapon> itemWeaponsInGame = [];
    public bool isAnomalyMode;
    public Bag? mainBagInGame;
    public int countLoseBattleConsecutive;

    /// <summary>A wave has ended and its chest is still shut. The bag ignores the pointer meanwhile.</summary>
    public bool isRollChest;

    /// <summary>From the tap on "Battle" to the next chest. A piece lifted on the way to the fight would be lost.</summary>
    private bool _isSentOn;

    /// <summary>
    /// Changes at the continue and not at the wave's end, so the chest on the road already shows
    /// what the coming break will offer.
    /// </summary>
    private ChestOpenItem? _chestDataInBattle;
    private LootChest? _chestObj;
    private Node? _shopIconObj;
    private Node? _bonusRewardIconObj;
    private Tween? _myTeen;

    public static bool IsPopupOn => UIPopup.IsPopupOn;

    public GameDataGeneral gameDataGeneral => GameDataGeneral.Ins;

    /// <summary>The chest of the battle's first offer, then that of the break after each wave.</summary>
    public List<ChestOpenItem> chestTypes { get; private set; } = [];

    public float WeaponExchangeCoefficient => gameDataGeneral.weaponExchangeCoefficient;
    public float ScaleSizeEliteEmbody => gameDataGeneral.scaleSizeEliteEmbody;
    public float ProbabilityEliteEmbody => gameDataGeneral.probabilityEliteEmbody;
    public float AmountAppearEliteEmbody => gameDataGeneral.amountAppearEliteEmbody;
    /// <summary>
    /// Drawn anew at every read, as is the attack factor below: a caller that needs one value twice
    /// must keep it.
    /// </summary>
    public static float MultipleStatEliteEmbody_Hp => Rng.Range(2f, 4f);
    public static float MultipleStatEliteEmbody_Atk => Rng.Range(1.5f, 2.5f);

    public IReadOnlyList<ItemWeapon> ItemWeaponsOnBag => mainBagInGame?.LstOnBag ?? [];

    public float CurrentDmg => mainBagInGame?.dmgStatViewBag.CurrentValue ?? 0;

    /// <summary>Whether the player may move pieces and open cells at this moment.</summary>
    public bool CanArrangeBag =>
        BattleController.IsInBattleMode && !BattleController.IsBattle && !_isSentOn && !isRollChest && !IsPopupOn;

    /// <summary>
    /// Only x is stretched, from the world's origin: on the Mirvok map a holder at x 3 gives 5.4,
    /// with y unchanged.
    /// </summary>
    public Vector2 PosSpawnItem =>
        chestHolderOnRoad.WorldPosition * new Vector2(backgroundController.IsMapOfMirvok ? FarRoadItemFactor : 1, 1);

    /// <summary>
    /// The fallback serves while no chest has been set yet, as when a chest is wanted before the
    /// list is first filled.
    /// </summary>
    private ChestOpenItem ChestOfBreak => _chestDataInBattle ?? ChestOpenData.Ins.ChestOnBeginBattle();

    public float GetCoefficientEnemyStatHp(int chapter, int wave) =>
        gameDataGeneral.GetCoefficientEnemyStatHp(chapter, wave);

    public float GetCoefficientEnemyStatAtk(int chapter, int wave) =>
        gameDataGeneral.GetCoefficientEnemyStatAtk(chapter, wave);

    public float GetPosYForEnemy() => backgroundController.GetPosYForEnemy();

    public void AddItemWeapons(ItemWeapon piece) => itemWeaponsInGame.Add(piece);

    /// <summary>
    /// Drops the pieces whose node is inactive, themselves or through a parent, so a piece must be
    /// hidden before this call to be forgotten.
    /// </summary>
    public void RemoveItemWeapons() => itemWeaponsInGame.RemoveAll(piece => !piece.Node.ActiveInHierarchy);

    public void ClearItemWeapons() => itemWeaponsInGame.Clear();

    public void RunTutDragDrop(Node begin, Node target) => TutorialController.Ins.RunTutDragDrop(begin, target);

    public void SpawnLuckFly(Vector2 position) => LuckFly.Spawn(position);

    public void SpawnMergeEffect(Vector2 position) => QXPool.Spawn(MergeBurst.Template, position, textFlyHolder);

    /// <summary>Replaces the loot row with a new offer from the break's chest.</summary>
    public void SpawnWeapon()
    {
        // The old row goes now and the roll follows a frame later, with the new pieces one frame
        // after that.
        LootArea.Ins.DeSpawnWeaponLoot();
        BattleTimers.NextFrame(RollOffer);
    }

    public void SpawnChestBossDuel()
    {
        // The duel has no road to travel, so its chest appears at the holder itself and can be
        // opened at once.
        _chestObj = QXPool.Spawn(LootChest.Template, chestHolder.WorldPosition, chestHolderOnRoad);
        _chestObj.Init(ChestOfBreak, canOpen: true);
    }

    public void SpawnIconShop()
    {
        PutOnRoad(RoadIcons.Shop, ref _shopIconObj);
        GameSignal.UI.OnSetIconOnProcessLine.Dispatch(RoadIcons.ShopMark);
    }

    public void SpawnBonusRewardIcon() => PutOnRoad(RoadIcons.BonusReward, ref _bonusRewardIconObj);

    public void SetChestWhenEndShop()
    {
        // The chest rolled at the last continue has stayed on the road behind the shop, and
        // becomes the background's target again.
        QXPool.DeSpawn(_shopIconObj);
        backgroundController.chestOrShopIcon = _chestObj?.Node;
    }

    protected override void OnEnable()
    {
        Listen(GameSignal.Battle.OnBeginBattle, OnBeginBattle);
        Listen(GameSignal.Battle.OnBeforeContinueBattle, () => _isSentOn = true);
        Listen(GameSignal.UI.OnOpenedChestInBattle, () => _isSentOn = false);
        Listen(GameSignal.Battle.OnContinueBattle, RollChest);
        Listen(GameSignal.Battle.OnEndWaveBattle, OnEndWaveBattle);
        Listen(GameSignal.Battle.OnEndBattle, OnEndBattle);
    }

    private void OnBeginBattle(int chapter)
    {
        (chestTypes, _isSentOn) = ([], false);
        // Until the next frame chestTypes is empty, and RollChest would then index it at -1 and
        // throw.
        BattleTimers.NextFrame(() =>
        {
            // One chest more than there are waves: index 0 is for the first offer and index n for
            // the break after wave n, so 5 waves give 6 chests.
            var waves = Enumerable.Range(1, BattleController.Ins.TotalWave + 1);
            chestTypes.AddRange(waves.Select(ChestOpenData.Ins.GetChestInfoGaCha));
            _chestDataInBattle = chestTypes[0];
            GameSignal.Battle.OnInitLineProcess.Dispatch(chestTypes);
        });
    }

    // The campaign raises its wave counter only after this has run.
    private void RollChest()
    {
        // Wave still counts the wave before: on the way to wave 3 it is 2, which picks index 3,
        // the chest of the break after wave 3. The minimum keeps the index within the list.
        _chestDataInBattle = chestTypes[Math.Min(chestTypes.Count - 1, BattleController.Ins.Wave + 1)];
        _chestObj = QXPool.Spawn(LootChest.Template, PosSpawnItem, chestHolderOnRoad);
        backgroundController.chestOrShopIcon = _chestObj.Node;
        _chestObj.Init(_chestDataInBattle, canOpen: false);
        GameSignal.UI.OnSetIconOnProcessLine.Dispatch(_chestDataInBattle.model);
    }

    private void OnEndWaveBattle(bool isRoll)
    {
        // False comes on the way to the shop and after a victory, when the chest must stay where
        // it is.
        if (!isRoll || _chestObj is not { } chest)
            return;
        // A hero who fell on the way and was revived travels again.
        chest.Node.WorldPosition = PosSpawnItem;
        backgroundController.RunEffectBg(() => BattleController.Ins.GotoWaitBattle(() => MoveChestForRoll(chest)));
    }

    private void MoveChestForRoll(LootChest chest)
    {
        // An earlier move still under way would pull at the same chest and open it a second time.
        _myTeen?.Kill();
        chest.BringToFront();
        // The chest is shrunk to nothing in 0.2 of the 0.3 seconds that it moves, and is made
        // openable only once it has arrived.
        _myTeen = Tween
            .Sequence()
            .Append(chest.TweenScale(0, ChestShrinkTime).Ease(Ease.InQuad))
            .Join(chest.TweenWorldMove(chestHolder.WorldPosition, ChestMoveTime))
            .OnComplete(() =>
            {
                chest.Init(ChestOfBreak, canOpen: true);
                AnalyticsUtils.LogEventsAPI("move_to_chest_complete");
            });
    }

    private void PutOnRoad(Template template, ref Node? icon)
    {
        // The icon of the same kind left from an earlier stop goes first, so that the field holds
        // one at most.
        QXPool.DeSpawn(icon);
        backgroundController.chestOrShopIcon = icon = QXPool.Spawn(template, PosSpawnItem, chestHolderOnRoad);
    }

    private void RollOffer()
    {
        var isCanGetRewardAds = ChestOpenData.Ins.IsCanGetRewardAds(ChestOfBreak.chestType);
        var (weapons, tutorial) = (DataAllWeapon.Ins, TutorialBeginTheGame.Ins);
        // Until the opening tutorial is done, the roll takes a further number, 1 when a reroll is
        // allowed and 0 otherwise, and its extra result is dropped.
        var offers = tutorial.IsDoneTutBeginGame
            ? weapons.GetRandomGameObjects(ChestOfBreak, OfferCount, isCanGetRewardAds)
            : weapons.GetRandomGameObjects(
                tutorial.IsCanReroll ? 1 : 0,
                ChestOfBreak,
                OfferCount,
                isCanGetRewardAds,
                out _
            );
        BattleTimers.NextFrame(() => offers.ForEach(SpawnOffer));
    }

    private void SpawnOffer(RandomWeaponInfo offer)
    {
        // With a starting weapon the battle can be sent on before its first offer has come.
        if (_isSentOn)
            return;
        var piece = QXPool.Spawn(offer.DataItemWeapon.Prefab, LootArea.Ins);
        piece.Init(offer.DataItemWeapon, offer.level, offer.isAdsBonus);
        LootArea.Ins.ArrangeObjects();
        if (!TutorialBeginTheGame.Ins.IsDoneTutBeginGame)
            TutorialBeginTheGame.Ins.AddItemWeapon(piece);
        else if (offer.isLucky)
            BattleTimers.NextFrame(() => ShowLuck(piece.model.Node.WorldPosition));
    }

    private void ShowLuck(Vector2 position)
    {
        SpawnLuckFly(position);
        SpawnMergeEffect(position);
    }

    private void OnEndBattle()
    {
        // Stopped before the chests go back to the pool, or the tween would go on moving a chest
        // that is no longer in play.
        _myTeen?.Kill();
        QXPool.DeSpawn(_shopIconObj);
        QXPool.DeSpawn(_bonusRewardIconObj);
        QXPool.DeSpawnAll(LootChest.Template);
        // With no chest held, a late end of a wave does nothing in OnEndWaveBattle.
        _chestObj = null;
    }
}
