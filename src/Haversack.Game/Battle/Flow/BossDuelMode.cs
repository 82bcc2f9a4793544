namespace Haversack.Game.Battle;

/// <summary>Puts up one boss that cannot fall, and sums the damage dealt to it.</summary>
public sealed class BossDuelMode : BaseBattleMode
{
    private static readonly Vector2 BossOffset = new(3, 0.5f);

    private QXNumber _totalDmg;

    public override void BeginBattle(int chapter)
    {
        _totalDmg = QXNumber.Zero;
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
            () => BattleTimers.Open<EndOfFightBossPopup>(popup => popup.Init(_totalDmg))
        );
    }

    private void OnAttackBossDuel(QXNumber damage)
    {
        _totalDmg += damage;
        GameSignal.UI.OnAttackBossDuel.Dispatch(_totalDmg);
    }
}
