namespace Haversack.Game.Units;

/// <summary>What buff cards, air drops, equipment sets and boosts grant to the rules of combat.</summary>
public static class BattlePerks
{
    public static bool ShieldReflects => AllBuffCard.Ins.Buff[BuffType.ShieldBoost].IsUnlock;

    public static bool Revenge => AllBuffCard.Ins.Buff[BuffType.Revenge].IsUnlock;

    /// <summary>Multiplies every hit that the hero takes.</summary>
    public static float DamageTakenFactor =>
        AirDropBuffStatsData.Ins.IsReduceDmg ? AirDropBuffStatsData.Ins.ValueReduce : 1;

    public static float BarrierHealth => EquipmentData.Ins.GetHpForRobotSet();

    public static bool ExtraRevive => LiveOpsData.X2Revive.Value;

    /// <summary>The attack speed that a heavy weapon gains from the empty cells of the bag.</summary>
    public static float HeavyBoost(int emptySlots) =>
        AllBuffCard.Ins.Buff[BuffType.HeavyBoost].GetValueForHeavyBoost(emptySlots);

    public static bool WearsSet(EquipmentSetType set) => EquipmentData.Ins.IsEnoughSet(set);
}
