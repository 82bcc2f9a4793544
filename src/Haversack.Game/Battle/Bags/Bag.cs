/*
 * Keeps the grid of one battle and the pieces lying on it. The slots know which piece covers them,
 * while _lstOnBag keeps the pieces themselves and feeds the counters, so placing a piece updates
 * both. On enabling, the bag registers with GameController, subscribes to the battle signals, sets
 * the cells' states and leaves the hero's starting weapon for the next frame. After that, signals
 * start and stop the pieces' damage, offer or open cells, and destroy the bag when the battle
 * ends. Callers are expected to ask CanPlaceItem before PlaceItem.
 */
namespace Haversack.Game.Battle;

/// <summary>The board of one battle. Cell (x, y) lies at local position (x, y), and row 0 is the lowest.</summary>
public sealed class Bag : Component
{
    public required StatInBattleInfoView dmgStatViewBag;
    public required int width;
    public required int height;

    /// <summary>Row by row.</summary>
    public required List<BagSlot> slots;
    public required List<BagSlot> slotCanOpenByExtra;
    public required List<BagSlot> slotCanOpenByExtraByBossDuel;
    public required List<BagSlot> slotCanOpenByGem;
    public required (int X, int Y) debut;

    private readonly List<ItemWeapon> _lstOnBag = [];
    private readonly BagTotals _totals = new();

    /// <summary>In the order in which they were placed.</summary>
    public IReadOnlyList<ItemWeapon> LstOnBag => _lstOnBag;
    public static Node ItemsHolder => GameController.Ins.itemsHolder;
    /// <summary>
    /// Looks at the extra cells alone: gem cells still for sale do not keep the bag from being
    /// full.
    /// </summary>
    public bool IsFullBag => slotCanOpenByExtra.TrueForAll(slot => slot.IsActive());

    /// <summary>
    /// With width 3, cell (2, 1) is slot 1 * 3 + 2 = 5. Both axes are tested because x = 3 would
    /// otherwise land on the first cell of the next row.
    /// </summary>
    public BagSlot? SlotAt(int x, int y) => x >= 0 && y >= 0 && x < width && y < height ? slots[y * width + x] : null;

    /// <summary>Locked cells count too.</summary>
    public int CountSlotEmpty() => slots.Count(static slot => slot.IsFree());

    /// <summary>Whether every cell of the shape would lie on an open slot, taken or not.</summary>
    public bool Fits(ShapeInfo shape, int startX, int startY) =>
        SlotsUnder(shape, startX, startY).All(slot => slot?.IsActive() == true);

    public bool CanPlaceItem(ItemWeapon piece, int startX, int startY, out List<ItemWeapon> itemsToPushOut)
    {
        // An empty list means either that nothing is in the way or that the shape does not fit, so
        // the returned value must be read as well. A piece under several of the cells is listed
        // once.
        var fits = Fits(piece.Shape, startX, startY);
        itemsToPushOut = fits
            ?
            [
                .. SlotsUnder(piece.Shape, startX, startY)
                    .Select(slot => slot!.currentItemWeapon)
                    .OfType<ItemWeapon>()
                    .Distinct(),
            ]
            : [];
        return fits;
    }

    /// <summary>Makes no test of its own: see <see cref="CanPlaceItem"/>.</summary>
    public void PlaceItem(ItemWeapon piece, int startX, int startY)
    {
        // Cells beyond the grid are dropped here without notice, which is why the fit has to be
        // tested beforehand.
        List<BagSlot> covered = [.. SlotsUnder(piece.Shape, startX, startY).OfType<BagSlot>()];
        covered.ForEach(slot => slot.SetItem(piece));
        piece.SetOccupiedSlots(covered);
        // The piece hangs under ItemsHolder and not under the bag, so its cell is converted from
        // the bag's local space to world space.
        piece.Under(ItemsHolder).Scaled(1).Node.WorldPosition = Node.ToWorld(new Vector2(startX, startY));
        _lstOnBag.Add(piece);
        Recount();
        AnalyticsUtils.LogEventsAPI("equip_weapon", ("level", piece.Level));
    }

    /// <summary>
    /// Touches only the list and the counters. The slots go on naming the piece until RemoveItem is
    /// called on them.
    /// </summary>
    public void RemoveOnLstOnBag(ItemWeapon piece)
    {
        if (_lstOnBag.Remove(piece))
            Recount();
    }

    /// <summary>Brings the counters to what lies on the bag.</summary>
    public void Recount() => _totals.Report(_lstOnBag);

