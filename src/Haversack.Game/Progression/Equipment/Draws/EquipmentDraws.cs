/*
 * Rolls random equipment and upgrade stones and puts them in the player's inventory. An item is
 * drawn by rarity, type and set, then built from its table entry with random sub stats, and added
 * in a batch with the others of its draw. Stones are drawn as a run of types, tallied in
 * GachaStoneInfo and added from there. The draws return view data for a reveal, except those that
 * hand back the items themselves.
 */
namespace Haversack.Game.Progression;

/// <summary>The draws by which items and stones enter the inventory.</summary>
public static class EquipmentDraws
{
    public static EquipmentType GaChaEquipmentType() => EquipmentTypes.All.GetRandom();

    public static EquipmentSetType GaChaEquipmentSet() => EquipmentSets.All.GetRandom();

    extension(EquipmentData data)
    {
        public RarityType GaChaRarity(ChestType chest)
        {
            // While this tutorial runs, the summon gives Rare whatever the chest and its rates.
            if (TutorialController.Existing is { currentTutType: TutorialType.FirstSummonGear })
                return RarityType.Rare;
            // Any chest other than the silver one uses the golden rates.
            var rates =
                chest == ChestType.SilverChest ? data.rateSilverSummonEquipment : data.rateGoldenSummonEquipment;
            // The total is given as 1, so the chances in each table must be fractions that add up
            // to 1.
            return rates.GetWeighted(row => row.conflictValue, total: 1).rarityType;
        }

        // No pool entry is picked twice in one call, so the pool must hold at least as many as are
        // asked for. Each value is rolled for the given rarity.
        public List<StatWithValue> GaChaSubStats(int amount, RarityType rarity) =>
            data
                .poolSubStats.GetRandomUniqueElements(amount)
                .ConvertAll(stat => new StatWithValue
                {
                    statInfoType = stat.statInfoType,
                    value = stat.GaChaSubStatValue(rarity),
                });

        /// <summary>A new item of exactly that kind, not yet in the inventory.</summary>
        public EquipmentModel GetGaChaEquipmentModelForFuse(RarityType rarity, EquipmentType type, EquipmentSetType set)
        {
            var entry = data.EquipmentDictionary[(type, set)];
            var item = new EquipmentModel
            {
                equipmentType = type,
                equipmentSetType = set,
                rarityType = rarity,
                mainStat = entry.GetMainStat(rarity).Copy(),
                secondaryStat = entry.GetSecondaryStat(rarity).Copy(),
            };
            // The number of sub stats grows with the rarity's value: 0 gives one, 2 gives three.
            data.GaChaSubStats((int)rarity + 1, rarity).ForEach(item.AddPoolSubStat);
            return item;
        }

        /// <summary>A random item, not yet in the inventory.</summary>
        public EquipmentModel GaChaEquipmentModel(ChestType chest) =>
            data.GetGaChaEquipmentModelForFuse(data.GaChaRarity(chest), GaChaEquipmentType(), GaChaEquipmentSet());

        /// <summary>Draws into the inventory. Any rarity but None replaces the one that was rolled.</summary>
        public List<EquipmentModel> GaChaEquipmentModelWhitCount(int amount, ChestType chest, RarityType byRarityType)
        {
            // The list is made at once because the query is lazy: each later pass over it would
            // roll new items, and those added would not be those returned.
            var items = Enumerable.Range(0, amount).Select(_ => data.GaChaEquipmentModel(chest)).ToList();
            if (byRarityType != RarityType.None)
                items.ForEach(item => item.rarityType = byRarityType);
            data.PlayerEquipmentInfo.Batch(() => items.ForEach(data.PlayerEquipmentInfo.AddEquipment));
            return items;
        }

        public List<GachaItemViewInfo> ResultGachaEquipment(int amount, ChestType chest) =>
            data.GachaEquipmentByRarity(amount, chest, RarityType.None);

        public List<GachaItemViewInfo> GachaEquipmentByRarity(int amount, ChestType chest, RarityType rarity) =>
            data.GaChaEquipmentModelWhitCount(amount, chest, rarity).ConvertAll(GachaItemViewInfo.Of);

        /// <summary>Grants stones of random types. The next stone draw reuses the list of tallies.</summary>
        public List<GachaStoneViewInfo> ResultGachaStone(int amount) => data.GrantStones(RandomTypes(amount));

        public List<GachaStoneViewInfo> ResultGachaStoneWin(int amount) => data.ResultGachaStone(amount);

        /// <summary>One stone of each type, and the rest of the amount at random.</summary>
        public List<GachaStoneViewInfo> ResultGachaStoneFirstWin(int amount) =>
            data.GrantStones([.. EquipmentTypes.All, .. RandomTypes(amount - EquipmentData.SlotCount)]);

        public void ClearDataStoneBeforeGachaStone()
        {
            data.GachaStoneInfo.Clear();
            // GrantStones uses a type's number as its index here, so EquipmentTypes.All must be in
            // the enum's order and start from zero.
            data.GachaStoneInfo.AddRange(EquipmentTypes.All.Select(type => new GachaStoneViewInfo(type, 0)));
        }

        private List<GachaStoneViewInfo> GrantStones(IEnumerable<EquipmentType> stones)
        {
            data.ClearDataStoneBeforeGachaStone();
            var tallies = data.GachaStoneInfo;
            // Draws of types 0, 0 and 2 set tallies 0 and 2 to 2 and 1, and the other types keep
            // their zero. The run is counted in one pass, as a second would roll other types.
            foreach (var (type, count) in stones.CountBy(type => type))
                tallies[(int)type] = new(type, count);
            data.PlayerEquipmentInfo.Batch(() =>
                tallies.ForEach(tally => data.AddStone(tally.equipmentType, tally.amount))
            );
            return tallies;
        }
    }

    /// <summary>
    /// A first win asks for the amount less one stone per slot, which can be negative. The clamp
    /// makes that no random stones, where Range would throw, so each type still gets its one.
    /// </summary>
    private static IEnumerable<EquipmentType> RandomTypes(int count) =>
        Enumerable.Range(0, Math.Max(count, 0)).Select(_ => GaChaEquipmentType());
}
