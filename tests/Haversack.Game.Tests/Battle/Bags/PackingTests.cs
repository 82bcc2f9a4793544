/*
 * Drives the bag by pointer gestures and checks where pieces end up, what they merge into and what
 * the damage counter says. xUnit builds a new instance for each case, so each starts from a
 * freshly launched battle with an emptied loot area. Tests create pieces with Offer and then
 * place, merge or drag them. Several finish with AssertCountersMatchTheBag, which compares the
 * game's damage figure with one worked out anew from the bag.
 */
namespace Haversack.Game.Tests;

/// <summary>The hero begins with a Throwing Star on cell (1, 1); the open cells are columns 1 to 4 of rows 1 to 3.</summary>
public sealed class PackingTests : IDisposable
{
    private readonly Playtest game = Playtest.Launch(Profiles.AtChapter(1).With(PlayerCurrencyType.Gem, Gems));

    public PackingTests()
    {
        game.BeginBattle();
        game.Wait(0.5f);
        // Pieces dealt at the start would otherwise be counted among those that a test offers, for
        // instance when leftovers are exchanged for coins.
        game.Do(LootArea.Ins.DeSpawnWeaponLoot);
    }

    /// <summary>
    /// Must cover the first three cell prices together, or the last purchase in
    /// BoughtCellsCostMoreEachTimeAndStayOpen could not be paid.
    /// </summary>
    private const int Gems = 360;

    private static Bag Bag => GameController.Ins.mainBagInGame!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The sandal reaches past the cell it is placed on. At (3, 2) it still fits, at (4, 2) it
    /// would need column 5, and at (2, 3) it would need row 4. A refused piece has to be back in
    /// the loot area.
    /// </summary>
    [Theory]
    [InlineData(2, 1, true)]
    [InlineData(3, 2, true)]
    [InlineData(4, 2, false)]
    [InlineData(2, 3, false)]
    [InlineData(-1, 0, false)]
    public void APieceStaysOnlyWhereAllOfItLiesOnOpenCells(int x, int y, bool stays)
    {
        var sandal = Offer(TypeWeapon.Sandal);
        game.Place(sandal, new Vector2(x, y));
        Assert.Equal(stays, sandal.IsOnBag);
        Assert.Equal(!stays, LootArea.Ins.Pieces.Contains(sandal));
        AssertCountersMatchTheBag();
    }

    [Fact]
    public void ADropPushesOutWhatLiesUnderIt_AnEqualPieceToo()
    {
        // The star comes from the bag and has to be fetched before the first drop pushes it out.
        var (star, first, second) = (Bag.LstOnBag[0], Offer(TypeWeapon.Sandal), Offer(TypeWeapon.Sandal));
        game.Place(first, new Vector2(1, 1));
        // The first sandal, lying from (1, 1), also covers part of what the second needs at (2,
        // 2). Both are level 0 sandals, yet this drop displaces instead of merging.
        game.Place(second, new Vector2(2, 2));
        Assert.Equal([second], Bag.LstOnBag);
        // Both displaced pieces must have returned to the loot area, not merely have left the bag.
        Assert.Equal(2, LootArea.Ins.Pieces.Intersect([star, first]).Count());
        AssertCountersMatchTheBag();
    }

