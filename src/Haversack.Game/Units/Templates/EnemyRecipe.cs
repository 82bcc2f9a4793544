/*
 * Describes an enemy as data and assembles it on demand. Build makes the nodes through BuildBody,
 * puts the unit class on top through BuildUnit, then fills the state machine and adds the optional
 * skills. It depends on Validate for the clips and for the optional blocks that a unit kind needs.
 * Expect uses the same FigureKey as Build, so the figure made ready is the one drawn. The states
 * are added before they know their character, which they get from the machine's OnCreate.
 */
namespace Haversack.Game.Units;

/// <summary>One enemy in one colour: its figure, its class of unit, its states and its skills.</summary>
public sealed class EnemyRecipe : IValidated
{
    private const float IceFitsHeight = 190;
    private const float MarkScale = 0.66f;
    private static readonly string[] BossSkins = [Figure.BodySkin, "armour", "headgear"];
    /// <summary>
    /// Indexed by the boss's CurrentLife in SpecialBossState: 1 plays phase-1 and 2 plays phase-2,
    /// while an index past the end falls back to that state's animName.
    /// </summary>
    private static readonly string[] PhaseClips = ["idle", "phase-1", "phase-2"];

    public required Figure figure;
    public required EnemyType enemyType;
    public EnemyColorForElite color = EnemyColorForElite.None;
    public UnitKind unit;
    public bool cannotFreeze;
    public bool splits;

    /// <summary>Added to the range of its set's stats, which all colours share.</summary>
    public float extraRange;

    public string moveClip = "move";
    /// <summary>
    /// Multiplies the stride, so 0.5 halves the pace; null leaves the factor at 1.
    /// </summary>
    public float? moveSpeed;

    /// <summary>How near its target a hidden enemy surfaces.</summary>
    public float distanceAppear;

    public required AttackRecipe attack;
    public SelfBuff? selfBuff;
    public Summon? summon;
    public DamageGrowth? damageGrowth;

    public enum UnitKind
    {
        Plain,
        Boss,
        DuelBoss,
        Reborn,
        Exploding,
        Shattering,
        Hidden,
    }

    /// <summary>
    /// A coloured key is lowercased as a whole, with the colour after an @; an uncoloured key is
    /// used as it stands.
    /// </summary>
    private string FigureKey =>
        color == EnemyColorForElite.None ? figure.Key : $"{figure.Key}@{color}".ToLowerInvariant();

    /// <summary>Readies its figures ahead of the fight.</summary>
    public void Expect()
    {
        Figure.Expect(FigureKey);
        // The special figure goes by its own key whatever the enemy's colour, since AttackRecipe
        // builds its rig from that figure directly.
        if (attack.specialFigure is { } special)
            Figure.Expect(special.Key);
    }

    public BaseCharacter Build()
    {
        var body = BuildBody(FigureKey);
        var enemy = BuildUnit(body)
            .OnNode()
            .With(body.Rb2D)
            .With(new DepthSorting { feet = body.Stance.figure })
            .With(body.Stance)
            .Holding(body.Stance.figure);
        (enemy.enemyType, enemy.isCannotFreeze, enemy.canMakeClone) = (enemyType, cannotFreeze, splits);
        (enemy.isMixAtk, enemy.enemyColorForEliteChangeRange, enemy.mixAttackIfNeed) = (
            extraRange > 0,
            color,
            extraRange
        );

        // AddState sorts by StateID, so the order of these calls does not decide the order in
        // which the machine offers the states.
        body.Fsm.AddState(new BaseIdleState());
        body.Fsm.AddState(BuildMove());
        body.Fsm.AddState(attack.Build(body, color));
        body.Fsm.AddState(BuildDeath());
        if (unit == UnitKind.Boss)
            body.Fsm.AddState(new SpecialBossState { animations = PhaseClips, isExecutedByFsm = false });

        if (selfBuff is not null)
        {
            var skill = enemy.addShieldOrHealth = enemy.Node.Add(
                UnitParts.SelfBuff(TeamId.Enemy, body.PosByBullets, body.Animator)
            );
            (skill.addStatType, skill.coolDown, skill.amountAdd) = (selfBuff.stat, selfBuff.coolDown, selfBuff.amount);
        }
        if (summon is not null)
            enemy.With(
                new SummonUnitSkill
                {
                    myCharacter = enemy,
                    coolDown = summon.coolDown,
                    amountSummon = summon.amount,
                    radiusSpawn = summon.radius,
                }
            );
        return enemy;
    }

