namespace Haversack.Game.Battle;

/// <summary>The catalogue of weapons and the tables of their roll. The studio's <c>weapons</c> command makes its file.</summary>
public sealed class DataAllWeapon : ScriptableObjectSingleton<DataAllWeapon>
{
    private const int ScriptedRolls = 2;

    /// <summary>In the order in which the collection shows them.</summary>
    public required List<DataItemWeapon> allWeapons;

    /// <summary>A row for each rarity level of the player.</summary>
    public required List<RateWeaponByRarityInfo> listPoolRateWeapon;

    /// <summary>A row for each length of the losing streak; the last serves all longer ones.</summary>
    public required List<RateWeaponByRarityWhenLose> listPoolRateWeaponWhenLose;

    /// <summary>The tutorial's first offers.</summary>
    public required List<RandomWeaponInfo> listFirstWave1;

    /// <summary>The tutorial's offers after its reroll.</summary>
    public required List<RandomWeaponInfo> listFirstWave2;

    private int _rerollCount;

    public float LuckBuff => TotalStatInfo.Ins[StatInfoType.Luck];

    public RateWeaponByRarityInfo CurrentRateWeaponByRarityInfo =>
        listPoolRateWeapon[PlayerModel.PlayerCampaignInfo.currentLevelRarityWeapon];

    public List<DataItemWeapon> Unlocked => allWeapons.FindAll(weapon => weapon.IsUnlocked);

    /// <summary>The catalogue is checked to hold every kind.</summary>
    public DataItemWeapon this[TypeWeapon type] =>
        GetDataWeapon(type) ?? throw new ArgumentOutOfRangeException(nameof(type), type, "No such weapon.");

    public DataItemWeapon? GetDataWeapon(TypeWeapon type) => allWeapons.Find(weapon => weapon.typeWeapon == type);

    public int CheckGetDataWeapon(TypeWeapon type) => allWeapons.Count(weapon => weapon.typeWeapon == type);

    public List<DataItemWeapon> DataItemWeaponByRarityType(RarityType rarity) =>
        allWeapons.FindAll(weapon => weapon.rarityTypeWeapon == rarity && weapon.IsUnlocked);

    /// <summary>Rolls <paramref name="count"/> offers, and perhaps one more that costs an advertisement.</summary>
    public List<RandomWeaponInfo> GetRandomGameObjects(ChestOpenItem chest, int count, bool isCanRewardAds) =>
        new WeaponRoll(this, RollConditions.Current).Offers(chest, count, isCanRewardAds);

    /// <summary>The tutorial's roll: scripted the first two times, ordinary afterwards.</summary>
    public List<RandomWeaponInfo> GetRandomGameObjects(
        int step,
        ChestOpenItem chest,
        int count,
        bool isCanRewardAds,
        out bool isPresetUp
    )
    {
        isPresetUp = _rerollCount < ScriptedRolls;
        if (!isPresetUp)
            return GetRandomGameObjects(chest, count, isCanRewardAds);
        _rerollCount++;
        return [.. step == 0 ? listFirstWave1 : listFirstWave2];
    }

    /// <summary>Marks every waiting collection reward as taken, and counts the weapons that had any.</summary>
    public int CountItemCanCollect()
    {
        var waiting = allWeapons.FindAll(weapon => weapon.CanCollection());
        waiting.ForEach(weapon => weapon.CollectAll());
        return waiting.Count;
    }

    /// <summary>-1 when no collection reward is waiting.</summary>
    public int IndexFirstWeaponCanCollect() => allWeapons.FindIndex(weapon => weapon.CanCollection());

    public override void Validate(TableCheck check)
    {
        check.Distinct(allWeapons.Select(weapon => weapon.typeWeapon));
        check.Count(allWeapons, Enum.GetValues<TypeWeapon>().Length);
        check.Count(listPoolRateWeapon, PlayerCampaignInfo.MAX_LEVEL_RARITY + 1);
        check.That(listPoolRateWeaponWhenLose.Count > 0);

        var drawn = listPoolRateWeapon.SelectMany(row => row.rateWeaponByRarityInfo).Select(entry => entry.rarityType);
        var stocked = allWeapons.Where(weapon => weapon.isUnlock).Select(weapon => weapon.rarityTypeWeapon);
        foreach (var rarity in drawn.Except(stocked))
            check.Fail($"{rarity} can be drawn, but no such weapon starts unlocked.");
        var locked = allWeapons.Where(weapon => !weapon.isUnlock).Select(weapon => weapon.typeWeapon).ToList();
        var given = Tables.All<IWeaponSource>().SelectMany(source => source.WeaponsGiven).ToList();
        foreach (var weapon in locked.Except(given))
            check.Fail($"{weapon} starts locked, and no library roll, hero, wheel piece or login day unlocks it.");
        foreach (var weapon in given.Except(locked))
            check.Fail($"{weapon} is given as a reward, but starts unlocked.");
    }
}
