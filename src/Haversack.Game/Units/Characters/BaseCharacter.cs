/*
 * Holds an enemy's stats, target and afflictions, and carries out what others do to it. The
 * creation methods set up and scale the stats, then call Wake, which resets the pooled unit, picks
 * a target, starts the state machine and fills the health bar. A hit passes through TakenDamage to
 * BattleUtils.Wound and, when health runs out, to Die, which ends in Fall. Subclasses change this
 * flow by overriding Die, TakenDamage or the DivideHealth and OnNewLife hooks, so the order of
 * steps in Wake and Fall matters to them too.
 */
namespace Haversack.Game.Units;

/// <summary>An enemy on the field. Its state machine decides what it does; this is what is done to it.</summary>
public class BaseCharacter : Component, ITargetAble
{
    private const float MoveSpeedFactor = 0.75f;
    private const float SlowDivisor = 2;
    private const float CloneStrength = 0.5f;
    private const float BlinkSeconds = 0.03f;
    private static readonly Vector2 CloneOffset = new(0, 0.5f);

    public EnemyType enemyType;
    public AddShieldOrHealth? addShieldOrHealth;

    /// <summary>Splits into two smaller bosses when it dies.</summary>
    public bool canMakeClone;
    /// <summary>
    /// Stops only OnFreeze; slows and poison still take hold.
    /// </summary>
    public bool isCannotFreeze;

    /// <summary>In the colour <see cref="enemyColorForEliteChangeRange"/> it reaches <see cref="mixAttackIfNeed"/> further.</summary>
    public bool isMixAtk;
    public EnemyColorForElite enemyColorForEliteChangeRange;
    public float mixAttackIfNeed;

    /// <summary>
    /// Set by Wake, and keeps a clone from splitting again when it dies.
    /// </summary>
    private bool _isClone;
    private HitBlink? _blink;

    /// <summary>
    /// Afflictions receives this unit before it is fully built, so its construction must only store
    /// the reference.
    /// </summary>
    public BaseCharacter(EnemyBody body) => (Body, Afflictions) = (body, new Afflictions(this, body));

    public BaseCharacterStats Stats { get; } = new();
    public TeamId Team { get; set; }
    public EnemyColorForElite EnemyColorForElite { get; private set; }
    public ITargetAble? Target { get; private set; }

    /// <summary>Weapons and blasts pass a hidden enemy by.</summary>
    public bool IsHidden
    {
        get;
        // The health bar turns transparent with the unit, or it would give the hiding place away.
        protected set => (field, Body.HealthBar.Node.Alpha) = (value, value ? 0 : 1);
    }

    /// <summary>It has died for good, which a boss between lives and a reviving enemy have not.</summary>
    public bool HasDied { get; private set; }

    public Node MyTransform => Node;
    public Node PosByBullets => Body.PosByBullets;
    public HealthBar HealthBar => Body.HealthBar;
    public KinematicBody Rb2D => Body.Rb2D;
    public BaseCharacterStateMachine Fsm => Body.Fsm;
    public Rig Animator => Body.Animator;
    public EnemyType MyEnemyType => enemyType;
    public bool IsFreeze => Afflictions.IsFreeze;
    public bool IsSlow => Afflictions.IsSlow;
    public bool IsHasTarget => Target is not null;
    public bool IsMixAtk => isMixAtk && EnemyColorForElite == enemyColorForEliteChangeRange;
    public QXNumber CurrentHp => Health.currentValue;
    public QXNumber InitHp => Health.initValue;
    public float AttackRange => Stats[CharacterStatType.AttackRange].currentValue.ToFloat();

    /// <summary>How near its target it must come to strike.</summary>
    public float Reach => AttackRange + (IsMixAtk ? mixAttackIfNeed : 0);

    public Stance Stance => Body.Stance;

    protected EnemyBody Body { get; }
    protected Afflictions Afflictions { get; }
    protected BaseStat Health => Stats[CharacterStatType.Health];
    protected BaseStat Shield => Stats[CharacterStatType.Shield];

    /// <summary>
    /// The stat is the bonus alone: 0.5 makes a critical hit worth 1.5 times the damage.
    /// </summary>
    private static float CritDMG => 1 + TotalStatInfo.Ins[StatInfoType.CritDmg];
    private static float CritRate => TotalStatInfo.Ins[StatInfoType.CritRate];

