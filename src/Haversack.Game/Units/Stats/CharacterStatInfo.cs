namespace Haversack.Game.Units;

/// <summary>The stats with which one kind of enemy starts.</summary>
public sealed class CharacterStatInfo : IValidated
{
    public required List<BaseStat> stats;

    public CharacterStatInfo Clone() => new() { stats = stats.ConvertAll(stat => stat.Clone()) };

    public void Validate(TableCheck check) =>
        check.That(stats.Select(stat => stat.statType).SequenceEqual(Enum.GetValues<CharacterStatType>()));
}
