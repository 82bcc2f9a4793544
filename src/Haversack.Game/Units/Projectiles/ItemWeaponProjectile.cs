/*
 * Gives the weapons' shots their speed, pictures, effect tags and damage, on top of the flight in
 * BaseProjectile. Init and InitEffectTag load a pooled shot before Launch, which asks Shape for
 * its speed and arc. When the base finds a hit, it calls SpawnHitFx, plays the sound and then
 * calls OnCollisionCharacter. Heals, life steal and curses reach the hero by signal, while poison,
 * slow and freeze go to the target alone, even when the shot has a blast.
 */
namespace Haversack.Game.Units;

/// <summary>A weapon's shot: on a hit its tags act on the target, then its damage on the target or on all in the blast.</summary>
public sealed class ItemWeaponProjectile : BaseProjectile
{
    private const float LongestSide = 108;
    private const float TumbleSpeed = -900;
    private const float BlastFxScale = 0.5f;

    public static readonly Template<ItemWeaponProjectile> Plain = new("shot", () => Build(spin: 0, trailWidth: 0));
    public static readonly Template<ItemWeaponProjectile> Spinning = new(
        "spinning-shot",
        () => Build(TumbleSpeed, trailWidth: 20)
    );
    public static readonly Template<ItemWeaponProjectile> Trailing = new(
        "trailing-shot",
        () => Build(spin: 0, trailWidth: 16)
    );

    public Trail? trailRenderer;

    // A copy, since those who die of the blast leave the battle's list.
    private readonly List<ITargetAble> _inBlast = [];
    private List<EffectTypeInfo> _effectTypeInfos = [];
    private int _weaponLevel;
    private float _weaponDamage;

    public bool HaveBlast => Blast is not null;

    /// <summary>
    /// A BlastSize bonus of 0.25 makes a blast of 2 reach 2.5.
    /// </summary>
    private static float BlastFactor => 1 + TotalStatInfo.Ins[StatInfoType.BlastSize];

    /// <summary>
    /// Null when no tag is a blast, which is what sends the hit to a single target.
    /// </summary>
    private EffectTypeInfo? Blast => _effectTypeInfos.Find(static tag => tag.effectType == EffectType.Blast);

    public ItemWeaponProjectile Init(ProjectileData bulletData, Picture icon, float weaponDamage)
    {
        // The base Init clears the target, destination and height offset of the last flight, so it
        // must run before the setters that fill them.
        Init(bulletData);
        model.ShowWithin(icon, LongestSide);
        _weaponDamage = weaponDamage;
        ResetTRail();
        return this;
    }

    /// <summary>
    /// The list is kept and not copied, so a later change to it would reach a shot in flight.
    /// </summary>
    public ItemWeaponProjectile InitEffectTag(List<EffectTypeInfo> effectTypeInfos, int level, AudioType audioType)
    {
        (_effectTypeInfos, _weaponLevel, SoundType) = (effectTypeInfos, level, audioType);
        return this;
    }

    public void ResetTRail() => trailRenderer?.Clear();

    protected override (float Speed, float ArcHeight) Shape(float speed, float arcHeight, float reach)
    {
        // AttackRange comes from SetDestination, which must precede Launch. A target at half the
        // range gives a share of 0.94, so a speed of 12 becomes 11.28.
        var share = SpeedCurve.Evaluate(reach / AttackRange);
        return ((speed + Rng.Range(1f, 2.5f)) * share, arcHeight * share);
    }

    protected override Effect? SpawnHitFx()
    {
        var effect = base.SpawnHitFx();
        return HaveBlast ? effect?.Scaled(BlastFxScale * _effectTypeInfos[0].valueSingle * BlastFactor) : effect;
    }

    protected override void OnCollisionCharacter()
    {
        // Tags act before the damage, so the target still has its health from before the hit.
        // Apply passes over the Blast tag, which is dealt with below.
        foreach (var tag in _effectTypeInfos)
            Apply(tag);
        if (Blast is { } blast)
            BattleUtils.MakeAoeDamageWithItem(
                _weaponDamage,
                GetAoeTargetBullet(blast.valueSingle * BlastFactor),
                TargetCharacter,
                1,
                1
            );
        else
            BattleUtils.MakeDamageWithItem(_weaponDamage, TargetCharacter);
    }

    /// <summary>
    /// The first flag is false because amounts are flat health here, so callers multiply by the
    /// hero's health themselves.
    /// </summary>
    private static void ChangeHeroHealth(float amount, bool isFormLifeSteal = false) =>
        GameSignal.Battle.OnHeroAddHealth.Dispatch(amount, false, isFormLifeSteal);

    private static ItemWeaponProjectile Build(float spin, float trailWidth)
    {
        var shot = new ItemWeaponProjectile
        {
            model = new Sprite().Sorted(Layers.Shots, 1).OnNode(),
            spin = spin,
        }.OnNode();
        // The trail hangs on the picture's node, so it follows the drawn flight and not the place
        // that the rules measure.
        if (trailWidth > 0)
            shot.trailRenderer = shot.model.Node.Add(
                new Trail
                {
                    Width = trailWidth,
                    Color = Color.White.WithAlpha(0.75f),
                    Layer = Layers.Shots,
                }
            );
        return shot.Holding(shot.model);
    }

    private void Apply(EffectTypeInfo tag)
    {
        var hero = BattleController.Ins.hero;
        switch (tag.effectType)
        {
            case EffectType.Heal:
                ChangeHeroHealth(tag.valueSingle * hero.InitHp.ToFloat());
                break;
            case EffectType.LifeSteal:
                var bonus = 1 + TotalStatInfo.Ins[StatInfoType.LifeStealBonus];
                // Reckoned from the weapon's damage, not from what the target lost: 50 damage, a
                // value of 0.2 and a bonus of 0.5 heal 15. The flag lets AddHealth turn the excess
                // into shield for a hero in the vampire set.
                ChangeHeroHealth(_weaponDamage * tag.valueSingle * bonus, isFormLifeSteal: true);
                break;
            case EffectType.Cursed:
                // Negative, and a share of current health: 0.1 at 80 health takes 8.
                ChangeHeroHealth(-tag.GetValueOfLevel(_weaponLevel) * hero.CurrentHp.ToFloat());
                break;
            case EffectType.Poison:
                TargetCharacter?.OnPoison(_weaponDamage, tag.valueSingle);
                break;
            case EffectType.Slow:
                TargetCharacter?.OnSlow(tag.valueSingle);
                break;
            case EffectType.Freeze:
                TargetCharacter?.OnFreeze(tag.GetValueOfLevel(_weaponLevel));
                break;
        }
    }

    /// <summary>
    /// Hands out the shot's own list, which the next call clears. An enemy exactly at the radius is
    /// left out.
    /// </summary>
    private List<ITargetAble> GetAoeTargetBullet(float radius)
    {
        _inBlast.Clear();
        foreach (var enemy in BattleController.Characters)
            if (!enemy.IsHidden && Vector2.Distance(enemy.Node.WorldPosition, HitPoint) < radius)
                _inBlast.Add(enemy);
        return _inBlast;
    }
}
