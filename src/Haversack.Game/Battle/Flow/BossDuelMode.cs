namespace Haversack.Game.Battle;

/// <summary>Puts up one boss that cannot fall, sums the damage dealt to it, and books it as the hero falls.</summary>
public sealed class BossDuelMode : BaseBattleMode
{
    private static readonly Vector2 BossOffset = new(3, 0.5f);

    private QXNumber _totalDmg;
    private DuelResult? _result;

    public override void BeginBattle(int chapter)
    {
        (_totalDmg, _result) = (QXNumber.Zero, null);
        // The bag waits for the chest, as in any break: a starting weapon dropped on it would hide it, and be swept away.
        GameController.Ins.isRollChest = true;
        Battle.GotoWaitBattle(GameController.Ins.SpawnChestBossDuel);
    }

    public override void SpawnEnemies()
    {
        Battle.BeginWave(1);
        var boss = SOBossDuel.Ins.GetPrefabBoss(0);
        Spawn(boss.prefab, BossOffset, boss.GetStatInfo(), EnemyColorForElite.None);
    }

    protected override void OnEnable()
    {
        Listen(GameSignal.Battle.OnContinueBattle, () => Battle.GotoBattle(() => BattleController.IsBattle = true));
        Listen(GameSignal.Battle.OnAttackBossDuel, OnAttackBossDuel);
        Listen(
            GameSignal.Battle.OnEndBattleBossDuel,
            () => BattleTimers.Open<EndOfFightBossPopup>(popup => popup.Init(Decide()))
        );
    }

    /// <summary>
    /// Books the duel and pays its tier, once, in the frame that the hero falls: the result popup opens only after
    /// his fall is played, and a game closed meanwhile keeps what he dealt.
    /// </summary>
    public DuelResult Decide() => _result ??= DuelResult.Settle(_totalDmg, GameController.Ins.CurrentDmg);

    private void OnAttackBossDuel(QXNumber damage)
    {
        // What lands after the fall is not booked, so the counter does not show it either.
        if (_result is not null)
            return;
        _totalDmg += damage;
        GameSignal.UI.OnAttackBossDuel.Dispatch(_totalDmg);
    }
}
