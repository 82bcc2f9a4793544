/*
 * Keeps the hero's health and shield in two BaseStats, which OnCreate fills and shares with the
 * health bar and the AddShieldOrHealth skill, so OnCreate has to come before hits, heals or buffs.
 * A blow enters through TakenDamage, goes by way of BattleUtils and changes the stats in Absorb.
 * Die then chooses between ending a duel, offering a revive and losing, and each way plays the
 * death clip through AniDie. Empty health is what marks the hero as dead: until it is filled
 * again, the other clips do not start.
 */
namespace Haversack.Game.Units;

/// <summary>The player's unit. Nothing ticks it: it answers the weapons' signals and takes the enemies' hits.</summary>
public sealed class BaseHero : Component, IPlayerSide
{
    private const float LowHealth = 0.5f;
    private const float BlinkSeconds = 0.075f;
    private const float HastePerStrike = 0.2f;
    private const float DefeatDelay = 2.5f;
    private const string Attack = "attack";

    public required Rig skeletonAnim;
    public required HealthBar healthBar;
    public required AddShieldOrHealth addShieldOrHealth;
    public required Node posFire;
    public required Node posByBullets;
    public required Node posAddMySelf;
    public required Node posSpawnEffectBoss;
    public required Effect shield;
    public required Effect addBuff;
    public required Effect reviveBuff;
    public required Node shadow;

    public readonly BaseStat healthStat = new() { statType = CharacterStatType.Health };
    public readonly BaseStat shieldStat = new() { statType = CharacterStatType.Shield };

    private QXNumber _healthBase;
    private int _countAttack;
    private int _numberOfRevive;
    private HitBlink? _blink;
    private Action? _aniIdle;

    public Node MyTransform => Node;
    public Node PosByBullets => posByBullets;
    public Vector2 PosFire => posFire.WorldPosition;
    public Node PosAddMySelf => posAddMySelf;
    public Node PosSpawnEffectBoss => posSpawnEffectBoss;
    public QXNumber CurrentHp => healthStat.currentValue;
    public QXNumber InitHp => healthStat.initValue;
    /// <summary>
    /// The bound is inclusive: with a maximum of 200, a health of 100 is already low.
    /// </summary>
    public bool IsHpLow => CurrentHp <= InitHp * LowHealth;
    public bool IsHaveShield => !shieldStat.IsEmpty;
    public bool CanReflectsDmg => IsHaveShield && BattlePerks.ShieldReflects;

    public TeamId Team
    {
        get => TeamId.Player;
        set => throw new NotSupportedException("The hero never changes sides.");
    }

    /// <summary>
    /// Worked out anew on each read, so it follows the Hp multiplier at once, while InitHp keeps
    /// the maximum that was last stored.
    /// </summary>
    private QXNumber MaxHealth => _healthBase * TotalStatInfo.Ins[StatInfoType.Hp];

    public void OnCreate(QXNumber healthBase)
    {
        _healthBase = healthBase;
        // Counts the deaths that still lead to a revive offer instead of a defeat.
        _numberOfRevive = BattlePerks.ExtraRevive ? 2 : 1;
        skeletonAnim.Color = Color.White;
        this.Show();
        healthStat.Init(MaxHealth);
        shieldStat.Init(QXNumber.Zero);
        healthBar.Setup(healthStat, shieldStat, isShowTxtHealth: true);
        addShieldOrHealth.Init(shieldStat, healthStat, healthBar);
        shadow.Show();
        skeletonAnim.Reset();
        // Has to follow healthStat.Init, because AniIdle does nothing while health is empty.
        AniIdle();
    }

    public void TakenDamage(
        QXNumber damage,
        bool bypassShield = false,
        bool isDmgFormShieldBoost = false,
        bool isPoison = false
    ) => BattleUtils.TakeBlow(this, damage, bypassShield);

    QXNumber IPlayerSide.Absorb(QXNumber damage, bool bypassShield)
    {
        // Scaled before the wound and then returned, so the damage shown is the damage after
        // perks.
        damage *= BattlePerks.DamageTakenFactor;
        if (BattleUtils.Wound(healthStat, shieldStat, damage, bypassShield))
            shield.Play();
        healthBar.UpdateHealthBar(healthStat);
        healthBar.UpdateShield(shieldStat);
        StartBlink();
        return damage;
    }

    public bool IsDie() => healthStat.IsEmpty;

