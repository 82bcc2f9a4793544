/*
 * Turns the game's price and reward tables into accounts that check purchases from two saved
 * states alone. Most are a SteadyAccount: a count that rises by one with each purchase, and sums
 * of what was paid and received that a whole purchase leaves unchanged. Payment without goods, or
 * goods without payment, moves a sum. The wheel and the wins have account types of their own.
 */
namespace Haversack.Playtesting;

/// <summary>Every kind of purchase and claim that a saved state can account for, under the names of the ledger.</summary>
public static class Accounts
{
    /// <summary>Built inside a run, from its tables; they judge holdings from any run.</summary>
    public static List<Account> All() =>
        [
            .. ExchangeShopData.Ins.packInfos.Select(Exchange),
            StoneDraw(StoneGachaViews.SmallDraw),
            StoneDraw(StoneGachaViews.LargeDraw),
            new SteadyAccount(
                "stones-ad",
                held => held.StoneAds,
                new Sum("stones - draws", held => held.AllStones - StoneGachaViews.SmallDraw * held.StoneAds)
            ),
            GemAd(),
            HeroPacks(),
            Chest("silver-chest", held => held.SilverKeys),
            Chest("golden-chest", held => held.GoldenKeys),
            new SteadyAccount(
                "chest-bonus",
                held => held.ChestBonuses,
                new Sum("items - bonuses", held => held.Items - held.ChestBonuses)
            ),
            Library(),
            HeroLevels(),
            GearUpgrades(),
            PassClaims(),
            Quests(),
            Calendar(),
            new WheelAccount(PickerWheelData.Ins),
            Collection(),
            new WinAccount(AllHeroData.Ins.GetHeroDataProcess()),
            Day(),
        ];

    /// <summary>
    /// The price is paid in gems, whatever the goods. Multiplying each side by the other's amount
    /// avoids a division: at 10 gems for 3 keys, one purchase changes the sum by -10 × 3 + 3 × 10 =
    /// 0.
    /// </summary>
    private static SteadyAccount Exchange(ExchangeShopPackInfo pack)
    {
        // Any type other than gold and silver keys is counted as golden keys, so a new type of
        // pack needs its own case here.
        Func<Holdings, double> goods = pack.exchangeShopPackType switch
        {
            ExchangeShopPackType.Gold => held => held.Gold,
            ExchangeShopPackType.SliverKey => held => held.SilverKeys,
            _ => held => held.GoldenKeys,
        };
        var (price, reward) = (pack.priceBuyGold, pack.rewardCount);
        return new(
            $"exchange-{pack.idPackLocal}",
            held => goods(held) / reward,
            new Sum("gems × reward + goods × price", held => held.Gems * reward + goods(held) * price)
        );
    }

    /// <summary>
    /// The price index is the number of small draws that the draw amounts to, so the small draw
    /// itself reads index 1. The count divides as double, so that a partial draw shows as a
    /// fraction instead of being rounded away.
    /// </summary>
    private static SteadyAccount StoneDraw(int stones)
    {
        var price = ExchangeShopData.Ins.gachaStonePrices[stones / StoneGachaViews.SmallDraw];
        return new(
            $"stones-{stones}",
            held => (double)held.AllStones / stones,
            new Sum("gems × stones drawn + stones × price", held => held.Gems * stones + held.AllStones * price)
        );
    }

    /// <summary>
    /// Nothing is paid, so the gems must rise by exactly the reward for each claim. The table must
    /// hold a pack bought by ads, or First throws while the list is built.
    /// </summary>
    private static SteadyAccount GemAd()
    {
        var reward = GemShopData.Ins.packInfos.First(pack => pack.isByAds).rewardCount;
        return new("gem-ad", held => held.GemAds, new Sum("gems - claims", held => held.Gems - reward * held.GemAds));
    }