    /// <summary>
    /// The last column lists the levels left in ascending order. Two level 2 bombs leave a single
    /// level 3, while two level 3 bombs stay apart because 3 is the top. Levels 1 and 2 do not
    /// merge, nor does a potion with a bomb.
    /// </summary>
    [Theory]
    [InlineData(0, TypeWeapon.Bomb, 0, new[] { 1 })]
    [InlineData(2, TypeWeapon.Bomb, 2, new[] { 3 })]
    [InlineData(3, TypeWeapon.Bomb, 3, new[] { 3, 3 })]
    [InlineData(1, TypeWeapon.Bomb, 2, new[] { 1, 2 })]
    [InlineData(2, TypeWeapon.Bomb, 1, new[] { 1, 2 })]
    [InlineData(0, TypeWeapon.Potion, 0, new[] { 0, 0 })]
    public void OnlyEqualPiecesMerge_AndOnlyBelowTheTopLevel(
        int lyingLevel,
        TypeWeapon droppedType,
        int droppedLevel,
        int[] levelsAfter
    )
    {
        var (lying, dropped) = (Offer(TypeWeapon.Bomb, lyingLevel), Offer(droppedType, droppedLevel));
        game.Place(lying, new Vector2(3, 3));
        game.Merge(dropped, into: lying);
        // The dropped piece is let through by identity so that the potion is counted too, while
        // the hero's star is filtered out.
        Assert.Equal(
            levelsAfter,
            GameController
                .Ins.itemWeaponsInGame.Where(piece => piece.GetTypeWeapon is TypeWeapon.Bomb || piece == dropped)
                .Select(piece => piece.Level)
                .Order()
        );
        Assert.True(DataAllWeapon.Ins[TypeWeapon.Bomb].GetActiveLevelWeapon(levelsAfter.Max()));
        AssertCountersMatchTheBag();
    }

    [Fact]
    public void AMergedPieceFreesItsOutlineForTheNextPiece()
    {
        var (lying, dropped) = (Offer(TypeWeapon.Poison), Offer(TypeWeapon.Poison));
        // Has to be read before the merge, after which the dropped piece no longer holds its
        // outline.
        var outline = OutlineOf(dropped);
        game.Place(lying, new Vector2(3, 3));
        game.Merge(dropped, into: lying);
        // The same instance must turn up on a piece of another type, which shows that outlines are
        // reused across weapons.
        Assert.Same(outline, OutlineOf(Offer(TypeWeapon.Dynamite)));
    }

    [Fact]
    public void AFlickWithoutADragFrameStillMovesThePiece_AndAnEmptyBagCannotFight()
    {
        game.Place(Offer(TypeWeapon.Bomb, level: 1), new Vector2(2, 2));
        // Copied to a list because each flick removes a piece from LstOnBag during the loop.
        foreach (var piece in Bag.LstOnBag.ToList())
        {
            game.Press(game.GripOf(piece));
            // The pointer jumps straight from the grip to the far point, with no MoveTo between,
            // so no frame sees the piece on its way.
            game.Pointer = new PointerState(new Vector2(20, 900));
            game.Wait(0.3f);
        }
        Assert.Empty(Bag.LstOnBag);
        Assert.Equal(0, GameController.Ins.CurrentDmg);
        game.Tap("battle/fight");
        game.Wait(1);
        // The tap on fight must have been refused: the wave counter still stands at 0.
        Assert.Equal(0, BattleController.Ins.Wave);
    }

    [Fact]
    public void PiecesLeftOverAreExchangedForCoinsOnce_AnUnwatchedAdPieceToo()
    {
        Offer(TypeWeapon.Bomb, level: 1, needsAd: true);
        // The glove is still held by the pointer when the signal comes, so a piece in mid-drag has
        // to be exchanged as well.
        game.Press(game.GripOf(Offer(TypeWeapon.Glove)));
        game.MoveTo("20,900");
        game.Do(GameSignal.Battle.OnBeforeContinueBattle.Dispatch);
        // A repeated signal must find nothing left to pay for. The level 1 bomb and the level 0
        // glove are worth three coefficients together, and a second payment would make it six.
        game.Do(GameSignal.Battle.OnBeforeContinueBattle.Dispatch);
        Assert.Equal(GameDataGeneral.Ins.weaponExchangeCoefficient * 3, PlayerModel.PlayerCoin.Value.ToFloat());
    }

    [Theory]
    [InlineData(AdOutcome.Ok, true)]
    [InlineData(AdOutcome.Fail, false)]
    [InlineData(AdOutcome.Close, false)]
    public void AnAdPieceIsPlacedOnlyAfterItsAdvertisement(AdOutcome outcome, bool placed)
    {
        game.Ads = outcome;
        var bomb = Offer(TypeWeapon.Bomb, needsAd: true);
        game.Place(bomb, new Vector2(3, 3));
        // Leaves time for the advertisement to end and its outcome to reach the piece.
        game.Wait(6);
        // Comparing both places at once also catches a piece that is in neither or in both.
        Assert.Equal((placed, !placed), (bomb.IsOnBag, LootArea.Ins.Pieces.Contains(bomb)));
        AssertCountersMatchTheBag();
    }