    public void Die()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_PLAYER_DIE);
        GameSignal.Battle.OnStopBattle.Dispatch();
        // Tested before the revives, so a death in a duel never spends one. The duel is decided at
        // once, but its end signal waits for the death clip.
        if (BattleController.Ins.CurrentMode is BossDuelMode duel)
        {
            duel.Decide();
            AniDie(GameSignal.Battle.OnEndBattleBossDuel.Dispatch);
        }
        else if (_numberOfRevive > 0)
            ActionFirstDie(_numberOfRevive--);
        else
            Lose();
    }

    public void ActionWhenRevive()
    {
        reviveBuff.Play();
        // Health is filled before AniIdle, which would otherwise still take the hero for dead and
        // leave him in the death pose.
        FillHealth();
        shadow.Show();
        AniIdle();
        BattleTimers.NextFrame(GameSignal.Battle.ContinueBattleWhenRevive.Dispatch);
    }

    public void AniIdle()
    {
        if (!IsDie())
            skeletonAnim.Play("idle", loop: true);
    }

    public void AniMove() => Loop("move");

    public void AniWin()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_ANI_WIN);
        Loop("win");
    }

    /// <summary>
    /// Sets red, green and blue to x and keeps the alpha, so 0.5 gives a grey tint and not a
    /// fainter figure.
    /// </summary>
    public void ChangeAnimAlpha(float x) => skeletonAnim.Color = new Color(x, x, x, skeletonAnim.Color.A);

    public void SpawnTextFly(string text, TextFlyType type) =>
        GameController.Ins.textFly.Init(text, Node, type, isPlayer: true);

    protected override void OnEnable()
    {
        Listen(GameSignal.Battle.OnHeroAttack, AniAttack);
        Listen(GameSignal.Battle.OnEndWaveBattle, OnEndWaveBattle);
        Listen(GameSignal.Battle.OnBuffMaxHp, OnBuffMaxHp);
        Listen(GameSignal.Battle.OnRegenFullHp, OnRegenFullHp);
        Listen(GameSignal.UI.OnBuyBuffInGame, addBuff.Play);
    }

    protected override void OnDisable()
    {
        if (BattleController.Existing is not null)
            BattleController.TargetOfEnemy.Remove(this);
    }

    // The death clip has to play to its end, because the revive offer hangs on it.
    private void Loop(string clip)
    {
        if (IsDie())
            return;
        skeletonAnim.Reset();
        skeletonAnim.Play(clip, loop: true);
    }

    /// <summary>Strikes that come during the swing only hurry it.</summary>
    private void AniAttack()
    {
        if (IsDie())
            return;
        // While the attack clip is on track 0 it is kept and only sped up. Otherwise the count
        // restarts and a new swing begins, which returns to idle when it completes.
        if (skeletonAnim.State.GetCurrent(0) is not { Clip.Name: Attack } track)
        {
            _countAttack = 0;
            skeletonAnim.Reset();
            track = skeletonAnim.Play(Attack);
            track.Complete += _aniIdle ??= AniIdle;
        }
        // The count goes up first, so the swing starts at 1 + 0.2 * 2 = 1.4 times its speed, and
        // further strikes make it 1.6, then 1.8.
        track.TimeScale = 1 + HastePerStrike * (++_countAttack + 1);
    }

    /// <summary>
    /// The action runs when the clip completes, before the shadow and the bar are hidden. Lose
    /// passes null because its popup comes from a timer.
    /// </summary>
    private void AniDie(Action? action)
    {
        skeletonAnim.Reset();
        skeletonAnim.Play("die").Complete += () =>
        {
            action?.Invoke();
            shadow.Hide();
            healthBar.Hide();
        };
    }

    private void ActionFirstDie(int numberOfRevive) => AniDie(() => OfferRevive(numberOfRevive, ActionWhenRevive));

    private static void OfferRevive(int numberOfRevive, Action revive) =>
        BattleTimers.Open<RevivePopup>(popup => popup.Init(numberOfRevive, revive));

    private void Lose()
    {
        // The hero hears this signal too, so a defeat also empties his shield.
        GameSignal.Battle.OnEndWaveBattle.Dispatch(false);
        AniDie(null);
        BattleTimers.After(DefeatDelay, ShowDefeat);
        BattleController.Ins.Decide(victory: false);
    }

    private void ShowDefeat()
    {
        QXPool.DeSpawn(this);
        BattleController.ShowPopupResult();
    }

    /// <summary>
    /// The blinker is made on the first hit and reused for later ones.
    /// </summary>
    private void StartBlink() => (_blink ??= Node.Add(new HitBlink(skeletonAnim, BlinkSeconds))).Play();

    private void OnEndWaveBattle(bool isRoll) =>
        this.WaitNewFrame(() =>
        {
            shieldStat.currentValue = QXNumber.Zero;
            healthBar.UpdateShield(shieldStat);
        });

    private void OnBuffMaxHp()
    {
        // An air drop claimed over the hero's body must not raise it behind the revive offer.
        if (!IsDie())
            healthStat.currentValue += MaxHealth - InitHp;
        // Stored after the difference was taken, since that needs the old maximum. If it rises
        // from 100 to 120, a health of 40 becomes 60. A dead hero gets the new maximum but no
        // health.
        healthStat.initValue = MaxHealth;
        healthBar.UpdateHealthBar(healthStat);
    }

    private void OnRegenFullHp()
    {
        // Filling a dead hero's health would make IsDie false without the steps of a revive.
        if (!IsDie())
            FillHealth();
    }

    private void FillHealth()
    {
        healthStat.Init();
        healthBar.UpdateHealthBar(healthStat);
    }
}
