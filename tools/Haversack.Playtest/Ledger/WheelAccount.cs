/*
 * Searches for a sequence of wheel pieces that accounts for the change between two holdings.
 * Compare takes the difference as Prizes, corrects it for prizes still owed, and passes it to
 * Explains, which subtracts one candidate piece per spin and calls itself on the remainder until
 * the spins are used up. Pays values a piece anew at each step, since its worth can depend on the
 * rare count and on whether the weapon is owned.
 */
namespace Haversack.Playtesting;

/// <summary>
/// Spins of the lucky wheel. A spin pays one piece, and the saved state does not say which, so the change in the
/// holdings must be made of as many pieces as there were spins, taken in turn from the wheel as it stood for each.
/// A prize that is drawn and not yet paid counts as paid: the game pays it as it next starts.
/// </summary>
public sealed class WheelAccount(PickerWheelData wheel) : Account("wheel")
{
    /// <summary>
    /// Also bounds the search, which branches once per piece at each spin: with eight pieces and
    /// the extra one, four spins make up to 9^4 = 6561 sequences.
    /// </summary>
    private const int MostSpins = 4;

    private readonly List<PickerWheelRewardInfo> pieces = wheel.pickerWheelRewardInfos;
    private readonly List<PickerWheelRewardInfo> specials = wheel.rewardSpecial;
    private readonly PickerWheelRewardInfo weapon = wheel.rewardWeapon;

    public override Verdict Compare(Holdings before, Holdings after)
    {
        var spins = after.Spins - before.Spins;
        if (spins is < 0 or > MostSpins)
            return new(0, $"the spins moved by {spins}");
        // A prize owed afterwards belongs to a counted spin but is not in the holdings yet, so it
        // is added. One owed before was counted earlier and is paid within the change, so it is
        // taken off: 50 gems owed before and paid since leave 0 for 0 spins.
        var change = Prizes.Between(before, after) + Owed(after) - Owed(before);
        return Explains(spins, before.RareSpins, change, before.Weapons.Contains(weapon.typeWeapon))
            ? new(spins)
            : new(spins, $"the spins moved by {spins} and the prizes by {change}, which no pieces make");
    }

    /// <param name="rare">Rare pieces collected so far, which decide the extra piece and the soul crystals' amount.</param>
    private bool Explains(int spins, int rare, Prizes left, bool hasWeapon)
    {
        // Record equality compares all the amounts, so a remainder in any one of them rejects the
        // sequence.
        if (spins == 0)
            return left == default;
        // With three specials, a rare count of 0 offers the weapon, 1 and 2 offer specials 1 and
        // 2, and 3 comes round to special 0. The list must not be empty, since its count is a
        // divisor.
        var extra = rare == 0 ? weapon : specials[rare % specials.Count];
        foreach (var piece in pieces.Append(extra))
        {
            var paid = Pays(piece, rare / specials.Count, hasWeapon);
            // The next spin sees the wheel as this piece left it. The count here follows IsRare
            // while Pays sets Rare by type, so the two must agree.
            if (Explains(spins - 1, rare + (piece.IsRare ? 1 : 0), left - paid, hasWeapon || piece == weapon))
                return true;
        }
        return false;
    }

    private Prizes Owed(Holdings holdings) =>
        holdings.OwedSpinPrize is { } piece
            ? Pays(piece, holdings.RareSpins / specials.Count, holdings.Weapons.Contains(weapon.typeWeapon))
            : default;

    /// <summary>
    /// A type without its own arm is taken for the weapon, which adds nothing to the weapons once
    /// owned but still counts as rare.
    /// </summary>
    private static Prizes Pays(PickerWheelRewardInfo piece, int loop, bool hasWeapon) =>
        piece.type switch
        {
            RewardPickerWheelType.Gem => new() { Gems = piece.rewardCount },
            RewardPickerWheelType.Gold => new() { Gold = piece.rewardCount },
            RewardPickerWheelType.SilverKey => new() { SilverKeys = piece.rewardCount, Rare = 1 },
            RewardPickerWheelType.GoldenKey => new() { GoldenKeys = piece.rewardCount, Rare = 1 },
            RewardPickerWheelType.SoulCrystal => new() { Crystals = piece.GetRewardCountSoulCrystal(loop), Rare = 1 },
            RewardPickerWheelType.EquipmentEpic => new() { Items = 1, Rare = 1 },
            _ => new() { Weapons = hasWeapon ? 0 : 1, Rare = 1 },
        };

    /// <summary>The holdings that a spin can change.</summary>
    private readonly record struct Prizes(
        double Gems,
        double Gold,
        int SilverKeys,
        int GoldenKeys,
        double Crystals,
        int Items,
        int Weapons,
        int Rare
    )
    {
        public static Prizes Between(Holdings before, Holdings after) =>
            new(
                after.Gems - before.Gems,
                after.Gold - before.Gold,
                after.SilverKeys - before.SilverKeys,
                after.GoldenKeys - before.GoldenKeys,
                after.Crystals - before.Crystals,
                after.Items - before.Items,
                after.Weapons.Count - before.Weapons.Count,
                after.RareSpins - before.RareSpins
            );

        public override string ToString() =>
            string.Join(
                ", ",
                new (string Name, double Change)[]
                {
                    ("gems", Gems),
                    ("gold", Gold),
                    ("silver keys", SilverKeys),
                    ("golden keys", GoldenKeys),
                    ("soul crystals", Crystals),
                    ("items", Items),
                    ("weapons", Weapons),
                    ("rare pieces", Rare),
                }
                    .Where(part => part.Change != 0)
                    .Select(part => FormattableString.Invariant($"{part.Name} {part.Change:+0.###;-0.###}"))
                    .DefaultIfEmpty("nothing")
            );

        /// <summary>
        /// Arguments go by position, and neighbouring ints would swap without a compile error, so
        /// keep the order of the record's parameters.
        /// </summary>
        public static Prizes operator +(Prizes a, Prizes b) =>
            new(
                a.Gems + b.Gems,
                a.Gold + b.Gold,
                a.SilverKeys + b.SilverKeys,
                a.GoldenKeys + b.GoldenKeys,
                a.Crystals + b.Crystals,
                a.Items + b.Items,
                a.Weapons + b.Weapons,
                a.Rare + b.Rare
            );

        public static Prizes operator -(Prizes a, Prizes b) =>
            new(
                a.Gems - b.Gems,
                a.Gold - b.Gold,
                a.SilverKeys - b.SilverKeys,
                a.GoldenKeys - b.GoldenKeys,
                a.Crystals - b.Crystals,
                a.Items - b.Items,
                a.Weapons - b.Weapons,
                a.Rare - b.Rare
            );
    }
}
