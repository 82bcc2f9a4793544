/*
 * Keeps one saved flag per pack, indexed by the pack's enum value.
 */
namespace Haversack.Game.Core;

/// <summary>Which special packs the player has taken.</summary>
public sealed class PlayerSpecialShopInfo : PlayerRecord
{
    public const string KEY = "pl_spc_shop";

    private static readonly int PackCount = Enum.GetValues<SpecialShopPackType>().Length;

    public List<bool> bought = [.. new bool[PackCount]];

    public static PlayerSpecialShopInfo Create() => Load<PlayerSpecialShopInfo>(KEY);

    public bool CheckBySpecialShopPackType(SpecialShopPackType pack) => bought[(int)pack];

    /// <summary>
    /// Saves at once, and setting a flag twice changes nothing.
    /// </summary>
    public void SetBought(SpecialShopPackType pack)
    {
        bought[(int)pack] = true;
        Save();
    }

    /// <summary>
    /// A list saved when there were fewer packs is too short to index, so the missing flags are
    /// added as not bought.
    /// </summary>
    protected override void Repair() => Pad(bought, PackCount, _ => false);
}
