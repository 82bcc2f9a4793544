/*
 * A plain attack lights the laser on the attack event, follows the target in Tick and strikes on
 * the attack-end event, while the skill shoots on the attack event itself. Both strike through
 * Strike, which also moves the counter on. One beam is taken from the pool on enabling and kept,
 * lit and put out as attacks come and go.
 */
namespace Haversack.Game.Units;

/// <summary>Holds a laser on the target, which hurts as it ends; the skill is a shot of double damage.</summary>
public sealed class CountFarAttackSkillState : CountedSkillState
{
    private const float SkillDamage = 2;

    public required Node shootPoint;
    public required Template<LaserBeam> laserPrefab;
    public required Template<CharacterProjectile> projectilePrefabSkill;

    private LaserBeam? _laser;

    public override void Tick()
    {
        base.Tick();
        if (_laser is { IsLit: true })
            AimLaser();
    }

    public override void OnDefaultState()
    {
        base.OnDefaultState();
        _laser?.PutOut();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        IsUseSkill = false;
        _laser = QXPool.Spawn(laserPrefab, BattleController.Ins.bulletHolder);
        _laser.PutOut();
    }

    protected override void OnDisable()
    {
        // Hiding the beam gives it up to the pool, so the reference goes too, before another user
        // can be handed the same beam.
        _laser?.Hide();
        _laser = null;
    }

    protected override void OnAnimationEvent(string name)
    {
        base.OnAnimationEvent(name);
        if (name != EventNames.ATTACK_END_EVENT)
            return;
        _laser?.PutOut();
        PlayHitSound();
        if (!IsUseSkill)
            Strike();
    }

    protected override void OnAttackEvent()
    {
        PlayHitSound();
        if (IsUseSkill)
        {
            Strike();
            return;
        }
        // Aimed before it is lit, so the first frame drawn already has the right ends.
        AimLaser();
        _laser?.LightNextFrame();
    }

    protected override void OnAnimationComplete()
    {
        // Covers a clip that completes with the beam still lit.
        _laser?.PutOut();
        OnExitState();
    }

    protected override void MakeDamage()
    {
        if (IsUseSkill)
            Shoot(projectilePrefabSkill, shootPoint, SkillDamage);
        else
            base.MakeDamage();
    }

    private void Strike()
    {
        // The damage comes first, since MakeDamage reads IsUseSkill and OnAttackDone may change
        // it.
        NormalAttack();
        OnAttackDone();
    }

    private void AimLaser()
    {
        if (MyCharacter.Target is { } target)
            _laser?.Aim(shootPoint, target.PosByBullets);
    }
}