    /// <summary>
    /// Works out the packs taken from the types in the save. The last sum counts heroes that a
    /// taken pack promised but the player lacks; it stays at 0 when a hero was already owned, and
    /// rises when a pack arrives without its hero.
    /// </summary>
    private static SteadyAccount HeroPacks()
    {
        var packs = SpecialShopData.Ins.packInfos;
        IEnumerable<SpecialShopPackInfo> Taken(Holdings held) =>
            packs.Where(pack => held.Packs.Contains(pack.specialShopPackType));
        return new(
            "hero-packs",
            held => Taken(held).Count(),
            new Sum("gems - packs' gems", held => held.Gems - Taken(held).Sum(pack => pack.rewardCountGem)),
            new Sum("gold - packs' gold", held => held.Gold - Taken(held).Sum(pack => pack.rewardCountGold)),
            new Sum(
                "packs' heroes missing",
                held => Taken(held).SelectMany(pack => pack.idHero).Count(id => !held.Heroes.Contains(id))
            )
        );
    }

    /// <summary>
    /// Keys are negated because opening spends them: from 60 keys to 57 the count goes from -60 to
    /// -57, which makes 3 chests. One key must bring exactly one item.
    /// </summary>
    private static SteadyAccount Chest(string name, Func<Holdings, int> keys) =>
        new(name, held => -keys(held), new Sum("keys + items", held => keys(held) + held.Items));

    /// <summary>
    /// The first roll costs the base price and each later one a step more. Three rolls cost 3 ×
    /// first + step × (0 + 1 + 2), hence the triangle of rolls - 1, which is 0 for both no roll and
    /// one.
    /// </summary>
    private static SteadyAccount Library()
    {
        var (first, step) = (UpgradeLabData.Ins.costBaseUpgrade, UpgradeLabData.Ins.valueConfigCostBaseUpgrade);
        return new(
            "library",
            held => held.LibraryRolls,
            new Sum(
                "gold + rolls' prices",
                held => held.Gold + held.LibraryRolls * first + step * Triangle(held.LibraryRolls - 1)
            ),
            new Sum("stat levels - rolls", held => held.LibraryLevels - held.LibraryRolls)
        );
    }

    /// <summary>
    /// Reaching level n costs n times the hero's own base price in gold, but the same crystals at
    /// every level. From level 3 to 5 that is 15 - 6 = 9 base prices. Holdings must have a level
    /// for every hero in the table.
    /// </summary>
    private static SteadyAccount HeroLevels()
    {
        var heroes = AllHeroData.Ins.lstHeroData;
        return new(
            "hero-level",
            held => held.HeroLevels.Values.Sum(),
            new Sum(
                "soul crystals + levels",
                held => held.Crystals + HeroData.SoulCrystalsPerLevel * held.HeroLevels.Values.Sum()
            ),
            new Sum(
                "gold + levels' prices",
                held =>
                    held.Gold + heroes.Sum(hero => hero.baseCostUpgradeLevel * Triangle(held.HeroLevels[hero.idHero]))
            )
        );
    }

    /// <summary>
    /// Both prices grow with the level reached, so the triangle is taken for each slot before
    /// adding: levels 2 and 3 have cost 3 + 6 = 9 units, not the 15 of a single level 5. Stones are
    /// summed over all types, so the type spent is not checked.
    /// </summary>
    private static SteadyAccount GearUpgrades() =>
        new(
            "gear-upgrade",
            held => held.GearLevels.Sum(),
            new Sum(
                "stones + levels' stones",
                held => held.AllStones + PlayerEquipmentInfo.StonesPerLevel * held.GearLevels.Sum(Triangle)
            ),
            new Sum(
                "gold + levels' gold",
                held => held.Gold + EquipmentData.GoldPerLevel * held.GearLevels.Sum(Triangle)
            )
        );

