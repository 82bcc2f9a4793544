namespace Haversack.Playtesting;

/// <summary>Works out which pieces are worth their cells, and where they go.</summary>
internal sealed class BagPlanner(Bag bag, BotStyle style)
{
    /// <summary>A rearrangement has to gain this much to be worth the trouble.</summary>
    private const float WorthRepacking = 1.06f;

    /// <summary>The health that a share of healing is reckoned against, to compare it with damage.</summary>
    private const float NominalHealth = 450;

    /// <summary>Anchors by piece. A piece that is left out stays off the bag.</summary>
    public Dictionary<ItemWeapon, Vector2> Plan(List<ItemWeapon> pieces)
    {
        List<ItemWeapon> byDensity = [.. pieces.OrderByDescending(piece => Worth(piece) / piece.Shape.Cells.Count)];
        var toppedUp = Fill(byDensity, bag.LstOnBag.ToDictionary(piece => piece, AnchorOf));

        // Small pieces fit anywhere, so the best ones are also tried with the bulky ones going in first.
        var best = Enumerable
            .Range(0, byDensity.Count + 1)
            .Select(chosen =>
                Fill(
                    [
                        .. byDensity.Take(chosen).OrderByDescending(piece => piece.Shape.Cells.Count),
                        .. byDensity.Skip(chosen),
                    ],
                    []
                )
            )
            .MaxBy(Worth)!;
        return Worth(best) > Worth(toppedUp) * WorthRepacking ? best : toppedUp;
    }

    public Vector2 AnchorOf(ItemWeapon piece) => Vector2.Round(bag.Node.ToLocal(piece.Node.WorldPosition));

    private static IEnumerable<Vector2> CellsOf(ItemWeapon piece, Vector2 anchor) =>
        piece.Shape.Cells.Select(cell => anchor + new Vector2(cell.X, cell.Y));

    private float Worth(Dictionary<ItemWeapon, Vector2> plan) =>
        plan.Keys.Any(piece => piece.Data.targetType != TargetType.MySelf) ? plan.Keys.Sum(Worth) : 0;

    private float Worth(ItemWeapon piece)
    {
        var weapon = piece.Data;
        var tagFactor = weapon.effectTypes[0] switch
        {
            EffectType.Heal when weapon.HealsHero => NominalHealth,
            EffectType.Coin => 2,
            EffectType.Blast => 1.8f,
            EffectType.Poison or EffectType.Freeze or EffectType.Slow or EffectType.Cursed => 1.3f,
            _ => 1,
        };
        var favour = style.Favours is { } tag && weapon.effectTypes.Contains(tag) ? 3 : 1;
        return weapon.effectValues[piece.Level] / weapon.coolDown[piece.Level] * tagFactor * favour;
    }

    private Dictionary<ItemWeapon, Vector2> Fill(List<ItemWeapon> order, Dictionary<ItemWeapon, Vector2> plan)
    {
        HashSet<Vector2> free =
        [
            .. bag.slots.Where(slot => slot.IsActive()).Select(slot => new Vector2(slot.x, slot.y)),
        ];
        free.ExceptWith(plan.SelectMany(placed => CellsOf(placed.Key, placed.Value)));
        foreach (var piece in order.Where(piece => !plan.ContainsKey(piece)))
        {
            if (bag.slots.Find(slot => CellsOf(piece, new Vector2(slot.x, slot.y)).All(free.Contains)) is not { } found)
                continue;
            plan[piece] = new Vector2(found.x, found.y);
            free.ExceptWith(CellsOf(piece, plan[piece]));
        }
        return plan;
    }
}
