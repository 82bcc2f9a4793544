/*
 * Stands on the player's side as a target with health but no shield. Init fills its health and
 * must run before it can take blows. TakenDamage hands each blow to BattleUtils.TakeBlow, which
 * sorts out dodges, calls back into Absorb and calls Die once health is empty. Die and Leave both
 * end by returning it to the pool and taking it off the enemies' target list.
 */
namespace Haversack.Game.Units;

/// <summary>The robot set's wall, which draws the enemies' blows until it falls or the wave ends.</summary>
public sealed class BarrierSupport : Component, IPlayerSide
{
    public required HealthBar healthBar;
    public required Node posByBullets;
    public required Rig skeletonAnimation;

    private readonly BaseStat _healthStat = new() { statType = CharacterStatType.Health };
    /// <summary>
    /// Keeps one delegate for reuse, so that each clip played does not create another.
    /// </summary>
    private Action? _aniIdle;

    public Node MyTransform => Node;
    public Node PosByBullets => posByBullets;
    public TeamId Team { get; set; }
    public QXNumber CurrentHp => _healthStat.currentValue;

    public void Init()
    {
        _healthStat.Init(BattlePerks.BarrierHealth);
        healthBar.Setup(_healthStat, shield: null, isShowTxtHealth: false);
        healthBar.Hide();
        Team = TeamId.Player;
    }

    public void AniAppear() => PlayOnce("appear");

    public void TakenDamage(
        QXNumber damage,
        bool bypassShield = false,
        bool isDmgFormShieldBoost = false,
        bool isPoison = false
    ) => BattleUtils.TakeBlow(this, damage, bypassShield);

    /// <summary>
    /// With no shield to bypass, the flag has no effect, and the full damage is returned for the
    /// flying text.
    /// </summary>
    QXNumber IPlayerSide.Absorb(QXNumber damage, bool bypassShield)
    {
        PlayOnce("damaged");
        _healthStat.currentValue -= damage;
        healthBar.UpdateHealthBar(_healthStat);
        return damage;
    }

    public bool IsDie() => _healthStat.IsEmpty;

    public void Die()
    {
        Effect.Spawn(UnitEffects.ArmourBreak, posByBullets.WorldPosition);
        Leave();
    }

    public void SpawnTextFly(string text, TextFlyType type) =>
        GameController.Ins.textFly.Init(text, Node, type, isPlayer: false);

    protected override void OnEnable()
    {
        // The end of a wave breaks the wall with its effect; the end of the battle removes it
        // without one.
        Listen(GameSignal.Battle.OnEndWaveBattle, _ => Die());
        Listen(GameSignal.Battle.OnEndBattle, Leave);
    }

    private void Leave()
    {
        // Enemies may still hold the wall as their target; empty health makes IsDie true, which
        // sends them looking for another.
        _healthStat.currentValue = QXNumber.Zero;
        QXPool.DeSpawn(this);
        BattleController.TargetOfEnemy.Remove(this);
    }

    private void PlayOnce(string clip)
    {
        skeletonAnimation.Reset();
        // Goes back to the idle loop when the clip completes, since a clip played once would leave
        // the rig without a next one.
        skeletonAnimation.Play(clip).Complete += _aniIdle ??= AniIdle;
    }

    private void AniIdle() => skeletonAnimation.Play("idle", loop: true);
}
