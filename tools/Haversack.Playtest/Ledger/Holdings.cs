namespace Haversack.Playtesting;

/// <summary>
/// What a saved state holds of everything that is bought or claimed. The day's records are read as they are stored,
/// since the game resets them as it reads them on a new day.
/// </summary>
public sealed class Holdings
{
    private Holdings() { }

    public required double Gems { get; init; }
    public required double Gold { get; init; }
    public required double Crystals { get; init; }
    public required int SilverKeys { get; init; }

    /// <summary>The highest chapter unlocked, counted from 0.</summary>
    public required int Chapter { get; init; }

    /// <summary>Steps taken towards the hero won by progress, as the game counts them.</summary>
    public required int HeroSteps { get; init; }
    public required int GoldenKeys { get; init; }

    /// <summary>Bonus openings of both chests today, free or by advertisement.</summary>
    public required int ChestBonuses { get; init; }

    public required int Items { get; init; }

    /// <summary>By equipment type.</summary>
    public required IReadOnlyList<int> Stones { get; init; }

    /// <summary>By equipment type.</summary>
    public required IReadOnlyList<int> GearLevels { get; init; }

    public required int StoneAds { get; init; }
    public required int GemAds { get; init; }
    public required IReadOnlySet<SpecialShopPackType> Packs { get; init; }
    public required IReadOnlySet<int> Heroes { get; init; }

    /// <summary>By hero id.</summary>
    public required IReadOnlyDictionary<int, int> HeroLevels { get; init; }

    public required int LibraryRolls { get; init; }

    /// <summary>The levels of all the library's stats together.</summary>
    public required int LibraryLevels { get; init; }

    public required IReadOnlySet<TypeWeapon> Weapons { get; init; }

    /// <summary>Collection rewards taken, over all weapons and levels.</summary>
    public required int Collected { get; init; }

    public required int PassLevel { get; init; }
    public required int PassExp { get; init; }
    public required IReadOnlySet<int> PassClaimed { get; init; }
    public required IReadOnlySet<int> QuestsPaid { get; init; }
    public required IReadOnlyList<bool> CalendarClaimed { get; init; }
    public required int CalendarCycles { get; init; }
    public required int LoginDays { get; init; }
    public required int Spins { get; init; }

    /// <summary>Rare pieces of the wheel ever collected.</summary>
    public required int RareSpins { get; init; }

    /// <summary>The piece that the last spin drew, while it is not yet paid.</summary>
    public required PickerWheelRewardInfo? OwedSpinPrize { get; init; }

    /// <summary>The day of the latest first launch of a day.</summary>
    public required int Day { get; init; }

    public int AllStones => Stones.Sum();

    /// <summary>Reads the current run's saved state.</summary>
    public static Holdings Read()
    {
        var gear = EquipmentData.Ins.PlayerEquipmentInfo;
        var chests = Stored<PlayerExchangeShopInfo>(PlayerExchangeShopInfo.Key);
        var gemAds = Stored<PlayerShopGemInfo>(PlayerShopGemInfo.Key);
        var calendar = Stored<DailyRewardSaveData>(DailyRewardData.Key);
        var pass = SOBattlePassData.Ins;
        var heroes = AllHeroData.Ins.lstHeroData;
        var weapons = DataAllWeapon.Ins.allWeapons;
        return new Holdings
        {
            Gems = PlayerModel.PlayerGem.Value.ToFloat(),
            Gold = PlayerModel.PlayerGold.Value.ToFloat(),
            Crystals = PlayerModel.SoulCrystal.Value.ToFloat(),
            SilverKeys = chests.currentSilverKey,
            Chapter = Stored<PlayerCampaignInfo>(PlayerCampaignInfo.KEY).currentChapter,
            HeroSteps = AllHeroData.Ins.GetHeroDataProcess()?.GetCurrentProcess() ?? 0,
            GoldenKeys = chests.currentGoldenKey,
            ChestBonuses =
                Count(chests.isUseFreeSliverToDay, chests.isUseFreeGoldenToDay)
                + chests.playerWatchSliverAdsCount
                + chests.playerWatchGoldenAdsCount,
            Items = gear.equipmentsHad.Count,
            Stones = [.. EquipmentTypes.All.Select(gear.GetAmountStone)],
            GearLevels = [.. EquipmentTypes.All.Select(gear.GetLevelEquipment)],
            StoneAds = LocalStorageUtils.GetInt(ExchangeShopData.StoneAdsKey),
            GemAds = Count(gemAds.isUseFreeGemToDay) + gemAds.playerWatchAdsCount,
            Packs = Enum.GetValues<SpecialShopPackType>()
                .Where(PlayerModel.PlayerSpecialShopInfo.CheckBySpecialShopPackType)
                .ToHashSet(),
            Heroes = heroes.Where(hero => hero.PlayerHeroInfo.isUnlock).Select(hero => hero.idHero).ToHashSet(),
            HeroLevels = heroes.ToDictionary(hero => hero.idHero, hero => hero.PlayerHeroInfo.currentLevel),
            LibraryRolls = UpgradeLabData.Ins.LevelUgLab,
            LibraryLevels = UpgradeLabData.Ins.labInfos.Sum(lab => lab.PlayerUpgradeLab.currentLevel),
            Weapons = weapons.Where(weapon => weapon.IsUnlocked).Select(weapon => weapon.typeWeapon).ToHashSet(),
            Collected = weapons.Sum(weapon => weapon.PlayerWeaponHad.canCollected.Count(taken => taken)),
            PassLevel = pass.PlayerBattlePass.currentLevel,
            PassExp = pass.PlayerBattlePass.currentExp,
            PassClaimed = pass
                .allRewardForSetup.Where(cell => cell.IsClaimed)
                .Select(cell => cell.idReward)
                .ToHashSet(),
            QuestsPaid = Stored<PlayerQuestInfo>(PlayerQuestInfo.KEY)
                .questProgress.Index()
                .Where(quest => quest.Item.isRewarded)
                .Select(quest => quest.Index)
                .ToHashSet(),
            CalendarClaimed = calendar.dailyRewards,
            CalendarCycles = calendar.loginWeekCount,
            LoginDays = calendar.loginCount,
            Spins =
                LocalStorageUtils.GetInt(PickerWheelData.KEY_EVERY_DAY)
                + LocalStorageUtils.GetInt(PickerWheelData.KEY_EVERY_DAY_ADS),
            RareSpins = LocalStorageUtils.GetInt(PickerWheelData.COUNT_SPIN_KEY),
            OwedSpinPrize = PickerWheelData.Ins.OwedPrize,
            Day = DateOnly
                .FromDateTime(GameUtils.UnixTimeStampToDateTime(LocalStorageUtils.GetLong(GameTime.Key)))
                .DayNumber,
        };
    }

    private static T Stored<T>(string key)
        where T : new() => LocalStorageUtils.HasKey(key) ? Json.Read<T>(LocalStorageUtils.GetString(key)) : new T();

    private static int Count(params ReadOnlySpan<bool> flags)
    {
        var count = 0;
        foreach (var flag in flags)
            count += flag ? 1 : 0;
        return count;
    }
}
