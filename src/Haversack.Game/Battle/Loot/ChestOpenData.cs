namespace Haversack.Game.Battle;

/// <summary>The kinds of loot chest, and how their rates rise with the wave.</summary>
public sealed class ChestOpenData : ScriptableObjectSingleton<ChestOpenData>
{
    private const float Whole = 100;
    private const float ChampionTopTier = 10;

    public required List<ChestOpenItem> chestOpenItems;

    /// <summary>By chest type: the percent that each wave adds to the chance of an advertisement's weapon.</summary>
    public required List<float> coefficientRateBonus;

    public IReadOnlyDictionary<ChestType, ChestOpenItem> Chest =>
        field ??= chestOpenItems.ToDictionary(item => item.chestType);

    /// <summary>Draws a chest. There is one record for each kind, so its last draw sets the rates of all.</summary>
    public ChestOpenItem GetChestInfoGaCha(int wave) =>
        SetupRate(chestOpenItems.GetWeighted(item => item.rate, Whole), wave);

    public ChestOpenItem ChestOnBeginBattle() => SetupRate(Chest[ChestType.SilverChest], 0);

    public bool IsCanGetRewardAds(ChestType type) =>
        Rng.Range(0f, Whole) < Chest[type].RateBonusAds + TotalStatInfo.Ins[StatInfoType.ExtraItemRate] * Whole;

    public override void Validate(TableCheck check)
    {
        var kinds = Enum.GetValues<ChestType>().Length;
        check.Distinct(chestOpenItems.Select(item => item.chestType));
        check.Count(chestOpenItems, kinds);
        check.Count(coefficientRateBonus, kinds);
        check.That(chestOpenItems.Sum(item => item.rate) == Whole);
    }

    private ChestOpenItem SetupRate(ChestOpenItem chest, int wave)
    {
        var (lowest, top) = chest.chestType switch
        {
            ChestType.SilverChest => (Whole - wave, 0),
            ChestType.GoldenChest => ((Whole - wave) / 2, 0),
            _ => ((Whole - wave) / 3, ChampionTopTier),
        };
        chest.rateTiers[0].rate = lowest;
        chest.rateTiers[1].rate = Whole - top - lowest;
        chest.rateTiers[2].rate = top;
        chest.RateBonusAds = coefficientRateBonus[(int)chest.chestType] * wave;
        return chest;
    }
}
