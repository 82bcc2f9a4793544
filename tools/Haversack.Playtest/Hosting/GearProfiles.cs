/*
 * Extends Profile with steps that put equipment, draws and stones into the save. Each method
 * returns a new profile with its write appended; nothing is granted until that profile is written,
 * inside a run where EquipmentData exists.
 */
namespace Haversack.Playtesting;

/// <summary>Adds equipment to a saved state. Items get their ids in the order of the calls, from 0.</summary>
public static class GearProfiles
{
    extension(Profile profile)
    {
        public Profile Owning(int count, RarityType rarity, EquipmentSetType set, EquipmentType type) =>
            profile.With(() =>
            {
                for (var i = 0; i < count; i++)
                    Grant(rarity, set, type);
            });

        // Fills the first slots in the order of EquipmentTypes.All, so fewer pieces leave the
        // later ones as they were. Grant adds the item to the inventory before Equip is given its
        // id.
        public Profile Wearing(EquipmentSetType set, RarityType rarity, int pieces = EquipmentData.SlotCount) =>
            profile.With(() =>
            {
                foreach (var type in EquipmentTypes.All.Take(pieces))
                    EquipmentData.Ins.Equip(Grant(rarity, set, type).id);
            });

        public Profile WithDraws(int count, ChestType chest) =>
            profile.With(() => EquipmentData.Ins.ResultGachaEquipment(count, chest));

        public Profile WithStones(EquipmentType type, int amount) =>
            profile.With(() => EquipmentData.Ins.AddStone(type, amount));
    }

    private static EquipmentModel Grant(RarityType rarity, EquipmentSetType set, EquipmentType type)
    {
        var item = EquipmentData.Ins.GetGaChaEquipmentModelForFuse(rarity, type, set);
        EquipmentData.Ins.PlayerEquipmentInfo.AddEquipment(item);
        return item;
    }
}
