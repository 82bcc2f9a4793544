namespace Haversack.Game.Battle;

/// <summary>All that a weapon roll needs to know about the hero and the battle.</summary>
public sealed record RollConditions
{
    /// <summary>The conditions of the running game.</summary>
    public static RollConditions Current =>
        new()
        {
            Luck = DataAllWeapon.Ins.LuckBuff,
            CloverChance = BattlePerks.WearsSet(EquipmentSetType.CloverSet) ? EquipmentData.Ins.percentForCloverSet : 0,
            LossStreak = GameController.Existing?.countLoseBattleConsecutive ?? 0,
            OnBag =
            [
                .. GameController.Existing?.ItemWeaponsOnBag.Select(piece => (piece.GetTypeWeapon, piece.Level)) ?? [],
            ],
        };

    /// <summary>The chance that an offer is a level higher.</summary>
    public float Luck { get; init; }

    /// <summary>The chance that the first offer is of the top level; 0 without the clover set.</summary>
    public float CloverChance { get; init; }

    /// <summary>Battles lost in a row.</summary>
    public int LossStreak { get; init; }

    public IReadOnlyList<(TypeWeapon Type, int Level)> OnBag { get; init; } = [];
}
