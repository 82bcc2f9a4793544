/*
 * Shows a stat's icon, name and value beside the icon of the rarity that unlocks it. Build fixes
 * that rarity for the life of the row, and Init compares it with the item's own. SetNextValue may
 * then add the gain of the next level.
 */
namespace Haversack.Game.Progression;

/// <summary>One of an item's stats, locked while the item is below the row's rarity.</summary>
public sealed class StatViewInEquipment : Component
{
    public const float LockedAlpha = 0.3f;

    public required RarityType currentRarityType;
    public required Node canvasGroup;
    public required Sprite myIcon;
    public required Label myName;
    public required Label myValue;
    public required Node lockIcon;

    public static StatViewInEquipment Build(RarityType from)
    {
        var line = Kit.Row(
            14,
            Kit.Icon(null, 58).As(out var icon),
            Kit.Text("", 40).Aligned(TextAlign.Left).Growing().As(out var name),
            Kit.Text("", 40).As(out var value)
        );
        var pip = Kit.Icon(SpriteLoaders.Ins.GetRarityTypeIconSet(from), 54)
            .Holding(Kit.Icon("icons/lock", 38).As(out var padlock));
        return Kit.Row(14, pip, line.Growing())
            .StretchedX()
            .Node.Add(
                new StatViewInEquipment
                {
                    currentRarityType = from,
                    canvasGroup = line.Node,
                    myIcon = icon,
                    myName = name,
                    myValue = value,
                    lockIcon = padlock.Node,
                }
            );
    }

    public void Init(StatInfoType stat, float value, RarityType rarityType)
    {
        var row = StatNameData.Ins[stat];
        (myIcon.Picture, myName.Text, myValue.Text) = (row.iconStat, row.urNameStat, "+" + StringUtils.Percent(value));
        // The enum's order decides: a row built for rarity 2 is locked for an item of rarity 1 and
        // open for 2 and above.
        var isLocked = rarityType < currentRarityType;
        canvasGroup.Alpha = isLocked ? LockedAlpha : 1;
        lockIcon.Show(isLocked);
    }

    /// <summary>
    /// Adds to the present text, so call it once after each Init; a second call would show two
    /// gains.
    /// </summary>
    public void SetNextValue(float gain) => myValue.Text += $" <color=#A2FF2A>(+{StringUtils.Percent(gain)})</color>";
}