    /// <param name="statInfo">Already scaled for the chapter and the wave.</param>
    /// <param name="enemyColorForElite">The grade that the wave gave it.</param>
    /// <param name="scale">The size of its figure.</param>
    public virtual void OnCreateByCampaign(
        CharacterStatInfo statInfo,
        EnemyColorForElite enemyColorForElite,
        float scale = 1
    )
    {
        TakeCampaignStats(statInfo, enemyColorForElite, scale);
        // Must come after the stats are set and before Wake, which draws the bar from the divided
        // health.
        DivideHealth();
        Wake(isClone: false);
        Body.HealthBar.ActiveEliteEmbodyIcon(enemyColorForElite != EnemyColorForElite.Green);
        ActionView();
    }

    /// <summary>
    /// Halves health and damage on top of the given stats, so 1000 health becomes 500, and shrinks
    /// or grows the attack range with the figure. DivideHealth is not called: a clone has a single
    /// life.
    /// </summary>
    public virtual void OnCreateByCampaignClone(
        CharacterStatInfo statInfo,
        EnemyColorForElite enemyColorForElite,
        float scale
    )
    {
        TakeCampaignStats(statInfo, enemyColorForElite, scale);
        Stats.ScaleHealthAndDamage(CloneStrength, CloneStrength);
        Stats[CharacterStatType.AttackRange].Scale(scale);
        Wake(isClone: true);
        if (enemyType == EnemyType.Boss)
            ShowBossBars();
    }

    /// <summary>Readies a summoned unit, whose stats no chapter or wave has scaled.</summary>
    public void OnCreateByCall(CharacterStatInfo statInfo, TeamId id)
    {
        InitializeCharacter(statInfo, id, currentChapter: 0, currentWave: 0);
        FlipByEnemy(scale: false);
        Effect.Spawn(UnitEffects.Summon, Node.WorldPosition);
    }

    /// <summary>
    /// Stats are set first, then scaled, and only then does Wake read them for the state machine
    /// and the bar.
    /// </summary>
    public void InitializeCharacter(CharacterStatInfo statInfo, TeamId id, int currentChapter, int currentWave)
    {
        Team = id;
        Stats.Init(enemyType, statInfo, currentChapter);
        UpdateStatAfterInit(currentChapter, currentWave);
        Wake(isClone: false);
    }

    /// <summary>Clears the hidden flag: the unit comes up and can be targeted again.</summary>
    public void SetHidden() => IsHidden = false;

    public void DelayAnimation(float timeDelay) => Afflictions.DelayAnimation(timeDelay);

    public void FlipByEnemy(bool scale)
    {
        // Size sits on the state machine's node and facing on the root node, so neither overwrites
        // the other.
        Fsm.Node.Scale = new Vector2(scale ? GameDataGeneral.Ins.scaleSizeEliteEmbody : 1);
        if (!scale)
            Face(right: false);
    }

    public void Face(bool right)
    {
        Node.Scale = new Vector2(right ? 1 : -1, 1);
        // Mirroring the root would mirror the bar's text as well, so the bar is told the new sign.
        Body.HealthBar.UpdateTextScaleFlip(Node.Scale.X);
    }

    /// <summary>Takes the nearest unit of the other side as the target.</summary>
    public void UpdateTargetImmediate()
    {
        // Cleared first, so the target stays null when no unit of another team is found.
        Target = null;
        var least = float.MaxValue;
        foreach (var candidate in BattleController.TargetOfEnemy)
        {
            var distance = BattleUtils.GetDistance(Node, candidate.MyTransform);
            if (candidate.Team != Team && distance < least)
                (Target, least) = (candidate, distance);
        }
    }

    public void UpdateTargetWhenAttack() => UpdateTargetImmediate();

    public void UpdateTargetIfNeeded()
    {
        // A frozen unit counts as out of range and so looks for a target anew. The range check is
        // virtual and may have side effects: in BaseBossDuel it starts the damage growth.
        if (Target is null || !IsEnoughRangeToAttack() || Target.IsDie())
            UpdateTargetImmediate();
    }

    /// <summary>
    /// The comparison is strict, so a target exactly at Reach is still too far.
    /// </summary>
    public virtual bool IsEnoughRangeToAttack() =>
        !IsFreeze && Target is not null && BattleUtils.GetDistanceAttack(Node, Target.MyTransform) < Reach;

    /// <summary>
    /// Not the plain opposite of IsEnoughRangeToAttack: a frozen unit, or one without a target,
    /// neither attacks nor moves.
    /// </summary>
    public bool IsNeedMoveToPosition() => !IsFreeze && IsHasTarget && !IsEnoughRangeToAttack();