    private static SteadyAccount PassClaims()
    {
        var cells = SOBattlePassData.Ins.allRewardForSetup;
        // Subtracts the claimed cells of the given types from what is held. A reward type that no
        // Paid call names would still be counted as a claim, but its amount would go unchecked.
        Sum Paid(string name, Func<Holdings, double> holding, params RewardBattlePassType[] types) =>
            new(
                $"{name} - claimed",
                held =>
                    holding(held)
                    - cells
                        .Where(cell => held.PassClaimed.Contains(cell.idReward) && types.Contains(cell.typeReward))
                        .Sum(cell => cell.amount)
            );
        return new(
            "pass-claim",
            held => held.PassClaimed.Count,
            Paid("gems", held => held.Gems, RewardBattlePassType.Gem),
            Paid("gold", held => held.Gold, RewardBattlePassType.Gold),
            Paid("silver keys", held => held.SilverKeys, RewardBattlePassType.SilverKey),
            Paid("golden keys", held => held.GoldenKeys, RewardBattlePassType.GoldenKey),
            Paid("stones", held => held.AllStones, RewardBattlePassType.Stone),
            Paid("items", held => held.Items, RewardBattlePassType.Equipment)
        );
    }

    /// <summary>
    /// Level and experience are joined into one total, so that levelling up does not look like a
    /// loss. With 100 per level, a reward of 20 takes level 2 with 90 to level 3 with 10: 290
    /// becomes 310, and less the reward it is 290 again.
    /// </summary>
    private static SteadyAccount Quests()
    {
        var quests = DailyQuestData.Ins.dailyQuests;
        var perLevel = SOBattlePassData.Ins.amountExpToLevelUp;
        IEnumerable<BaseDailyQuest> Paid(Holdings held) =>
            quests.Where(quest => held.QuestsPaid.Contains(quest.questId));
        return new(
            "quest",
            held => held.QuestsPaid.Count,
            new Sum("gems - rewards", held => held.Gems - Paid(held).Sum(quest => quest.reward)),
            new Sum(
                "pass experience - rewards",
                held => held.PassLevel * perLevel + held.PassExp - Paid(held).Sum(quest => quest.expBattlePass)
            )
        );
    }

    /// <summary>
    /// The claim flags form one flat list, split into week and day from 0: with seven days in a
    /// week, flag 9 is week 1, day 2. Days not marked as gold count as gems. Weapons are expected
    /// only in the first cycle; in later cycles, days with an equipment rarity must give an item
    /// instead.
    /// </summary>
    private static SteadyAccount Calendar()
    {
        var calendar = DailyRewardData.Ins;
        IEnumerable<DailyRewardInfo> Claimed(Holdings held) =>
            held
                .CalendarClaimed.Index()
                .Where(day => day.Item)
                .Select(day =>
                    calendar.GetDailyRewardInfo(
                        day.Index / DailyRewardData.DaysInWeek,
                        day.Index % DailyRewardData.DaysInWeek
                    )
                );
        return new(
            "calendar",
            held => held.CalendarClaimed.Count(claimed => claimed),
            new Sum(
                "gold - claimed",
                held => held.Gold - Claimed(held).Where(day => day.isGold).Sum(day => day.rewardCount)
            ),
            new Sum(
                "gems - claimed",
                held => held.Gems - Claimed(held).Where(day => !day.isGold).Sum(day => day.rewardCount)
            ),
            new Sum(
                "claimed weapons missing",
                held =>
                    held.CalendarCycles > 0
                        ? 0
                        : Claimed(held).Count(day => day.rewardWeapon is { } weapon && !held.Weapons.Contains(weapon))
            ),
            new Sum(
                "items - claimed",
                held =>
                    held.Items
                    - (held.CalendarCycles > 0 ? Claimed(held).Count(day => day.equipmentRarity != RarityType.None) : 0)
            )
        );
    }

    /// <summary>
    /// Every collected entry pays the same number of gems, so the count alone gives the total owed.
    /// </summary>
    private static SteadyAccount Collection()
    {
        var gems = GameDataGeneral.Ins.gemWhenCollect;
        return new(
            "collection",
            held => held.Collected,
            new Sum("gems - rewards", held => held.Gems - gems * held.Collected)
        );
    }

    /// <summary>A day's first launch counts the day on the calendar in the same commit that starts the day.</summary>
    private static SteadyAccount Day() =>
        new("day", held => held.Day, new Sum("calendar days - days", held => held.LoginDays - held.Day));

    /// <summary>1 + 2 + ... + n.</summary>
    private static double Triangle(int n) => n * (n + 1) / 2.0;
}
