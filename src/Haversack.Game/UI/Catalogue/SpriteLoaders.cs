/*
 * Looks up art by using an enumeration value as a list index. The lists must therefore keep the
 * order of their enumerations, and reordering either one gives items the wrong picture without an
 * error. Validate compares the lengths only. The outline colours also serve to tint rarity names
 * and to build the weapon effects.
 */
namespace Haversack.Game.UI;

/// <summary>The pictures and colours of rarities, equipment slots and sets. Each list follows its enumeration.</summary>
public sealed class SpriteLoaders : ScriptableObjectSingleton<SpriteLoaders>
{
    public required List<Picture> rarityBg;
    public required List<Picture> rarityTypeIconSetBg;
    public required List<Picture> iconSets;
    public required List<Picture> iconStones;
    public required List<Picture> iconEquipment;
    /// <summary>
    /// The outer index is the set and the inner one the equipment type.
    /// </summary>
    public required List<List<Picture>> iconEquipmentBySet;
    public required List<Picture> iconEquipmentUnknown;
    public required List<Color> outlineColors;
    public required Picture bgStoneForGacha;

    /// <summary>
    /// Built once, on first use, so later changes to the outline colours do not reach these
    /// templates. The position of a colour becomes its rarity.
    /// </summary>
    private List<Template<VfxOfWeapon>> outLineVfxRarityWeapon =>
        field ??= [.. outlineColors.Select((color, rarity) => VfxOfWeapon.TemplateOf((RarityType)rarity, color))];

    public Picture GetRarityBg(RarityType rarity) => rarityBg[(int)rarity];

    public Picture GetRarityTypeIconSet(RarityType rarity) => rarityTypeIconSetBg[(int)rarity];

    public Picture GetIconSetImg(EquipmentSetType set) => iconSets[(int)set];

    public Picture GetIconStoneImg(EquipmentType type) => iconStones[(int)type];

    public Picture GetIconEquipmentImg(EquipmentType type) => iconEquipment[(int)type];

    /// <summary>The item itself, where the type alone gives only a glyph.</summary>
    public Picture GetIconEquipmentImg(EquipmentType type, EquipmentSetType set) =>
        iconEquipmentBySet[(int)set][(int)type];

    public Picture GetIconEquipmentUnknownImg(EquipmentType type) => iconEquipmentUnknown[(int)type];

    public Color GetOutlineColor(RarityType rarity) => outlineColors[(int)rarity];

    /// <summary>
    /// The text is the name of the enumeration member, so renaming a member changes what is
    /// displayed.
    /// </summary>
    public string ColoredName(RarityType rarity) => $"{rarity}".ToColor(GetOutlineColor(rarity));

    /// <summary>
    /// Common gets no effect. Its template still takes up a place in the list, which keeps the
    /// other indices in line.
    /// </summary>
    public Template<VfxOfWeapon>? OutLineRarity(RarityType rarity) =>
        rarity == RarityType.Common ? null : outLineVfxRarityWeapon[(int)rarity];

    /// <summary>
    /// A list that is too short would otherwise fail only when a missing entry is looked up.
    /// </summary>
    public override void Validate(TableCheck check)
    {
        check.Count(rarityBg, Enum.GetValues<RarityType>().Length);
        check.Count(rarityTypeIconSetBg, Enum.GetValues<RarityType>().Length);
        check.Count(outlineColors, Enum.GetValues<RarityType>().Length);
        check.Count(iconSets, Enum.GetValues<EquipmentSetType>().Length);
        check.Count(iconStones, Enum.GetValues<EquipmentType>().Length);
        check.Count(iconEquipment, Enum.GetValues<EquipmentType>().Length);
        // The nested lists are counted against the All collections, while lookups index them by
        // enumeration value.
        check.Count(iconEquipmentBySet, EquipmentSets.All.Count);
        iconEquipmentBySet.ForEach(set => check.Count(set, EquipmentTypes.All.Count));
        check.Count(iconEquipmentUnknown, Enum.GetValues<EquipmentType>().Length);
    }
}
