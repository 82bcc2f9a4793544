/*
 * Prints a table of weapon damage, grouped by rarity and sorted from weakest to strongest at the
 * lowest level. The weapons are listed from a bare game, narrowed by the names given, and each is
 * then measured twice by CrowdTrial, at the lowest and the highest level. A rarity measured in
 * full gets a closing line with its spread.
 */
using System.CommandLine;

namespace Haversack.Playtesting;

internal sealed class WeaponsCommand : PlaytestCommand
{
    private readonly Argument<string[]> filters = new("NAME")
    {
        Description = "Measure only the weapons whose names contain one of these; a rarity's spread needs all of it",
    };

    public WeaponsCommand()
        : base("weapons", "Measures each weapon's damage for each cell and second against a crowd") => Add(filters);

    protected override void Execute(ParseResult given)
    {
        var all = DamageWeapons();
        var chosen = NameFilter.Choose(all, weapon => $"{weapon.typeWeapon}", given.GetValue(filters));
        // Levels count from 0 in the code but from 1 in the heading, so "merge 1" is level 0.
        Console.WriteLine($"{"", -14} {"merge 1", 8} {$"merge {DataItemWeapon.LevelCount}", 8}");
        foreach (var rarity in chosen.GroupBy(weapon => weapon.rarityTypeWeapon))
        {
            var rows = rarity
                .Select(weapon =>
                    (
                        Weapon: weapon,
                        First: CrowdTrial.DamagePerCellAndSecond(weapon.typeWeapon, 0),
                        Top: CrowdTrial.DamagePerCellAndSecond(weapon.typeWeapon, DataItemWeapon.MaxLevel)
                    )
                )
                .OrderBy(row => row.First)
                .ToList();
            foreach (var (weapon, first, top) in rows)
                Console.WriteLine(
                    $"{weapon.typeWeapon, -14} {first, 8:0.0} {top, 8:0.0}  {string.Join(", ", weapon.effectTypes)}"
                );
            // The spread would mislead if weapons were filtered out: with 3 of a rarity's 5
            // chosen, its closing line is skipped.
            if (rows.Count < all.Count(weapon => weapon.rarityTypeWeapon == rarity.Key))
                continue;
            var (low, high) = (Spread(rows.Select(row => row.First)), Spread(rows.Select(row => row.Top)));
            Console.WriteLine($"{rarity.Key, -14} {low, 8:x0.00} {high, 8:x0.00}  from the weakest to the strongest\n");
        }
    }

    /// <summary>
    /// Rates of 4, 6 and 10 give 2.5, printed as x2.50.
    /// </summary>
    private static float Spread(IEnumerable<float> rates) => rates.Max() / rates.Min();

    private static List<DataItemWeapon> DamageWeapons()
    {
        // The weapon table is read while this game is open. It is closed on return, before the
        // trials launch their own.
        using var game = Playtest.Bare();
        return DataAllWeapon.Ins.allWeapons.FindAll(weapon => weapon.targetType != TargetType.MySelf);
    }
}