    public float GetMovementSpeed()
    {
        var speed = Stats[CharacterStatType.MoveSpeed].currentValue.ToFloat() * MoveSpeedFactor;
        // A stat of 4 gives 3; slowed with a SlowEffect of 0.5, that becomes 3 / (2 * 1.5) = 1.
        // Several slows at once do not add up, as IsSlow is only a flag.
        return IsSlow ? speed / (SlowDivisor * (1 + TotalStatInfo.Ins[StatInfoType.SlowEffect])) : speed;
    }

    public float GetAttackSpeed() => Stats[CharacterStatType.AttackSpeed].currentValue.ToFloat();

    public void ResetMovement() => Rb2D.Stop();

    public virtual void TakenDamage(
        QXNumber damage,
        bool bypassShield = false,
        bool isDmgFormShieldBoost = false,
        bool isPoison = false
    )
    {
        // Also turns away hits on a unit that is reviving, whose health is empty though it has not
        // died for good.
        if (IsDie() || !Node.ActiveSelf)
            return;
        // The bonuses multiply: 100 damage with 0.2 against bosses and a critical bonus of 0.5
        // gives 180. Poison ticks and reflected hits come through here too, so they gain the same
        // bonuses and can be critical.
        if (enemyType == EnemyType.Boss)
            damage *= 1 + TotalStatInfo.Ins[StatInfoType.DMGToBoss];
        var isCritical = Rng.Value <= CritRate;
        if (isCritical)
            damage *= CritDMG;

        BattleUtils.Wound(Health, Shield, damage, bypassShield);
        Body.HealthBar.UpdateHealthBar(Health);
        Body.HealthBar.UpdateShield(Shield);
        // Shows the whole hit, including what the shield took; the boss signal below carries the
        // same figure.
        ShowHit(damage, isCritical, isDmgFormShieldBoost, isPoison);
        if (enemyType == EnemyType.Boss)
            GameSignal.Battle.OnTakeDmgHealBarBoss.Dispatch(damage);
        // Die is virtual and may leave the unit alive, with health refilled or a revival under
        // way.
        if (IsDie())
            Die();
    }

    public virtual void OnFreeze(float duration)
    {
        if (!isCannotFreeze && !IsDie() && IsCanAddCc())
            Afflictions.Freeze(duration);
    }

    public void OnSlow(float duration)
    {
        if (!IsDie() && IsCanAddCc())
            Afflictions.Slow(duration);
    }

    public void OnPoison(QXNumber dmg, float duration)
    {
        // Unlike freeze and slow, poison needs no roll against a boss. The PoisonDmg bonus is
        // fixed at this moment, while boss and critical bonuses are worked out at each tick.
        if (!IsDie())
            Afflictions.Poison(dmg * (1 + TotalStatInfo.Ins[StatInfoType.PoisonDmg]), duration);
    }

    public bool IsDie() => Health.IsEmpty;

    public virtual void Die()
    {
        // Die can be called directly, without a hit, so a second call must not split the boss or
        // report the death again.
        if (HasDied)
            return;
        // The clones are requested before Fall reports the death through OnCharacterDie.
        if (canMakeClone && !_isClone)
        {
            BattleController.Ins.SpawnBossClone(Node.WorldPosition + CloneOffset);
            BattleController.Ins.SpawnBossClone(Node.WorldPosition - CloneOffset);
        }
        AudioManager.Ins.PlayAudio(AudioType.SFX_EnemyDeath);
        Fall();
    }

    public void ForceDie() => Die();

    /// <summary>
    /// The hit does not bypass the shield, so a shielded unit can survive it.
    /// </summary>
    public void Test() => TakenDamage(InitHp);

    /// <summary>
    /// The blink component is added on first use and then kept for the unit's later lives.
    /// </summary>
    public void Blink() => (_blink ??= Node.Add(new HitBlink(Animator, BlinkSeconds))).Play();

    public void SetSkin()
    {
        if (enemyType == EnemyType.Normal)
            Animator.SetSkin(Figure.DefaultSkin);
    }

    public void SpawnTextFly(string damage, TextFlyType type) =>
        GameController.Ins.textFly.Init(damage, Node, type, isPlayer: false);

    /// <summary>
    /// An override must call this base method, or freezes, slows and poison never run out.
    /// </summary>
    protected override void Update() => Afflictions.Update();

    protected override void OnDisable() => Afflictions.Clear();

    /// <summary>Lets a boss share its health out among its lives before the bar first shows it.</summary>
    protected virtual void DivideHealth() { }