    public void Validate(TableCheck check)
    {
        foreach (var clip in Clips().Where(clip => !figure.Clips.ContainsKey(clip)))
            check.Fail($"{figure} has no clip \"{clip}\".");
        attack.Validate(check, figure);
        check.That(unit != UnitKind.Boss || BossSkins.All(figure.Skins.Contains));
        check.That(!splits || unit == UnitKind.Boss);
        // Compares the two conditions: a hidden enemy needs a positive distance, and no other unit
        // may have one.
        check.That(unit == UnitKind.Hidden == distanceAppear > 0);
        // BuildUnit reads damageGrowth without a null check for DuelBoss, so it must be present
        // there, with positive seconds and a factor above 1.
        check.That(unit == UnitKind.DuelBoss == damageGrowth is { seconds: > 0, factor: > 1 });
        check.That(unit == UnitKind.Exploding == (attack.kind == AttackKind.Explode));
        // A shield would keep it alive through its own blast.
        check.That(unit != UnitKind.Exploding || selfBuff is null);
        // Either would cut the revive short.
        check.That(unit != UnitKind.Reborn || summon is null && attack.kind != AttackKind.FarWithSpecial);
        // What is summoned is the normal enemy, which would summon in turn.
        check.That(summon is null || enemyType != EnemyType.Normal && summon.coolDown > 0);
        check.That(selfBuff is null or { stat: AddStatType.Health or AddStatType.Shield, coolDown: > 0 });
    }

    /// <summary>
    /// Attack clips are left out because AttackRecipe.Validate checks them together with their
    /// events.
    /// </summary>
    private string[] Clips() =>
        [
            "idle",
            "die",
            moveClip,
            .. summon is null ? [] : (string[])[SummonUnitSkill.SummonClip],
            .. unit switch
            {
                UnitKind.Boss => PhaseClips,
                UnitKind.Reborn => [CharacterCanReborn.RebornClip],
                UnitKind.Hidden => [MoveUnderState.MoveUnderClip],
                _ => [],
            },
        ];

