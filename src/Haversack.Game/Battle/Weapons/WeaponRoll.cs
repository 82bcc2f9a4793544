/*
 * Draws a level, a rarity and then a weapon of that rarity for each offer, and may raise the level
 * by luck. Offers makes the whole list and then applies the clover set and the advertisement's
 * extra. The catalogue supplies the chances, and the conditions supply the hero's luck, losing
 * streak and bag.
 */
namespace Haversack.Game.Battle;

/// <summary>The draws that decide which weapons a chest or a reroll offers.</summary>
public sealed class WeaponRoll(DataAllWeapon catalogue, RollConditions conditions)
{
    public List<RandomWeaponInfo> Offers(ChestOpenItem chest, int count, bool isCanRewardAds)
    {
        List<RandomWeaponInfo> offers = [.. Enumerable.Range(0, count).Select(_ => Offer(chest))];
        // Changes the first offer, so count must be at least 1 when the clover chance is above 0.
        if (conditions.CloverChance > 0 && Rng.Value < conditions.CloverChance)
            offers[0].level = DataItemWeapon.MaxLevel;
        if (isCanRewardAds && GetItemForAds() is { } extra)
            offers.Add(extra);
        return offers;
    }

    public RarityType GaChaRarityType()
    {
        var pity = catalogue.listPoolRateWeaponWhenLose;
        // The streak is the row's index, held to the last row: with five rows, a streak of 2 reads
        // row 2 and a streak of 7 reads row 4.
        if (conditions.LossStreak > 0 && Rng.Value < pity[Math.Min(conditions.LossStreak, pity.Count - 1)].rate)
            return PlayerModel.PlayerCampaignInfo.currentRarityTypeHighest;
        var rates = catalogue.CurrentRateWeaponByRarityInfo.rateWeaponByRarityInfo;
        return rates.GetWeighted(entry => entry.rate, total: 1).rarityType;
    }

    public DataItemWeapon GetRandomWeaponWithRarity() =>
        catalogue.DataItemWeaponByRarityType(GaChaRarityType()).GetRandom();

    /// <summary>A copy of one of the best pieces on the bag that can still merge, if there is any.</summary>
    public RandomWeaponInfo? GetItemForAds()
    {
        // Pieces at the top level cannot merge and are left out. From levels 1, 2, 2 and 3 the
        // group of level 2 wins, and one of its two pieces is picked; with no piece left, MaxBy
        // gives null.
        var best = conditions
            .OnBag.Where(piece => piece.Level < DataItemWeapon.MaxLevel)
            .GroupBy(piece => piece.Level)
            .MaxBy(pieces => pieces.Key);
        if (best is null)
            return null;
        return new RandomWeaponInfo
        {
            isLucky = true,
            isAdsBonus = true,
            level = best.Key,
            typeWeapon = best.ToList().GetRandom().Type,
        };
    }

    private RandomWeaponInfo Offer(ChestOpenItem chest)
    {
        var level = chest.GaChaLevelWeapon();
        var weapon = GetRandomWeaponWithRarity();
        var isLucky = Rng.Value <= conditions.Luck;
        // The level is capped but the mark is not: a lucky draw at level 3 stays at 3 and still
        // counts as lucky.
        return new RandomWeaponInfo
        {
            isLucky = isLucky,
            level = Math.Min(isLucky ? level + 1 : level, DataItemWeapon.MaxLevel),
            typeWeapon = weapon.typeWeapon,
        };
    }
}
