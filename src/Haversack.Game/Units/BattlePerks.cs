namespace Haversack.Game.Units;

/// <summary>What buff cards, air drops, equipment sets and boosts grant to the rules of combat.</summary>
public static class BattlePerks
{
    public static bool ShieldReflects => false;

    public static bool Revenge => false;

    /// <summary>Multiplies every hit that the hero takes.</summary>
    public static float DamageTakenFactor => 1;

    public static float BarrierHealth => 1;

    public static bool ExtraRevive => LiveOpsData.X2Revive.Value;

    /// <summary>The attack speed that a heavy weapon gains from the empty cells of the bag.</summary>
    public static float HeavyBoost(int emptySlots) => 0;

    public static bool WearsSet(EquipmentSetType set) => false;
}
