namespace Haversack.Game.Units;

/// <summary>The rules by which units hurt each other.</summary>
public static class BattleUtils
{
    public static readonly IReadOnlyList<Vector2> RandomMoveDirection =
    [
        Vector2.UnitX,
        Vector2.Normalize(new(5, 1)),
        Vector2.Normalize(new(5, -1)),
    ];

    public static bool HeroCanReflectsDmg => BattleController.Ins.hero.CanReflectsDmg;
    public static float DodgeRate => TotalStatInfo.Ins[StatInfoType.DodgeRate];
    public static bool Revenge => BattlePerks.Revenge;
    public static float SpaceOffsetX => Rng.Range(0.75f, 2f);
    public static float SpaceOffsetY => Rng.Range(-1.1f, 1.5f);

    public static bool IsMiss(QXNumber damage) => damage <= QXNumber.NegativeOne;

    /// <summary>An enemy's hit on the player's side, worth a share of its damage.</summary>
    public static void MakeDamage(BaseCharacter from, ITargetAble? to, float damagePercent = 1)
    {
        if (from.IsDestroyed || to is null || from.Team == to.Team || to.IsDie())
            return;
        var damage = from.Stats[CharacterStatType.Damage].currentValue * damagePercent;
        if (HeroCanReflectsDmg)
            from.TakenDamage(damage, isDmgFormShieldBoost: true);

        if (Rng.Value > DodgeRate)
        {
            to.TakenDamage(damage);
            return;
        }
        to.TakenDamage(QXNumber.NegativeOne);
        if (Revenge)
            from.Die();
    }

    public static void MakeAoeDamage(
        BaseCharacter from,
        List<ITargetAble> tos,
        ITargetAble? toAlone,
        float damagePercent,
        float damagePercentAoe
    ) => HitAll(from, tos, toAlone, damagePercent, damagePercentAoe, MakeDamage);

    /// <summary>A blow on the player's side: a dodge shows as one; a hit is taken, shows its damage and may kill.</summary>
    public static void TakeBlow(IPlayerSide target, QXNumber damage, bool bypassShield)
    {
        if (target.IsDie())
            return;
        if (IsMiss(damage))
        {
            target.SpawnTextFly("", TextFlyType.Dodge);
            return;
        }
        target.SpawnTextFly(DamageTexts.Of(target.Absorb(damage, bypassShield)), TextFlyType.NormalDmg);
        if (target.IsDie())
            target.Die();
    }

    /// <summary>A weapon's hit, which can be neither dodged nor reflected.</summary>
    public static void MakeDamageWithItem(float damage, ITargetAble? to, float damagePercent = 1)
    {
        if (to?.IsDie() == false)
            to.TakenDamage(damage * damagePercent);
    }

    public static void MakeAoeDamageWithItem(
        float damage,
        List<ITargetAble> tos,
        ITargetAble? toAlone,
        float damagePercent,
        float damagePercentAoe
    ) => HitAll(damage, tos, toAlone, damagePercent, damagePercentAoe, MakeDamageWithItem);

    /// <summary>Hits those around first and the one aimed at last, each with its own share.</summary>
    private static void HitAll<TSource>(
        TSource from,
        List<ITargetAble> tos,
        ITargetAble? toAlone,
        float damagePercent,
        float damagePercentAoe,
        Action<TSource, ITargetAble?, float> hit
    )
    {
        foreach (var to in tos)
            if (to != toAlone)
                hit(from, to, damagePercentAoe);
        hit(from, toAlone, damagePercent);
    }

    /// <summary>Squared, so good only for comparing.</summary>
    public static float GetDistance(Node t1, Node t2) => Vector2.DistanceSquared(t1.WorldPosition, t2.WorldPosition);

    /// <summary>Along the road. Every range is measured so.</summary>
    public static float GetDistanceAttack(Node t1, Node t2) => MathF.Abs(t1.WorldPosition.X - t2.WorldPosition.X);

    /// <summary>Takes a hit on the shield first, unless it bypasses it.</summary>
    /// <returns>Whether the shield absorbed all of it.</returns>
    public static bool Wound(BaseStat health, BaseStat shield, QXNumber damage, bool bypassShield)
    {
        if (!bypassShield)
        {
            // A negative hit heals, and must not feed the shield.
            if (damage >= QXNumber.Zero && shield.currentValue >= damage)
            {
                shield.currentValue -= damage;
                return true;
            }
            if (damage > QXNumber.Zero)
                (damage, shield.currentValue) = (damage - shield.currentValue, QXNumber.Zero);
        }
        health.currentValue = QXNumber.Min(health.currentValue - damage, health.initValue);
        return false;
    }
}
