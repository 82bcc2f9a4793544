namespace Haversack.Game.Battle;

/// <summary>Plays a chapter's waves, each in stages.</summary>
public sealed class CampaignMode : BaseBattleMode
{
    private const int BossStage = 1;
    private const float MinEntryGap = 0.75f;
    private const float MaxEntryGap = 2;

    public float timeDelaySpawn = 0.3f;

    private Routine? _spawnECt;
    private bool _isCanEndWave;
    private bool _spawnEnemy;
    private int _totalWave;
    private int _currentChapter;

    /// <summary>0 until the first continue, then the number of the wave being fought or just cleared.</summary>
    public int Wave { get; private set; }

    /// <summary>The last stage of the wave has come.</summary>
    public override bool IsWaveOut => _isCanEndWave;

    public bool CanSpawnNewWave => _spawnEnemy && _isCanEndWave;

    public static int MaxSpawnInRow => Rng.Range(1, 2);

    /// <summary>Seconds by which neighbours' animations are set apart.</summary>
    public static float AnimationStagger => Rng.Range(0.1f, 0.2f);

    public override void BeginBattle(int chapter)
    {
        (_currentChapter, Wave) = (chapter, 0);
        _totalWave = WaveByChapterData.Ins.GetTotalWave(chapter);
        AllEnemyData.Ins.GetEnemyData(chapter).Expect();
        Battle.GotoWaitBattle(GameController.Ins.SpawnWeapon);
    }

    public override void SpawnEnemies()
    {
        _spawnECt?.Stop();
        _spawnECt = StartRoutine(IESpawnEnemiesByCampaign());
    }

    public void SpawnBoss() => SpawnUnitEnemyByCampaign(EnemyType.Boss, EnemyColorForElite.None, 0);

    public void SpawnElite(EnemyColorForElite color) => SpawnUnitEnemyByCampaign(EnemyType.Elite, color, 0);

    protected override void OnEnable()
    {
        Listen(GameSignal.Battle.OnContinueBattle, OnContinueBattle);
        Listen(GameSignal.Battle.OnEndBattle, () => _spawnECt?.Stop());
    }

    private void OnContinueBattle()
    {
        Wave++;
        GameSignal.UI.OnUpdateWaveProcessLine.Dispatch(Wave);
        Battle.GotoBattle(() =>
        {
            BattleController.IsBattle = true;
            _spawnEnemy |= Wave != 1;
        });
    }

    private IEnumerator<Wait> IESpawnEnemiesByCampaign()
    {
        var campaign = CampaignData.Ins;
        for (var index = 0; index < _totalWave; index++)
        {
            _isCanEndWave = _spawnEnemy = false;
            // The first wave is composed before the continue has raised the counter: it is wave 0 to the tables.
            var wave = campaign.GetWaveData(_currentChapter, Wave, _totalWave);
            var stages = campaign.GetEnemyStages(wave.totalEnemy);
            var hasBoss = wave.isHaveBoss && stages.Count > BossStage;
            Battle.BeginWave(wave.totalEnemy + (hasBoss ? 1 : 0));
            yield return Wait.Seconds(timeDelaySpawn / TimeController.GameSpeed);

            var cursor = 0;
            for (var stage = 0; stage < stages.Count; stage++)
            {
                if (stage > 0)
                    yield return Wait.Seconds(campaign.timeDelayStage);
                if (hasBoss && stage == BossStage)
                    SpawnBoss();
                foreach (var enemy in wave.enemyInWaveInfos.GetRange(cursor, stages[stage]))
                    SpawnUnitEnemyByCampaign(enemy.enemyType, enemy.enemyColor, cursor++);
            }

            // From here the wave ends with its last enemy: not before, or a later stage would come into the break.
            _isCanEndWave = true;
            yield return Wait.Until(() => CanSpawnNewWave);
        }
    }

    /// <param name="spawnCount">How many of the wave came before it: it starts that many units further off.</param>
    private void SpawnUnitEnemyByCampaign(EnemyType type, EnemyColorForElite color, int spawnCount)
    {
        var unit = Battle.UnitOf(type);
        var offset =
            type == EnemyType.Boss
                ? Vector2.Zero
                : new Vector2(Rng.Range(MinEntryGap, MaxEntryGap) + spawnCount, GameController.Ins.GetPosYForEnemy());
        var stats = CampaignData.Ins.GetEnemyStat(unit.statInfo, _currentChapter, Wave, type, color);
        Spawn(unit.GetRandomPrefab(color), offset, stats, color).DelayAnimation(AnimationStagger * spawnCount);
    }
}
