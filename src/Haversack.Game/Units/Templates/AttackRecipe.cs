/*
 * Turns an attack described as data into an attack state. Validate checks that the clips, events,
 * points and shots which the kind needs exist, and Build relies on that where it reads optional
 * fields without a null check. Build lets BuildState choose the class and fill its own fields,
 * then sets what all kinds share. The nodes come from the given body, so each enemy needs a Build
 * of its own.
 */
namespace Haversack.Game.Units;

/// <summary>An enemy's attack state. Each kind reads only the fields that it needs.</summary>
public sealed class AttackRecipe
{
    public required AttackKind kind;

    /// <summary>The plain clips; most kinds have one.</summary>
    public List<string> clips = ["attack"];
    /// <summary>
    /// Required, with exactly one Attack event, for the kinds from CountedSkill on except
    /// BossType5.
    /// </summary>
    public string? specialClip;

    /// <summary>The figure's points that it shoots from; the last serves a special shot.</summary>
    public List<string> points = [UnitParts.Muzzle];
    /// <summary>
    /// Key into the shots of EnemyTemplates, for Far, Mixed and FarWithSpecial.
    /// </summary>
    public string? shot;
    public string? specialShot;
    public Figure? specialFigure;
    public HitFxType? effect;

    /// <summary>Plain attacks between two skills.</summary>
    public int count;
    /// <summary>
    /// Validate wants this above zero for Frenzy and FarWithSpecial, and not above zero for the
    /// other kinds.
    /// </summary>
    public float coolDown;
    public float duration;
    public float specialShare = 1;

    /// <summary>A target with no more health than this cannot dodge the explosion.</summary>
    public float finishesBelow;

    /// <summary>
    /// Looked up when read, so a kind that fires no such shot does not touch the null key.
    /// </summary>
    private Template<CharacterProjectile> Shot => EnemyTemplates.Ins.shots[shot!].Template;
    private Template<CharacterProjectile> SpecialShot => EnemyTemplates.Ins.shots[specialShot!].Template;

    public BaseNormalAttackState Build(EnemyBody body, EnemyColorForElite color)
    {
        var state = BuildState(body, color);
        // The first clip serves as the state's own; CountedSkill and BossType5 also receive the
        // whole list.
        state.animName = clips[0];
        state.attackEffect = effect is { } type ? HitEffects.Of(type) : null;
        if (state is CountedBossAttackState boss)
            boss.specialAnimName = specialClip!;
        return state;
    }

    public void Validate(TableCheck check, Figure figure)
    {
        string[] once = [EventNames.ATTACK_EVENT];
        foreach (var clip in clips)
            CheckEvents(clip, kind == AttackKind.CountedLaser ? [.. once, EventNames.ATTACK_END_EVENT] : once);
        // Depends on the order of AttackKind: a kind inserted after CountedSkill will be required
        // to have a special clip too.
        if (kind is >= AttackKind.CountedSkill and not AttackKind.BossType5)
            CheckEvents(specialClip, once);
        if (kind == AttackKind.CountedSkill)
            CheckEvents(CountAttackSkillState.MoveEndClip, []);

        var shots = EnemyTemplates.Ins.shots;
        // Build reads clips[0] and points[0], so neither list may be empty.
        check.That(clips.Count > 0 && points.Count > 0 && points.All(figure.PointNames.Contains));
        // The pattern binds tighter than ==, so this compares "kind is one of the three" with "the
        // shot is in the table". A Far recipe without a known shot fails, and so does a Melee
        // recipe that names one.
        check.That(
            kind is AttackKind.Far or AttackKind.Mixed or AttackKind.FarWithSpecial == shots.ContainsKey(shot ?? "")
        );
        check.That(
            kind is AttackKind.CountedLaser or AttackKind.FarWithSpecial == shots.ContainsKey(specialShot ?? "")
        );
        check.That(kind is AttackKind.Frenzy or AttackKind.FarWithSpecial == coolDown > 0);
        check.That(kind == AttackKind.BossType4 == specialFigure is not null);
        // A duration of 5 needs a coolDown of at least 5; a kind that leaves both at 0 passes.
        check.That(coolDown >= duration);

        void CheckEvents(string? name, string[] events)
        {
            // A missing clip makes the left side null, which also differs from true, so it fails
            // just as a missing, extra or misordered event does.
            if (
                figure.Clips.GetValueOrDefault(name ?? "")?.Events.Select(found => found.Name).SequenceEqual(events)
                != true
            )
                check.Fail($"{figure} needs a clip \"{name}\" with the events [{string.Join(", ", events)}].");
        }
    }

    private BaseNormalAttackState BuildState(EnemyBody body, EnemyColorForElite color)
    {
        // Melee has no arm and takes the default, as would a new kind added without one.
        return kind switch
        {
            AttackKind.Far => new BaseFarAttackState { shootPoint = Point(points[0]), projectilePrefab = Shot },
            AttackKind.Mixed => new MixAttackState
            {
                posSpawnBullet = Point(points[0]),
                bulletPrefab = Shot,
                enemyTypeMix = color,
            },
            AttackKind.Trail => new AttackStateWithTrail
            {
                trailRenderer = new Trail { Width = 34, Color = Hue.Purple.Gloss }
                    .OnNode()
                    .Under(Point(points[0])),
            },
            AttackKind.Laser => new AttackWithLaserState
            {
                shootPoint = Point(points[0]),
                laserPrefab = LaserBeam.Template,
            },
            AttackKind.Explode => new ExplodinglAttackState { hpCanMakeTargetDie = finishesBelow },
            AttackKind.Frenzy => new IncreaseAttackSpdState { coolDown = coolDown, durationOfEffect = duration },
            AttackKind.CountedSkill => new CountAttackSkillState
            {
                lstAttack = clips,
                skillAnim = specialClip!,
                countAttack = count,
                skillVfx = UnitEffects.Charging().Under(body.PosByBullets),
                hitSkill = HitEffects.Of(HitFxType.Flame),
            },
            AttackKind.CountedLaser => new CountFarAttackSkillState
            {
                shootPoint = Point(points[0]),
                laserPrefab = LaserBeam.Template,
                projectilePrefabSkill = SpecialShot,
                skillAnim = specialClip!,
                countAttack = count,
            },
            AttackKind.FarWithSpecial => new FarAttackWithSpecial
            {
                shootPoint = Point(points[0]),
                shootPointSpecial = Point(points[^1]),
                projectilePrefab = Shot,
                projectilePrefabSpecial = SpecialShot,
                dmgPercentSpecial = specialShare,
                coolDown = coolDown,
                attackSpecial = specialClip!,
            },
            AttackKind.BossType1 => new BossType1AttackState(),
            AttackKind.BossType2 => new BossType2AttackState(),
            AttackKind.BossType3 => new BossType3AttackState
            {
                shootPoints = points.ConvertAll(Point),
                laserPrefab = LaserBeam.Template,
            },
            AttackKind.BossType4 => new BossType4AttackState
            {
                skeletonSpecialAnim = new Rig(specialFigure)
                    .OnNode()
                    .With(new SortingGroup { Layer = Layers.Shots, AtRoot = true })
                    .Inactive()
                    .Under(body.Fsm),
            },
            AttackKind.BossType5 => new BossType5AttackState { AnimNames = clips },
            AttackKind.BossArea => new BossNormalNearAttackState { skillAttackAnim = specialClip! },
            _ => new BaseNormalAttackState(),
        };

        // With a single entry, points[0] and points[^1] name the same point, so both shots of
        // FarWithSpecial leave from one place.
        Node Point(string name) => body.Animator.Point(name, follow: true);
    }
}
