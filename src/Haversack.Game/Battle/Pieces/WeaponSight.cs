/*
 * Gathers the visible enemies within range of the hero, then moves the best of them one at a time
 * into the result. Both lists are reused between calls, so a caller that keeps the result must
 * copy it.
 */
namespace Haversack.Game.Battle;

/// <summary>Picks a weapon's targets among the enemies in its reach. Ties go to the enemy that came first.</summary>
internal sealed class WeaponSight
{
    private const int SharedTargets = 3;

    private readonly List<BaseCharacter> _lstCanAttack = [];
    private readonly List<BaseCharacter> _chosen = [];

    /// <returns>A list that the next call fills anew.</returns>
    public List<BaseCharacter> Choose(TargetType rule, float range)
    {
        var hero = BattleController.Ins.hero.Node;
        _lstCanAttack.Clear();
        foreach (var enemy in BattleController.Characters)
            if (!enemy.IsHidden && BattleUtils.GetDistanceAttack(enemy.Node, hero) <= range)
                _lstCanAttack.Add(enemy);

        _chosen.Clear();
        // Stops early when enemies run out: ThreeClosest with two in reach gives two, and no enemy
        // gives an empty list.
        while (_lstCanAttack.Count > 0 && _chosen.Count < (rule == TargetType.ThreeClosest ? SharedTargets : 1))
        {
            var best = rule == TargetType.Random ? Rng.Range(0, _lstCanAttack.Count) : IndexOfBest(rule, hero);
            _chosen.Add(_lstCanAttack[best]);
            // Removal keeps an enemy from being chosen twice and leaves the others in their order,
            // on which the ties depend.
            _lstCanAttack.RemoveAt(best);
        }
        return _chosen;
    }

    private int IndexOfBest(TargetType rule, Node hero)
    {
        var best = 0;
        for (var i = 1; i < _lstCanAttack.Count; i++)
        {
            var (enemy, rival) = (_lstCanAttack[i], _lstCanAttack[best]);
            // Rules without a case of their own, ThreeClosest among them, go by distance.
            var isBetter = rule switch
            {
                TargetType.HighestHp => enemy.CurrentHp > rival.CurrentHp,
                TargetType.LowestHp => enemy.CurrentHp < rival.CurrentHp,
                _ => BattleUtils.GetDistance(enemy.Node, hero) < BattleUtils.GetDistance(rival.Node, hero),
            };
            best = isBetter ? i : best;
        }
        return best;
    }
}
