namespace Haversack.Game.Battle;

/// <param name="moveDistance">How far the layer moves in one journey; left is negative.</param>
public sealed record LoopMoveItem(LoopAbleItem item, float moveDistance);

/// <summary>The scenery of one battle, whose layers slide past while the hero runs.</summary>
public sealed class Background : Component
{
    private const float ArrivalPause = 0.75f;

    /// <summary>Seconds for one journey at the normal game speed.</summary>
    public required float baseTimeMove;
    public required Node fxMove;

    private Sequence? _sequence;

    /// <summary>What waits on the road stands further off here, and the journey is as much longer.</summary>
    public required bool IsMapOfMirvok { get; init; }
    public required IReadOnlyList<LoopMoveItem> Items { get; init; }

    private static BaseHero Hero => BattleController.Ins.hero;

    public float GetPosYForEnemy() => Rng.Range(BattleLayout.EnemyBand.Min, BattleLayout.EnemyBand.Max);

    public void Move(float moveRatio, Ease ease, Action? actionWhenDone)
    {
        Hero.AniMove();
        _sequence?.Kill();
        fxMove.Show();
        var moveTime = baseTimeMove * moveRatio / TimeController.GameSpeed;
        _sequence = Tween.Sequence().OnComplete(() => Arrive(actionWhenDone));
        foreach (var (layer, distance) in Items)
            _sequence.Join(layer.MoveLoop(distance * moveRatio, moveTime, ease));
    }

    public void StopMove()
    {
        _sequence?.Kill(complete: true);
        fxMove.Hide();
    }

    protected override void OnEnable() => Listen(GameSignal.Battle.OnStopBattle, StopMove);

    protected override void OnDisable()
    {
        _sequence?.Kill();
        fxMove.Hide();
    }

    private void Arrive(Action? action)
    {
        fxMove.Hide();
        Hero.AniIdle();
        BattleTimers.After(ArrivalPause, action);
    }
}
