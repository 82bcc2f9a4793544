/*
 * Fills the upper part of the detail popup from an item and from the level of its type. Build lays
 * out the rows and Init writes them: picture, name, level, set, stats and costs. ShowUpgrade does
 * the same after a level is gained and then plays the flash. The card only reads EquipmentData and
 * the player's gold; DetailEquipmentPopup makes the changes and must call it again after each one.
 */
namespace Haversack.Game.Progression;

/// <summary>What the detail popup tells of an item: its picture, its set, its stats and the cost of the next level.</summary>
public sealed class EquipmentCard : Component
{
    private const float TileSize = 270;
    private const string NotEnoughColor = "#F7807F";

    public required EquipmentTile tile;
    public required ClipPlayer animUpgrade;
    public required Node canUpgradeObj;
    public required Label nameRarityType;
    public required Label levelTxt;
    public required Node canvasGroupEffectSet;
    public required Sprite iconSet;
    public required Label nameEffectSetDescription;
    public required Label effectSetDescription;
    public required StatViewInEquipment mainStatView;
    public required List<StatViewInEquipment> statBonusView;
    public required Sprite iconStone;
    public required Label priceStoneTxt;
    public required Label priceGoldTxt;

    private static EquipmentData Data => EquipmentData.Ins;

    public static EquipmentCard Build()
    {
        var tile = EquipmentTile.Build(TileSize).Holding(EquipmentSlotViews.UpgradeMark().As(out var mark));
        var header = Kit.Row(
            70,
            Kit.Layer(Kit.Rays(440), tile, SlotFlash.Over(tile, TileSize).As(out var flash)),
            Kit.Column(12, Kit.Title().As(out var rarity), Kit.Pill(Kit.Text("", Theme.LargeText).As(out var level)))
                .Wide(360)
        );
        // The main stat's row unlocks at Common, whereas each bonus row below asks for a higher
        // rarity.
        var main = StatViewInEquipment.Build(RarityType.Common);
        // The number is cast straight to a rarity, so the first bonus unlocks at the rarity with
        // value 1, the second at 2, and so on. Reordering the enum would move the locks.
        var bonuses = Enumerable
            .Range(1, EquipmentItemData.BonusCount)
            .Select(from => StatViewInEquipment.Build((RarityType)from))
            .ToList();
        var set = Kit.Row(
            Kit.Icon(null, 110).As(out var emblem),
            Kit.Column(
                    2,
                    Kit.Text().Tinted(Theme.Gold).Aligned(TextAlign.Left).As(out var setName),
                    Kit.Paragraph("", Theme.SmallText).Aligned(TextAlign.Left).As(out var setBonus)
                )
                .Filled()
                .Growing()
        );
        var costs = Kit.Row(
            Cost(Kit.Row(8, Kit.Icon(null, 68).As(out var stone), Kit.Text("", 46).As(out var stones))),
            Cost(Kit.Text("", 46, "icons/gold").As(out var gold))
        );
        return Kit.Column(
                header,
                Kit.Well(main),
                Kit.Well(Kit.Column(12, [.. bonuses]).StretchedX()),
                Kit.Well(set.StretchedX()),
                costs
            )
            .Filled()
            .Node.Add(
                new EquipmentCard
                {
                    tile = tile,
                    animUpgrade = flash,
                    canUpgradeObj = mark,
                    nameRarityType = rarity,
                    levelTxt = level,
                    canvasGroupEffectSet = set.Node,
                    iconSet = emblem,
                    nameEffectSetDescription = setName,
                    effectSetDescription = setBonus,
                    mainStatView = main,
                    statBonusView = bonuses,
                    iconStone = stone,
                    priceStoneTxt = stones,
                    priceGoldTxt = gold,
                }
            );
    }

    public void Init(EquipmentModel item)
    {
        animUpgrade.Settle(tile);
        tile.ShowItem(item);
        nameRarityType.Text = SpriteLoaders.Ins.ColoredName(item.rarityType);
        // Levels are stored from zero, so a stored 0 is shown as level 1.
        levelTxt.Text = $"Lv. {Data.GetLevelEquipmentType(item.equipmentType) + 1}";
        SetStatusEffectSetDescription(item.equipmentSetType);
        InitStatView(item.GetItemData(), item.rarityType);
        InitLevelZone(item.equipmentType);
    }

    public void ShowUpgrade(EquipmentModel item)
    {
        Init(item);
        levelTxt.Text = $"Lv.{Data.GetLevelEquipmentType(item.equipmentType) + 1}";
        // The flash starts last because Init settles the same clip player.
        animUpgrade.Flash();
    }

    private static Panel Cost(IHasNode text) => Kit.Pill(text).Sized(420, 88);

    /// <summary>
    /// Only the amount held is coloured, and only when it falls short: 3 stones of 5 give a red 3
    /// before a plain "/5".
    /// </summary>
    private static string Held(object amount, bool isEnough) =>
        isEnough ? $"{amount}" : $"{amount}".ToColor(NotEnoughColor);

    private void SetStatusEffectSetDescription(EquipmentSetType set)
    {
        iconSet.Picture = SpriteLoaders.Ins.GetIconSetImg(set);
        nameEffectSetDescription.Text = Data.NameEffectSetDescription(set);
        effectSetDescription.Text = Data.EffectSetDescription(set);
        // The set's text stays readable but dim until enough of its items are worn, with the same
        // fade as a locked stat.
        canvasGroupEffectSet.Alpha = Data.IsEnoughSet(set) ? 1 : StatViewInEquipment.LockedAlpha;
    }

    private void InitStatView(EquipmentItemData entry, RarityType rarity)
    {
        mainStatView.Init(entry.GetMainStat(rarity).statInfoType, entry.GetCurrentValueAdd(rarity), rarity);
        // This adds to the text that Init has just written, so it must follow it.
        mainStatView.SetNextValue(entry.GetCurrentValueAddNextLevel(rarity));
        // Rows and stats are paired by position, so the order of the item's table decides which
        // rarity unlocks which bonus. The pairing ends with the shorter list, and a row without a
        // stat would keep its old text. Each row gets the item's rarity and works out its own
        // lock.
        foreach (var (row, bonus) in statBonusView.Zip(entry.secondaryStat2))
            row.Init(bonus.statWithValue.statInfoType, bonus.statWithValue.value, rarity);
    }

    private void InitLevelZone(EquipmentType type)
    {
        var stones = Held(Data.GetAmountStone(type), Data.IsEnoughStoneToUpgrade(type));
        var gold = Held(PlayerModel.PlayerGold.Value, Data.IsEnoughGoldToUpgrade(type));
        // DetailEquipmentPopup sets its upgrade button by the same test, so the mark on the tile
        // and the button agree.
        canUpgradeObj.Show(Data.CanAffordUpgrade(type));
        iconStone.Picture = SpriteLoaders.Ins.GetIconStoneImg(type);
        // With 3 stones held and 5 needed this reads "3/5"; the part before the stroke already
        // carries its colour.
        priceStoneTxt.Text = $"{stones}/{Data.NextLevel(type)}";
        // Setting the text replaces all of it, so the icon's tag has to be written again each
        // time.
        priceGoldTxt.Text = $"<size=65><sprite index=0></size>{gold}/{Data.GoldForNextLevel(type)}";
    }
}
