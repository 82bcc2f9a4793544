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
