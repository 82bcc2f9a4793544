namespace Haversack.Game.Battle;

/// <summary>Drives one battle: sets it up, ticks the enemies, counts their deaths and clears the field.</summary>
public sealed class BattleController : MonoSingleton<BattleController>
{
    private const float CloneScale = 0.7f;
    private const int SummonNames = 20;

    public required List<GameModeInfo> gameModeInfos;
    public required BattleGroup groupBattleObj;
    public required Node posSpawnBarrier;
    public required Node characterHolder;
    public required Node heroHolder;
    public required Node bagHolder;
    public required Node vfxHolder;
    public required Node bulletHolder;

    private readonly List<BaseCharacter> _characters = [];
    private readonly List<BaseCharacter> _ticking = [];
    private List<ITargetAble> _targetOfEnemy = [];
    private BaseHero? _hero;
    private Routine? _fightCt;
    private WaveEnd _waveEnd = new();
    private bool _isBattle;
    private bool _isInBattleMode;
    private int _totalEnemyInWave;
    private int _killedInWave;

    /// <summary>True from a wave's start until its chest is opened or the buff shop is reached.</summary>
    public static bool IsBattle
    {
        get => Existing is { _isBattle: true };
        set => Ins._isBattle = value;
    }

    /// <summary>True from a battle's begin to its end.</summary>
    public static bool IsInBattleMode => Existing is { _isInBattleMode: true };

    /// <summary>The living enemies, in the order in which they came.</summary>
    public static List<BaseCharacter> Characters => Ins._characters;

    /// <summary>The hero, then his barriers.</summary>
    public static List<ITargetAble> TargetOfEnemy
    {
        get => Ins._targetOfEnemy;
        set => Ins._targetOfEnemy = value;
    }

    public static AllEnemyData AllEnemyData => AllEnemyData.Ins;
    public static int AmountTypeEnemy => AllEnemyData.AmountTypeEnemy;

    /// <summary>The hero of the open battle, or of the last one.</summary>
    public BaseHero hero => _hero ?? throw new InvalidOperationException("No battle has begun.");

    public bool HasHero => _hero is not null;

    public int Wave => CurrentMode is CampaignMode campaign ? campaign.Wave : 0;
    public int TotalWave { get; private set; }

    /// <summary>Counted from 0.</summary>
    public int CurrentChapter { get; private set; }
    public DateTime StartFightTime { get; private set; }

    /// <summary>The open battle's outcome, once it is decided.</summary>
    public BattleResult? Result { get; private set; }
    public BaseBattleMode CurrentMode => gameModeInfos[(int)ModeType].gameMode;
    public Node VFXHolder => vfxHolder;
    public Node PosSpawnBarrier => posSpawnBarrier;
    public BagData MyBagData => BagData.Ins;
    public bool IsHpLow => hero.IsHpLow;

    /// <summary>The wave has put up all of its enemies and none is left standing.</summary>
    private bool IsWaveCleared => _characters.Count == 0 && CurrentMode.IsWaveOut;

    /// <summary>Setting it enables the mode anew, which makes it the last to hear every signal.</summary>
    public BattleModeType ModeType
    {
        get;
        set
        {
            field = value;
            gameModeInfos.ForEach(info => info.gameMode.Hide());
            CurrentMode.Show();
        }
    }

    public static bool GoldOnKillChance() => Rng.Value < TotalStatInfo.Ins[StatInfoType.CoinOnKillChance];

    public static void ShowPopupEndBattle() => BattleTimers.Open<EndGamePopup>(popup => popup.Init(true, null));

    public static void ShowPopupFirstWin() => BattleTimers.Open<FirstWinPopup>(popup => popup.Init(ShowPopupEndBattle));

    /// <summary>The popups of the battle as it was decided: a winner who falls afterwards still sees his win.</summary>
    public static void ShowPopupResult()
    {
        if (Ins.Result is not { IsVictory: true } won)
            BattleTimers.Open<EndGamePopup>(popup => popup.Init(false, null));
        else if (won.Rewards is null)
            ShowPopupEndBattle();
        else
            ShowPopupFirstWin();
    }

    /// <summary>Settles the battle, in this frame, unless it is settled already. The first outcome stands.</summary>
    /// <param name="gaveUp">The player turned a revive down.</param>
    public BattleResult Decide(bool victory, bool gaveUp = false) => Result ??= BattleResult.Settle(victory, gaveUp);

    /// <summary>The chapter's normal enemy, elite or boss.</summary>
    public GenesisUnit UnitOf(EnemyType type) => AllEnemyData.GetEnemyData(CurrentChapter).characters[(int)type];

    public void OutBattle() => _isBattle = false;

    /// <param name="action">Runs on arrival, unless the hero is dead by then.</param>
    public void GotoWaitBattle(Action? action) => groupBattleObj.Move(toWait: true, () => Arrive(action));

    /// <inheritdoc cref="GotoWaitBattle"/>
    public void GotoBattle(Action? action) => groupBattleObj.Move(toWait: false, () => Arrive(action));

    /// <summary>Sets the number of enemies against which the wave's progress is measured.</summary>
    public void BeginWave(int enemies) => (_totalEnemyInWave, _killedInWave) = (enemies, 0);

    public void Fight()
    {
        _fightCt?.Stop();
        _fightCt = StartRoutine(IEFight());
    }