    public void HighlightSlots(ItemWeapon piece, int startX, int startY)
    {
        // One verdict colours the whole shape: a single locked or missing cell gives the open
        // cells under it the refusing colour too.
        var fits = Fits(piece.Shape, startX, startY);
        foreach (var slot in SlotsUnder(piece.Shape, startX, startY))
            slot?.Highlight(fits);
    }

    public void ClearHighlights() => slots.ForEach(static slot => slot.ResetHighlight());

    protected override void OnEnable()
    {
        GameController.Ins.mainBagInGame = this;
        Listen(GameSignal.Battle.OnContinueBattle, StartActionDamage);
        Listen(GameSignal.Battle.OnEndWaveBattle, _ => EndActionDamage());
        Listen(GameSignal.Battle.OnEndBattle, OnEndBattle);
        Listen(GameSignal.Battle.OnCheckSlotOpen, OnCheckSlotAds);
        Listen(GameSignal.Battle.OnCheckSlotOpenBossDuel, OnCheckSlotOpenBossDuel);
        Listen(GameSignal.Battle.OnExtraBagFormBuffShop, OnExtraBagFormBuffShop);
        Listen(GameSignal.AddValueInBattle.OnResetValue, _totals.Forget);
        Listen(GameSignal.Battle.OnBuffShieldOrDmg, _ => Recount());
        Init();
    }

    private IEnumerable<BagSlot?> SlotsUnder(ShapeInfo shape, int startX, int startY) =>
        shape.Cells.Select(cell => SlotAt(startX + cell.X, startY + cell.Y));

    private void Init()
    {
        // A gem cell's id is its position in this list. Both loops must run before OpenSlotExtra,
        // or they would close the cells it has just opened. Cells in neither list keep the default
        // state, Open.
        foreach (var (id, slot) in slotCanOpenByGem.Index())
            slot.SetGemSlot(id);
        slotCanOpenByExtra.ForEach(slot => slot.SetNotUseGem());
        OpenSlotExtra();
        BattleTimers.NextFrame(InitWeaponDebut);
    }

    private void OpenSlotExtra()
    {
        // The index here is the same id that Init handed out. A backpack size of 2 opens the first
        // two extra cells, and bought gem cells come on top.
        var bought = slotCanOpenByGem.Where((_, id) => BagData.Ins.IsBoughtSlot(id));
        foreach (var slot in slotCanOpenByExtra.Take(BagData.IndexSlowExtra).Concat(bought))
            slot.SetForExtraBag();
    }

    private void InitWeaponDebut()
    {
        // Until the opening tutorial is done, the bag starts without the hero's weapon.
        if (!TutorialBeginTheGame.Ins.IsDoneTutBeginGame)
            return;
        var hero = AllHeroData.Ins.CurrentHeroData;
        var piece = QXPool.Spawn(hero.dataItemWeaponDebut.Prefab, ItemsHolder);
        piece.Init(hero.dataItemWeaponDebut, hero.LevelWeaponDebut, isAdsCanUse: false);
        hero.dataItemWeaponDebut.SetActiveLevelWeapon(piece.Level);
        PlaceItem(piece, debut.X, debut.Y);
    }

    private void StartActionDamage() => _lstOnBag.ForEach(piece => piece.ActionDamage.StartActionDamage());

    private void EndActionDamage() => _lstOnBag.ForEach(piece => piece.ActionDamage.EndActionDamage());

    private void OnEndBattle()
    {
        EndActionDamage();
        Node.Destroy();
    }

    private void OnCheckSlotAds()
    {
        if (GameDataGeneral.Ins.CanOpenSlotAds(BattleController.Ins.Wave))
            OfferSlotAds(slotCanOpenByExtra);
    }

    private void OnCheckSlotOpenBossDuel()
    {
        // Boss duels allow one advertisement cell at a time. OnCheckSlotAds has no such test, so
        // each of its signals may offer one more cell.
        if (!slotCanOpenByExtraByBossDuel.Exists(slot => slot.IsAdsBoxOpening))
            OfferSlotAds(slotCanOpenByExtraByBossDuel);
    }

    private static void OfferSlotAds(List<BagSlot> candidates)
    {
        // Takes the first cell in list order that is neither open nor already on offer, and does
        // nothing when none is left.
        if (candidates.Find(slot => slot.IsActiveByAds) is not { } slot)
            return;
        slot.ActiveSlotAds();
        AnalyticsUtils.LogEventsAPI("game_show_bag_ads", ("level", BattleController.Ins.CurrentChapter + 1));
    }

    /// <summary>
    /// A cell on offer for an advertisement is not open yet, so it can be the one opened here.
    /// </summary>
    private void OnExtraBagFormBuffShop() => slotCanOpenByExtra.Find(slot => !slot.IsActive())?.SetForExtraBag();
}
