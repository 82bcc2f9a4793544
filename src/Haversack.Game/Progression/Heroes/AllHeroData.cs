namespace Haversack.Game.Progression;

/// <summary>The roster, and the base values of the stat sheet.</summary>
public sealed class AllHeroData : ScriptableObjectSingleton<AllHeroData>, IWeaponSource
{
    public const int FirstHero = 0;
    public const int StarterPackHero = 5;

    /// <summary>In the order shown.</summary>
    public required List<HeroData> lstHeroData;
    public required List<StatWithValue> listStatsInfo;
    public required QXNumber healthBase;

    /// <summary>The colour of the count of owned heroes.</summary>
    public required Color totalHero;

    public PlayerAllHero PlayerAllHero => field ??= PlayerRecord.Load<PlayerAllHero>(PlayerAllHero.Key);

    public IReadOnlyDictionary<int, HeroData> AllHero => field ??= lstHeroData.ToDictionary(hero => hero.idHero);

    public int CurrentHero => PlayerAllHero.currentHero;

    public HeroData CurrentHeroData => AllHero[CurrentHero];

    // Any other hero only brings his weapon into battle.
    IEnumerable<TypeWeapon> IWeaponSource.WeaponsGiven =>
        GetHeroDataProcess() is { } hero ? [hero.typeWeaponDebut] : [];

    public HeroData? GetHeroDataById(int id) => AllHero.GetValueOrDefault(id);

    public HeroData? GetHeroDataProcess() => lstHeroData.Find(hero => hero.IsHeroProcess);

    public bool CheckHeroProcessUnlock() => GetHeroDataProcess() is { PlayerHeroInfo.isUnlock: true };

    /// <summary>Brings the hero won by progress a step closer, unless there is none or he is owned already.</summary>
    /// <returns>Whether a step was taken.</returns>
    public bool StepTowardsHeroProcess()
    {
        if (GetHeroDataProcess() is not { PlayerHeroInfo.isUnlock: false } hero)
            return false;
        hero.StepTowardsUnlock();
        return true;
    }

    public string TotalHeroPlayerHave() =>
        $"{lstHeroData.Count(hero => hero.PlayerHeroInfo.isUnlock)}/{lstHeroData.Count}".ToColor(totalHero);

    /// <summary>Selects a hero and moves the stat modifiers from the old one to it.</summary>
    public void SelectHero(int id)
    {
        CurrentHeroData.RemoveModifier();
        ChangeHero(id);
        CurrentHeroData.AddModifier();
    }

    public override void Validate(TableCheck check)
    {
        check.That(
            lstHeroData.Select(hero => hero.idHero).Order().SequenceEqual(Enumerable.Range(0, lstHeroData.Count))
        );
        check.That(lstHeroData.Count(hero => hero.IsHeroProcess) <= 1);
        check.That(lstHeroData.Exists(hero => hero is { idHero: StarterPackHero, heroType: HeroType.Shop }));
        check.That(listStatsInfo.Select(stat => stat.statInfoType).SequenceEqual(Enum.GetValues<StatInfoType>()));
        check.That(listStatsInfo[(int)StatInfoType.Hp].value == 1);
    }

    private void ChangeHero(int id)
    {
        GameSignal.UI.OnSelectHero.Dispatch(id);
        PlayerAllHero.currentHero = id;
        PlayerAllHero.Save();
    }
}
