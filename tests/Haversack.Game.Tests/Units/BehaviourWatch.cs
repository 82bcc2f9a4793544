/*
 * Records battle behaviour as strings in Seen, which a test can compare with what it expects.
 * LateUpdate looks at each enemy and shot once a frame; changes are found by comparing an enemy
 * with its entry from the frame before, and a death signal removes that entry.
 */
namespace Haversack.Game.Tests;

/// <summary>Notes, frame by frame, what the enemies of a battle are seen to do.</summary>
internal sealed class BehaviourWatch : Component
{
    /// <summary>
    /// Health and shield as of the last frame; a missing entry marks an enemy seen for the first
    /// time.
    /// </summary>
    private readonly Dictionary<BaseCharacter, (QXNumber Health, QXNumber Shield)> _before = [];

    /// <summary>
    /// Holds three kinds of entry: state and clip as "State:clip", picture file names of shots, and
    /// the plain words passed to Note.
    /// </summary>
    public HashSet<string> Seen { get; } = [];

    protected override void OnEnable() => Listen(GameSignal.Battle.OnCharacterDie, OnDeath);

    protected override void LateUpdate()
    {
        foreach (var enemy in BattleController.Characters)
        {
            WatchState(enemy);
            WatchBody(enemy);
        }
        foreach (var shot in BattleController.Ins.bulletHolder.Children)
        {
            if (shot.ActiveSelf && shot.Get<CharacterProjectile>() is { } flying)
                Seen.Add(Path.GetFileName(flying.model.Picture!.Key));
        }
    }

    private void WatchState(BaseCharacter enemy)
    {
        var state = enemy.Fsm.CurrentState!;
        // Track 3 is the fallback when track 0 plays nothing.
        var track = enemy.Animator.State.GetCurrent(0) ?? enemy.Animator.State.GetCurrent(3);
        // An attack counts once its blow has fallen.
        if (state.StateID != StateID.Attack || track?.Clip?.Events is [var blow, ..] && track.Time >= blow.Time)
            Seen.Add($"{state.GetType().Name}:{track?.Clip?.Name}");
    }

    private void WatchBody(BaseCharacter enemy)
    {
        var shield = enemy.Stats[CharacterStatType.Shield].currentValue;
        if (!_before.TryGetValue(enemy, out var before))
        {
            Note("split", enemy is Boss { CurrentLife: 0 });
            Note("summoned", enemy.Node.Name != enemy.Node.Template!.Name);
        }
        else
        {
            // A rise from zero or less is a rebirth, any other rise a healing; bosses are left
            // out.
            Note(before.Health <= 0 ? "reborn" : "healed", enemy is not Boss && enemy.CurrentHp > before.Health);
            Note("shielded", shield > before.Shield);
        }
        Note("lost-a-life", enemy is Boss { CurrentLife: 2 } && !enemy.Animator.Wears("headgear"));
        Note("surfaced", enemy is HiddenCharacter { IsHidden: false });
        Note("frenzy", enemy.Fsm.CurrentState is IncreaseAttackSpdState { IsIncreased: true });
        // Must come last, or the comparisons above would set the enemy against itself.
        _before[enemy] = (enemy.CurrentHp, shield);
    }

    private void OnDeath(BaseCharacter enemy)
    {
        // If the same object returns to battle, it counts as newly seen.
        _before.Remove(enemy);
        Note("exploded", enemy.Fsm.PreviousState is ExplodinglAttackState);
    }

    private void Note(string what, bool happened)
    {
        if (happened)
            Seen.Add(what);
    }
}