    [Fact]
    public void BoughtCellsCostMoreEachTimeAndStayOpen()
    {
        var prices = BagData.Ins.priceGemBagSlot;
        foreach (var cell in (string[])["slot-0-1", "slot-5-3", "slot-5-2"])
        {
            game.Tap(cell);
            game.Tap("BuyPopup/buy");
            // The popup has to be gone before the next cell can be tapped.
            game.Until(() => !UIPopup.IsPopupOn);
        }
        // The price follows the number of cells bought so far, not the cell: the three purchases
        // cost entries 0, 1 and 2.
        Assert.Equal(Gems - prices[0] - prices[1] - prices[2], PlayerModel.PlayerGem.Value);
        game.Restart();
        game.BeginBattle();
        // The expected order is that of slotCanOpenByGem, not the order of purchase. Reading it
        // after a restart shows that the cells were saved.
        Assert.Equal(
            [(5, 2), (5, 3), (0, 1)],
            Bag.slotCanOpenByGem.Where(slot => slot.IsActive()).Select(slot => (slot.x, slot.y))
        );
    }

    [Fact]
    public void ALockedCellShowsTheGemBubbleUnderItsLock_AndAGemCellIsLockedOnlyDuringAWave()
    {
        static (bool Gem, bool Lock, bool Ad) Look(BagSlot cell) =>
            (cell.bubbleGem.ActiveSelf, cell.lockObj.ActiveSelf, cell.bubbleAds.ActiveSelf);
        var locked = Bag.slotCanOpenByExtra.Where(cell => !cell.IsActive()).ToList();
        // Assert.All passes on an empty list, so this keeps the next check from proving nothing.
        Assert.NotEmpty(locked);
        Assert.All(locked, cell => Assert.Equal((true, true, false), Look(cell)));
        Assert.All(Bag.slotCanOpenByGem, cell => Assert.Equal((true, false, false), Look(cell)));

        game.Place(Offer(TypeWeapon.Sandal), new Vector2(2, 1));
        game.Tap("battle/fight");
        game.Wait(0.5f);
        Assert.All(Bag.slotCanOpenByGem, cell => Assert.Equal((true, true, false), Look(cell)));
    }

    [Fact]
    public void AWeaponActsOnceInEachCooldown_AndNotWhileTheHeroIsDown()
    {
        var heals = 0;
        var potion = Offer(TypeWeapon.Potion);
        game.Place(potion, new Vector2(3, 3));
        game.Do(() => GameSignal.Battle.OnHeroAddHealth.AddListener((_, _, _) => heals++));
        game.Tap("battle/fight");
        // At 2.7 cooldowns the potion has acted after the first and the second, and the third is
        // still to come.
        game.Wait(potion.ActionDamage.CoolDown * 2.7f);
        Assert.Equal(2, heals);
        game.SlayHero();
        // Two more cooldowns would bring further heals if the weapon kept working for a fallen
        // hero.
        game.Wait(potion.ActionDamage.CoolDown * 2);
        Assert.Equal(2, heals);
    }

    private static void AssertCountersMatchTheBag() =>
        Assert.Equal(PieceValues.Of(Bag.LstOnBag).Dmg, GameController.Ins.CurrentDmg, tolerance: 0.01);

    private static VfxOfWeapon OutlineOf(ItemWeapon piece) => piece.Node.GetInChildren<VfxOfWeapon>().Single();

    /// <summary>
    /// Puts a new piece into the loot area as if it had been dealt. It is initialised before
    /// ArrangeObjects lays out the area, and it stays outside the bag until a test moves it.
    /// </summary>
    private ItemWeapon Offer(TypeWeapon type, int level = 0, bool needsAd = false)
    {
        var piece = QXPool.Spawn(DataAllWeapon.Ins[type].Prefab, LootArea.Ins);
        piece.Init(DataAllWeapon.Ins[type], level, needsAd);
        game.Do(LootArea.Ins.ArrangeObjects);
        return piece;
    }
}
