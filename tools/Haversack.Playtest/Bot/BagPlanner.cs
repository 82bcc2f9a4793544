namespace Haversack.Playtesting;

/// <summary>Works out which pieces are worth their cells, and where they go.</summary>
internal sealed class BagPlanner(Bag bag, BotStyle style)
{
    /// <summary>A rearrangement has to gain this much to be worth the trouble.</summary>
    private const float WorthRepacking = 1.06f;

    /// <summary>The seconds for which shields and healing are reckoned to work in a wave that threatens the hero.</summary>
    private const float Danger = 15;
    private const float Favour = 3;

    /// <summary>Each plan is tried with protection rated this much above what it adds to the bag as it is.</summary>
    private static readonly float[] Cautions = [0.5f, 1, 2];

    /// <summary>Anchors by piece. A piece that is left out stays off the bag.</summary>
    public Dictionary<ItemWeapon, Vector2> Plan(List<ItemWeapon> pieces)
    {
        var exchange = bag.LstOnBag.Sum(Offence) / (1 + bag.LstOnBag.Sum(Protection));
        var orders = Cautions
            .Select(caution =>
                pieces
                    .OrderByDescending(piece =>
                        (Offence(piece) + Protection(piece) * exchange * caution) / piece.Shape.Cells.Count
                    )
                    .ToList()
            )
            .ToList();
        var toppedUp = orders
            .Select(order => Fill(order, bag.LstOnBag.ToDictionary(piece => piece, AnchorOf)))
            .MaxBy(Worth)!;
        var best = orders.SelectMany(BulkyFirst).Select(order => Fill(order, [])).MaxBy(Worth)!;
        return Worth(best) > Worth(toppedUp) * WorthRepacking ? best : toppedUp;
    }

    public Vector2 AnchorOf(ItemWeapon piece) => Vector2.Round(bag.Node.ToLocal(piece.Node.WorldPosition));

    private static IEnumerable<Vector2> CellsOf(ItemWeapon piece, Vector2 anchor) =>
        piece.Shape.Cells.Select(cell => anchor + new Vector2(cell.X, cell.Y));

    /// <summary>Small pieces fit anywhere, so the best ones are also tried with the bulky ones going in first.</summary>
    private static IEnumerable<List<ItemWeapon>> BulkyFirst(List<ItemWeapon> order) =>
        Enumerable
            .Range(0, order.Count + 1)
            .Select(chosen =>
                order
                    .Take(chosen)
                    .OrderByDescending(piece => piece.Shape.Cells.Count)
                    .Concat(order.Skip(chosen))
                    .ToList()
            );

    /// <summary>The damage that the bag deals before the hero falls.</summary>
    private float Worth(Dictionary<ItemWeapon, Vector2> plan) =>
        plan.Keys.Sum(Offence) * (1 + plan.Keys.Sum(Protection));

    private float Offence(ItemWeapon piece)
    {
        var tagFactor = piece.Data.effectTypes[0] switch
        {
            EffectType.Blast => 2,
            EffectType.Poison => 3,
            EffectType.Freeze or EffectType.Slow => 1.3f,
            _ => 1,
        };
        return Rate(piece, PieceValues.Of(piece.Data, piece.Level).Dmg) * tagFactor;
    }

    /// <summary>What it adds to the hero's health in a dangerous wave, as a share of it.</summary>
    private float Protection(ItemWeapon piece)
    {
        var values = PieceValues.Of(piece.Data, piece.Level);
        return Rate(piece, values.Hp + values.Shield / BattleController.Ins.hero.InitHp.ToFloat()) * Danger;
    }

    private float Rate(ItemWeapon piece, float value)
    {
        var tags = piece.Data.effectTypes;
        var liking =
            style.Shuns.Any(tags.Contains) ? 0
            : style.Favours is { } favoured && tags.Contains(favoured) ? Favour
            : 1;
        return value / piece.Data.coolDown[piece.Level] * liking;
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
