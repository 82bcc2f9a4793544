namespace Haversack.Game.Progression;

public enum TypeConvertFuse
{
    Convert,
    Fuse,
}

/// <summary>What has been picked in the convert and fuse view, shared by its list and its panels.</summary>
public sealed class ConvertFuseSelection
{
    public static ConvertFuseSelection Current => Run.Local<ConvertFuseSelection>();

    public TypeConvertFuse CurrentTypeConvertFuse { get; set; }
    public RarityType CurrentRarityTypeFuse { get; set; } = RarityType.None;

    /// <summary>The panel's slots are full.</summary>
    public bool IsHadEnoughOnConvertOrFuse { get; set; }
    public List<int> LstIDOnConvertOrFuse { get; } = [];

    public bool CheckHaveConvertOrFuse(int id) => LstIDOnConvertOrFuse.Contains(id);

    public void UnPick(int id)
    {
        LstIDOnConvertOrFuse.Remove(id);
        IsHadEnoughOnConvertOrFuse = false;
    }

    /// <summary>Why the item cannot be picked now, if it cannot.</summary>
    public string? RefusalOf(EquipmentModel item)
    {
        if (item.isEquip)
            return DetailEquipmentPopup.WornRefusal;
        if (IsHadEnoughOnConvertOrFuse)
            return "Max Item";
        var isFusing = CurrentTypeConvertFuse == TypeConvertFuse.Fuse && CurrentRarityTypeFuse != RarityType.None;
        return isFusing && CurrentRarityTypeFuse != item.rarityType ? "Not same rarity" : null;
    }
}
