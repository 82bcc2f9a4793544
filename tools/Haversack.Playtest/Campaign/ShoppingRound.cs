/*
 * Spends what the player owns in a set order: gems first, then keys, then gear is merged and put
 * on, and last gold goes into upgrades. The order matters, because gems may buy keys that are used
 * at once, and chests may yield gear to wear before upgrades are priced. Gold is spent in a loop
 * that asks CheapestUpgrade for the next purchase until it offers none.
 */
namespace Haversack.Playtesting;

/// <summary>Spends gems, keys, stones and gold, from the home tab and back to it.</summary>
internal sealed class ShoppingRound(Playtest game)
{
    public static readonly (ChestType Chest, string Name)[] Chests =
    [
        (ChestType.SilverChest, "silver-chest"),
        (ChestType.GoldenChest, "golden-chest"),
    ];

    /// <summary>A bag cell that costs more gems than this is not worth saving up for.</summary>
    private const int DearestCell = 600;

    private static EquipmentData Gear => EquipmentData.Ins;
    private static UpgradeLabData Library => UpgradeLabData.Ins;
    private static HeroData Hero => AllHeroData.Ins.CurrentHeroData;

    public void Make()
    {
        SpendGems();
        OpenChests();
        Dress();
        // Prices and balances are read afresh on each pass. A purchase has to lower the gold, or
        // the same offer could come back for ever, so an unchanged or higher balance ends the run
        // with a failure.
        while (CheapestUpgrade() is { } buy)
        {
            var gold = PlayerModel.PlayerGold.Value;
            buy();
            if (PlayerModel.PlayerGold.Value >= gold)
                throw game.Failure("An upgrade that the player can afford was not sold.");
        }
        game.GoHome();
    }

    /// <summary>Bag cells come first. After them, gold and golden keys take turns.</summary>
    private void SpendGems()
    {
        var (shop, bag) = (ExchangeShopData.Ins, BagData.Ins);
        // While a bag cell is still for sale at 600 gems or less, the gems are kept. At 601, or
        // with no cell left, they may go to the shop.
        if (bag.AmountSlotByGem < bag.priceGemBagSlot.Count && bag.CurrentPriceSlotByGem <= DearestCell)
            return;
        // An even battle count asks for gold, an odd one for golden keys.
        var wanted =
            PlayerModel.PlayerBattleCount.Value % 2 == 0 ? ExchangeShopPackType.Gold : ExchangeShopPackType.GoldenKey;
        // Takes the last affordable pack in the list's order, and null if there is none.
        var pack = shop.packInfos.FindLast(pack =>
            pack.exchangeShopPackType == wanted && PlayerModel.PlayerGem.CanAfford(pack.priceBuyGold)
        );
        if (pack is not null && shop.AreChestsUnlocked && PlayerModel.PlayerGem.CanAfford(shop.priceGolden))
            game.Visit("tab-shop", $"exchange-{pack.idPackLocal}");
    }

    private void OpenChests()
    {
        var shop = ExchangeShopData.Ins;
        // The key count is read again before each opening, so a chest is opened until its keys are
        // used up.
        foreach (var (chest, name) in Chests)
            while (shop.AreChestsUnlocked && shop.PlayerExchangeShopInfo.KeysOf(chest) > 0)
                game.Visit("tab-shop", $"{name}/open");
    }

    private void Dress()
    {
        if (Gear.CanMergeAll())
        {
            game.Visit("tab-equipment", "open-fuse", "merge-all");
            game.Visit("EquipScreen/back");
        }
        foreach (var type in EquipmentTypes.All)
        {
            // MaxBy gives null when nothing unworn is of this type.
            var best = Gear.Unworn.Where(item => item.equipmentType == type).MaxBy(item => item.rarityType);
            // Comparing with null is false, so an empty slot takes the best item. An item of equal
            // rarity is not swapped in, which spares needless changes.
            if (best is not null && !(Gear.GetWorn(type)?.rarityType >= best.rarityType))
                Wear(best);
        }
    }

    private void Wear(EquipmentModel item)
    {
        // The cell is found by the very item it shows, and scrolled to first because it may lie
        // outside the visible part of the inventory.
        Target cell = Target.Showing<ItemEquipmentViews>(view => view.MyEquipmentModel == item);
        game.Visit("tab-equipment");
        game.ScrollTo(cell, "inventory");
        game.Visit(cell, "DetailEquipmentPopup/equip");
    }

    /// <summary>It saves for the cheapest, so that no line of upgrades starves the others.</summary>
    private Action? CheapestUpgrade()
    {
        List<(float Price, Action Buy)> offers = [];
        if (game.IsOpen("tab-library"))
            offers.Add((Library.CostRollStat, Roll));
        // Training also needs a soul crystal, so gold alone does not make it an offer.
        if (game.IsOpen("tab-heroes") && !Hero.PlayerHeroInfo.IsMaxLevel && PlayerModel.SoulCrystal.CanAfford(1))
            offers.Add((Hero.CostUpgrade, Train));
        foreach (var type in EquipmentTypes.All.Where(type => Gear.CheckIsEquip(type) && Gear.IsCanUpgrade(type)))
            offers.Add((Gear.GoldForNextLevel(type), () => Upgrade(type)));
        // With no affordable offer, FirstOrDefault yields the default tuple, whose Buy is null,
        // and that ends the loop in Make. With 500 gold and prices of 300, 450 and 800, the one
        // for 300 is bought.
        return offers
            .Where(offer => PlayerModel.PlayerGold.CanAfford(offer.Price))
            .OrderBy(offer => offer.Price)
            .FirstOrDefault()
            .Buy;
    }

    private void Roll()
    {
        game.Visit("tab-library");
        game.RollLibrary();
        // Checked after the roll, since the roll may be the one that brings the count to zero.
        if (!Library.IsUnlockAllWeapon && Library.RollsToUnlockWeapon == 0)
            game.Visit("next-weapon/claim");
    }

    private void Train()
    {
        game.Visit("tab-heroes");
        game.OpenTrack();
        game.BuyHeroLevel(Hero.PlayerHeroInfo.currentLevel + 1);
        game.GoHome();
    }

    private void Upgrade(EquipmentType type) =>
        game.Visit("tab-equipment", $"slot-{type}".ToLowerInvariant(), "DetailEquipmentPopup/upgrade");
}
