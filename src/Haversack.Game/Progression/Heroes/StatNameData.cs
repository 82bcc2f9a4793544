namespace Haversack.Game.Progression;

/// <summary>The name and icon of each stat, in the order in which the stat popup lists them.</summary>
public sealed class StatNameData : ScriptableObjectSingleton<StatNameData>
{
    public required List<StatName> statNames;

    public IReadOnlyDictionary<StatInfoType, StatName> DicStatNameData =>
        field ??= statNames.ToDictionary(row => row.statInfoType);

    public StatName this[StatInfoType type] => DicStatNameData[type];

    public override void Validate(TableCheck check)
    {
        var listed = statNames.Select(row => row.statInfoType).ToList();
        check.Distinct(listed);
        foreach (var missing in Enum.GetValues<StatInfoType>().Except([.. listed, StatInfoType.None]))
            check.Fail($"{missing} has no row.");
    }
}
