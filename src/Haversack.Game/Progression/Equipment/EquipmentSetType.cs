/*
 * Lists the gear sets and derives their display texts from the enum names, so a new value needs
 * "Set" in its name and a place before None.
 */
namespace Haversack.Game.Progression;

public enum EquipmentSetType
{
    CloverSet,
    VampireSet,
    DeathSet,
    RobotSet,
    FarmerSet,
    None,
}

public static class EquipmentSets
{
    /// <summary>
    /// Values come sorted by number, so cutting the last drops None.
    /// </summary>
    public static readonly IReadOnlyList<EquipmentSetType> All = Enum.GetValues<EquipmentSetType>()[..^1];

    extension(EquipmentSetType set)
    {
        /// <summary>"Clover Set".</summary>
        public string DisplayName => set.ToString().Replace("Set", " Set");

        /// <summary>"Clover's Helm".</summary>
        public string NameOf(EquipmentType type) =>
            set == EquipmentSetType.None || type == EquipmentType.None
                ? "None"
                : $"{set.ToString().Replace("Set", "'s")} {type}";
    }
}