    /// <summary>Forgets the previous life of this pooled unit.</summary>
    protected virtual void OnNewLife() { }

    protected void SetUpHealthBar() => Body.HealthBar.Setup(Health, Shield, isShowTxtHealth: false);

    protected void ShowHit(QXNumber damage, bool isCritical, bool isReflected, bool isPoison)
    {
        // The first match wins: a critical poison tick shows as PositionDmg, not as CritDmg.
        var type =
            isPoison ? TextFlyType.PositionDmg
            : isReflected ? TextFlyType.ShieldBoostDmg
            : isCritical ? TextFlyType.CritDmg
            : TextFlyType.NormalDmg;
        SpawnTextFly(DamageTexts.Of(damage), type);
        if (!IsFreeze)
            Body.Flinch.Play();
    }

    /// <summary>What every final death has in common.</summary>
    protected void Fall()
    {
        // Set before anything else, so that a Die called again from the steps below returns at
        // once.
        HasDied = true;
        // Death may come with health left, as when Revenge kills the striker; emptying it makes
        // IsDie agree with HasDied.
        Health.currentValue = QXNumber.Zero;
        Target = null;
        Body.HealthBar.Hide();
        // Comes before the Die state because it sets the rig's TimeScale back to 1; a frozen unit
        // would otherwise enter that state with its animation stopped.
        Afflictions.Clear();
        Fsm.ForceSetState(StateID.Die);
        GameSignal.Battle.OnCharacterDie.Dispatch(this);
    }

    /// <summary>
    /// Other kinds always pass. A boss is affected only if the roll falls below CCToBoss, so 0.3
    /// lets through about three in ten, with a new roll for each freeze or slow.
    /// </summary>
    private bool IsCanAddCc() => enemyType != EnemyType.Boss || Rng.Value < TotalStatInfo.Ins[StatInfoType.CCToBoss];

    private void TakeCampaignStats(CharacterStatInfo statInfo, EnemyColorForElite color, float scale)
    {
        (Team, EnemyColorForElite) = (TeamId.Enemy, color);
        Fsm.Node.Scale = new Vector2(scale);
        Stats.Init(statInfo);
        UpdateStatByAnomalyMode();
    }

    private void UpdateStatAfterInit(int currentChapter, int currentWave)
    {
        Stats.ScaleHealthAndDamage(Factor(isHp: true), Factor(isHp: false));
        UpdateStatByAnomalyMode();

        // The two tables number chapters differently: the first chapter, 0 here, is looked up as 0
        // in one and as 1 in the other.
        float Factor(bool isHp) =>
            TRemote.Instance.level_difficult != 0
                ? CoefficientScaleStatsData01.GetTotalScaleFactor(currentChapter, currentWave, isHp)
                : CoefficientScaleStatsData00.GetTotalScaleFactor(currentChapter + 1, currentWave, isHp);
    }

    private void UpdateStatByAnomalyMode()
    {
        // Multiplies whatever scaling the stats already have, so it must follow Stats.Init.
        if (GameController.Ins.isAnomalyMode)
            Stats.ScaleHealthAndDamage(Constant.SCALE_BY_ANOMALY_MODE, Constant.SCALE_BY_ANOMALY_MODE);
    }

    /// <summary>
    /// The flags and afflictions of the previous life go first, then OnNewLife lets the subclass
    /// reset its own. Since this clears IsHidden, a subclass that starts hidden must set it
    /// afterwards.
    /// </summary>
    private void Wake(bool isClone)
    {
        (_isClone, HasDied, IsHidden) = (isClone, false, false);
        Animator.Color = Color.White;
        Afflictions.Clear();
        OnNewLife();
        Face(right: false);
        UpdateTargetImmediate();
        Fsm.OnCreate(this, Animator);
        // Changes shield or health, so it must run before the bar is set up from them.
        addShieldOrHealth?.Init(Shield, Health, Body.HealthBar);
        SetUpHealthBar();
    }

    private void ActionView()
    {
        if (enemyType != EnemyType.Boss)
            return;
        ShowBossBars();
        GameSignal.Battle.OnWaringBossTransform.Dispatch();
    }

    /// <summary>
    /// Called after Wake, so InitHp already includes the division into lives and any scaling.
    /// </summary>
    private void ShowBossBars()
    {
        Body.HealthBar.ActiveEliteEmbodyIcon(true);
        GameSignal.Battle.OnInitHealBarBoss.Dispatch(InitHp);
    }
}
