namespace Haversack.Game.Battle;

/// <summary>One bag's grid. Cells are [column, row] from the bottom left; a cell in no list is open from the start.</summary>
public sealed class BagPlan : IValidated
{
    public int width = 3;
    public int height = 3;

    /// <summary>Opened in this order by the backpack size, the bag card and advertisements.</summary>
    public required List<Vector2> slotCanOpenByExtra;
    public required List<Vector2> slotCanOpenByExtraByBossDuel;

    /// <summary>A cell's place in this list is its id in the saved record.</summary>
    public required List<Vector2> slotCanOpenByGem;

    /// <summary>Where the hero's starting weapon is anchored.</summary>
    public required Vector2 debut;

    public Template<Bag> Template => field ??= new Template<Bag>("bag", () => BagTemplate.Build(this));

    public void Validate(TableCheck check)
    {
        List<Vector2> locked = [.. slotCanOpenByExtra, .. slotCanOpenByGem];
        check.Distinct(locked);
        check.That(locked.All(IsInside));
        check.That(slotCanOpenByExtraByBossDuel.All(slotCanOpenByExtra.Contains));
        foreach (var hero in AllHeroData.Ins.lstHeroData)
        {
            var cells = hero.dataItemWeaponDebut.Shape.Cells.Select(cell => debut + new Vector2(cell.X, cell.Y));
            if (cells.Any(cell => !IsInside(cell) || locked.Contains(cell)))
                check.Fail($"{hero.nameHero}'s starting weapon does not lie on open cells.");
        }
    }

    private bool IsInside(Vector2 cell) => cell is { X: >= 0, Y: >= 0 } && cell.X < width && cell.Y < height;
}