    public void SpawnBossClone(Vector2 position)
    {
        var boss = UnitOf(EnemyType.Boss);
        var stats = CampaignData.Ins.GetEnemyStat(
            boss.statInfo,
            CurrentChapter,
            Wave,
            EnemyType.Boss,
            EnemyColorForElite.None
        );
        var clone = QXPool.Spawn(boss.prefab, position, characterHolder);
        clone.OnCreateByCampaignClone(stats, EnemyColorForElite.None, CloneScale);
        _characters.Add(clone);
        _totalEnemyInWave++;
        clone.DelayAnimation(CampaignMode.AnimationStagger);
    }

    public void SpawnEnemiesFormSKill(Vector2 position, int count)
    {
        if (_characters.Count == 0)
            return;
        SpawnUnitEnemy(UnitOf(EnemyType.Normal), TeamId.Enemy, count, position);
        _totalEnemyInWave += count;
    }

    public void SpawnUnitEnemy(GenesisUnit unit, TeamId team, int count, Vector2 position)
    {
        for (var i = 0; i < count; i++)
        {
            var summon = QXPool
                .Spawn(unit.prefab, position, characterHolder)
                .Named($"{team}-{Rng.Range(0, SummonNames)}");
            summon.OnCreateByCall(unit.statInfo, team);
            _characters.Add(summon);
        }
    }

    protected override void Start() => ModeType = BattleModeType.CampaignMode;

    protected override void OnEnable()
    {
        Listen(GameSignal.Battle.OnBeginBattle, BeginBattle);
        Listen(GameSignal.Battle.OnStartBattle, StartFight);
        Listen(GameSignal.Battle.OnStopBattle, StopFight);
        Listen(GameSignal.Battle.ContinueBattleWhenRevive, ContinueBattleWhenRevive);
        Listen(GameSignal.Battle.OnCharacterDie, OnCharacterDie);
        Listen(GameSignal.Battle.OnEndBattle, OnEndBattle);
    }

    private void BeginBattle(int chapter)
    {
        GameController.Ins.isRollChest = false;
        (_isBattle, _isInBattleMode, CurrentChapter) = (false, true, chapter);
        TotalWave = WaveByChapterData.Ins.GetTotalWave(chapter);
        _waveEnd = new WaveEnd();
        AllBuffCard.Ins.ResetLevel();
        groupBattleObj.Appear();
        CurrentMode.BeginBattle(chapter);
        MyBagData.MainBag.Instantiate(bagHolder);
        SpawnHero();
        StartFightTime = Time.Now;
        Result = null;
    }

    private void SpawnHero()
    {
        var roster = AllHeroData.Ins;
        _hero = QXPool.Spawn(roster.CurrentHeroData.heroPrefab, heroHolder.WorldPosition, heroHolder);
        _hero.OnCreate(roster.healthBase);
        _targetOfEnemy.Add(_hero);
    }

    private void Arrive(Action? action)
    {
        if (_isInBattleMode && !hero.IsDie())
            action?.Invoke();
    }

    private void StartFight()
    {
        _isBattle = true;
        CurrentMode.SpawnEnemies();
        Fight();
    }

    private void StopFight()
    {
        _fightCt?.Stop();
        foreach (var enemy in _characters.ToArray())
            enemy.Fsm.ForceSetState(StateID.Idle);
    }

    private IEnumerator<Wait> IEFight()
    {
        while (true)
        {
            yield return Wait.FixedStep;
            // Walk a copy: a tick can kill, split or summon.
            _ticking.Clear();
            _ticking.AddRange(_characters);
            foreach (var enemy in _ticking)
            {
                if (enemy.Node.ActiveSelf && !hero.IsDie())
                    enemy.Fsm.Tick();
            }
        }
    }

    private void OnCharacterDie(BaseCharacter enemy)
    {
        if (!_characters.Remove(enemy))
            return;
        _killedInWave++;
        EnemyBounty.Pay(enemy);
        if (hero.IsDie())
            return;

        GameSignal.Battle.OnUpdateProcessBattle.Dispatch(Math.Max(0, 1 - (float)_killedInWave / _totalEnemyInWave));
        if (!IsWaveCleared)
            return;
        _waveEnd.ActionWhenEndWave();
        AudioManager.Ins.CheckIsMusicBoss();
        AnalyticsUtils.LogEventsAPI("win_wave", ("level", CurrentChapter), ("type", Wave));
    }

    private void ContinueBattleWhenRevive()
    {
        if (IsWaveCleared)
            _waveEnd.ActionWhenEndWave();
        foreach (var enemy in _characters.FindAll(enemy => enemy.Node.WorldPosition.X <= GameController.Ins.rightBound))
            enemy.TakenDamage(enemy.InitHp, true, false, false);
        BattleTimers.NextFrame(Fight);
    }

    private void OnEndBattle()
    {
        _isBattle = _isInBattleMode = false;
        _fightCt?.Stop();
        groupBattleObj.Disappear();
        AllBuffCard.Ins.ResetLevel();
        // The holder also has those that are still falling.
        foreach (var enemy in characterHolder.Children.ToArray())
            QXPool.DeSpawn(enemy);
        _characters.Clear();
        _targetOfEnemy.Clear();
        TimeController.Ins.StopSpeedUp();
    }
}