    /// <summary>
    /// Nests the stance over the "figure" node, which holds the shadow, flinch, ice and bar, with
    /// the rig inside the flinch. Whatever should scale with the enemy must hang below the
    /// machine's node, which the stance takes as sized.
    /// </summary>
    private EnemyBody BuildBody(Figure drawn)
    {
        // Elites and then bosses get a wider bar and a weaker flinch; a type other than Normal and
        // Elite takes the last arm.
        var (barSize, flinchStrength) = enemyType switch
        {
            EnemyType.Normal => (new Vector2(84, 20), 1),
            EnemyType.Elite => (new Vector2(112, 23), 0.75f),
            _ => (new Vector2(200, 28), 0.25f),
        };
        var rig = new Rig(drawn).OnNode();
        var flinch = new Flinch { strength = flinchStrength }
            .OnNode()
            .Holding(rig);
        // The ice grows with the figure: a height of 190 gives scale 1 and 380 gives 2.
        var ice = new Sprite("enemies/mark-freeze").OnNode().Scaled(drawn.Height / IceFitsHeight).Inactive();
        var bar = UnitParts.BarOver(drawn, barSize, Hue.Red);
        // Over every figure, so that a bar lifted clear of its neighbours' bars is not hidden by their bodies.
        bar.With(new SortingGroup { Layer = Layers.Effects, AtRoot = true });
        // Half the bar's width, turned from pixels into the units of the offsets: a bar of 84
        // gives 42 / PixelsPerUnit. Both marks sit 0.12 beyond that end, 0.32 apart in height.
        var barEnd = barSize.X / 2 / Camera.PixelsPerUnit;
        var slow = Mark("enemies/mark-slow", barEnd + 0.12f, 0.3f).Under(bar);
        var poison = Mark("enemies/mark-poison", barEnd + 0.12f, -0.02f).Under(bar);
        var fsm = new BaseCharacterStateMachine().OnNode("figure").Holding(UnitParts.Shadow(drawn), flinch, ice, bar);
        // Outside the flinch, so that a hit does not throw off the shots that follow it.
        var chest = rig.Point(UnitParts.Chest).Under(fsm);
        var stance = new Stance
        {
            figure = new Node("stance").Holding(fsm),
            sized = fsm.Node,
            drawn = drawn,
            barAbove = UnitParts.Headroom,
        };
        // The ice, slow and poison nodes are passed by position and share a type, so swapping them
        // would still compile but show the wrong mark.
        return new EnemyBody(new KinematicBody(), fsm, rig, flinch, bar, chest, ice.Node, slow, poison, stance);

        static Node Mark(Picture picture, float x, float y) =>
            new Sprite(picture).OnNode().Offset(x, y).Scaled(MarkScale).Inactive().Node;
    }

    /// <summary>
    /// Plain takes the default arm, as would a new kind added without one.
    /// </summary>
    private BaseCharacter BuildUnit(EnemyBody body) =>
        unit switch
        {
            UnitKind.Boss => new Boss(body) { equippedSkins = BossSkins },
            UnitKind.DuelBoss => new BaseBossDuel(body)
            {
                timeIncreaseDmg = damageGrowth!.seconds,
                percentDamagePerSecond = damageGrowth.factor,
            },
            UnitKind.Reborn => new CharacterCanReborn(body),
            UnitKind.Exploding => new ExplodingCharacter(body),
            UnitKind.Shattering => new FreezeIsDieCharacter(body),
            UnitKind.Hidden => new HiddenCharacter(body),
            _ => new BaseCharacter(body),
        };

    private BaseMoveState BuildMove()
    {
        // Hidden is tested first, so a hidden enemy walks at factor 1 even when moveSpeed is set.
        var state =
            unit == UnitKind.Hidden ? new MoveUnderState { distanceAppear = distanceAppear }
            : moveSpeed is { } factor ? new BaseConfligMoveState { valueSpeed = factor }
            : new BaseMoveState();
        state.animName = moveClip;
        return state;
    }

    /// <summary>
    /// An exploding unit gets vfxDie, which makes BaseDieState return it to the pool at once; the
    /// others leave it null, so the clip plays out first, with the puff.
    /// </summary>
    private BaseDieState BuildDeath() =>
        new()
        {
            isExecutedByFsm = false,
            vfxDie = unit == UnitKind.Exploding ? HitEffects.Of(HitFxType.Blast) : null,
            puff = enemyType == EnemyType.Boss ? UnitEffects.BossDeath : UnitEffects.DeathPuff,
        };

    /// <summary>
    /// Validate accepts only Health or Shield as the stat, and only a positive coolDown.
    /// </summary>
    public sealed class SelfBuff
    {
        public required AddStatType stat;
        public required float coolDown;
        public required float amount;
    }

    /// <summary>
    /// SummonUnitSkill spawns the amount one by one, each at a random angle and at the full radius
    /// from where the summoner stood, so they land on the circle and not inside it.
    /// </summary>
    public sealed class Summon
    {
        public required float coolDown;
        public required int amount;
        public required float radius;
    }

    public sealed class DamageGrowth
    {
        public required float seconds;
        public required float factor;
    }
}
