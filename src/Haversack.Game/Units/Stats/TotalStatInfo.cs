namespace Haversack.Game.Units;

/// <summary>
/// The hero's stat sheet, which every battle rule reads live. Each source adds a value when it starts to apply and
/// removes the same value when it stops.
/// </summary>
public sealed class TotalStatInfo : MonoSingleton<TotalStatInfo>
{
    // Doubles hold these sums exactly, so a modifier that is removed leaves no residue, whatever came in between.
    private readonly Dictionary<StatInfoType, double> _sums = [];
    private readonly Dictionary<StatInfoType, StatWithValue> _statHero = [];

    public IReadOnlyDictionary<StatInfoType, StatWithValue> StatHero
    {
        get
        {
            Init();
            return _statHero;
        }
    }

    /// <summary>What the weapons on the bag give together.</summary>
    public IReadOnlyDictionary<StatInfoType, StatWithValue> DicStatForViewInBattal { get; } =
        new[] { StatInfoType.Hp, StatInfoType.Dmg, StatInfoType.Shield }.ToDictionary(
            type => type,
            type => new StatWithValue { statInfoType = type, value = 0 }
        );

    public float this[StatInfoType type] => StatHero[type].value;

    /// <summary>Builds the sheet, unless it has been built.</summary>
    public void Init()
    {
        if (_statHero.Count > 0)
            return;
        foreach (var stat in AllHeroData.Ins.listStatsInfo)
        {
            _statHero.Add(stat.statInfoType, stat.Copy());
            _sums.Add(stat.statInfoType, stat.value);
        }
        AllHeroData.Ins.CurrentHeroData.AddModifier();
        foreach (var source in Tables.All<IStatSource>())
            source.AddToTotalStatInfo();
    }

    public void AddModifier(StatInfoType type, float value)
    {
        StatHero[type].value = (float)(_sums[type] += value);
        GameSignal.UI.OnUpdateTotalStat.Dispatch(type);
    }

    public void RemoveModifier(StatInfoType type, float value) => AddModifier(type, -value);

    public string CurrentValueTxt(StatInfoType statType) => CurrentValueForBuffTxt(statType, 0);

    public string CurrentValueForBuffTxt(StatInfoType statType, float valueUp)
    {
        var value = this[statType] + valueUp;
        return statType switch
        {
            StatInfoType.Hp => StringUtils.Percent(value - 1),
            { IsCount: true } => StringUtils.OneDecimal(value),
            _ => StringUtils.Percent(value),
        };
    }

    public void ResetStatForViewInBattal()
    {
        foreach (var stat in DicStatForViewInBattal.Values)
            stat.value = 0;
    }

    public void AddStatValueForViewInBattal(StatInfoType type, float valueAdd)
    {
        if (DicStatForViewInBattal.TryGetValue(type, out var stat))
            stat.value += valueAdd;
    }

    protected override void Start() => Init();
}
