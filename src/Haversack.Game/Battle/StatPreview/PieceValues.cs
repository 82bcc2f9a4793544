/*
 * Measures what weapons are worth to the health, damage and shield counters. One Of rates a single
 * weapon at a level, the other adds up a set of pieces, and Send passes the three figures on as
 * signals. BagTotals subtracts two such sums to send only the change.
 */
namespace Haversack.Game.Battle;

/// <summary>What pieces add to the three counters. Healing is a share of the hero's full health.</summary>
public readonly record struct PieceValues(float Hp, float Dmg, float Shield)
{
    public static readonly StatInfoType[] Stats = [StatInfoType.Hp, StatInfoType.Dmg, StatInfoType.Shield];

    /// <summary>
    /// Any stat other than health and damage reads as the shield, so ask only for those in Stats.
    /// </summary>
    public float this[StatInfoType stat] =>
        stat switch
        {
            StatInfoType.Hp => Hp,
            StatInfoType.Dmg => Dmg,
            _ => Shield,
        };

    public static PieceValues operator +(PieceValues a, PieceValues b) =>
        new(a.Hp + b.Hp, a.Dmg + b.Dmg, a.Shield + b.Shield);

    public static PieceValues operator -(PieceValues a, PieceValues b) =>
        new(a.Hp - b.Hp, a.Dmg - b.Dmg, a.Shield - b.Shield);

    /// <summary>
    /// The level is used directly as an index, so it must lie within effectValues.
    /// </summary>
    public static PieceValues Of(DataItemWeapon weapon, int level)
    {
        var value = weapon.effectValues[level];
        // A weapon that heals the hero counts its own value; any other counts its Heal tag's, or 0
        // without one.
        var healing = weapon.HealsHero
            ? value
            : weapon.effectTypeInfo.Find(tag => tag.effectType == EffectType.Heal)?.valueSingle ?? 0;
        // A weapon aimed at anyone but its bearer counts as damage, whatever its effects. One
        // aimed at its bearer adds shield only if Shield is its first effect.
        if (weapon.targetType != TargetType.MySelf)
            return new PieceValues(healing, value * ItemActionDamage.DmgFormBuff, 0);
        return new PieceValues(
            healing,
            0,
            weapon.effectTypes[0] == EffectType.Shield ? value * ItemActionDamage.ShieldFormBuff : 0
        );
    }

    /// <summary>
    /// No pieces come to 0 in all three stats.
    /// </summary>
    public static PieceValues Of(IEnumerable<ItemWeapon> pieces) =>
        pieces.Aggregate(default(PieceValues), (sum, piece) => sum + Of(piece.Data, piece.Level));

    /// <summary>Sends one signal for each stat, by way of the stat sheet's scratch entries.</summary>
    public void Send(Signal<StatInfoType, float> signal)
    {
        var sheet = TotalStatInfo.Ins;
        sheet.ResetStatForViewInBattal();
        // All entries are filled before the first signal goes out. Stats without a change are sent
        // too, as 0.
        foreach (var stat in Stats)
            sheet.AddStatValueForViewInBattal(stat, this[stat]);
        foreach (var stat in Stats)
            signal.Dispatch(stat, sheet.DicStatForViewInBattal[stat].value);
    }
}
