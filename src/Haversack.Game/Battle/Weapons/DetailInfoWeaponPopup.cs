/*
 * Shows a weapon's name, rarity, tags and figures at a chosen merge level. Build creates the
 * controls, with one picture for each level, and hands them to the popup's fields; they hold no
 * weapon until Init fills them. Init writes the headings, has ShowTags rebuild the badges, takes
 * the figures already formatted from the weapon, and joins the lines that LineOf makes of the
 * tags. Much of the wording turns on whether the weapon acts on the hero or on an enemy.
 */
namespace Haversack.Game.Battle;

/// <summary>Describes one weapon at one merge level.</summary>
public sealed class DetailInfoWeaponPopup : UIPopup<DetailInfoWeaponPopup>
{
    private static readonly Template<Panel> tagEffectPrefab = new("tag", () => Kit.Badge("", Hue.Red));

    public required List<WeaponViewOnDetail> lstWeaponView;
    public required Label nameOfWeapon;
    public required Label levelMerge;
    public required Label rarityType;
    public required Panel bgRarityType;
    public required Node tagEffectHolder;
    public required Label targetTypeText;
    public required Label description;
    public required ValueEffectInfoView valueEffectSite;
    public required ValueEffectInfoView coolDownSite;

    private static DetailInfoWeaponPopup Build()
    {
        // The top level has a view too, or a piece of that level would have none to be marked on.
        List<WeaponViewOnDetail> levels =
        [
            .. Enumerable.Range(0, DataItemWeapon.LevelCount).Select(WeaponViewOnDetail.Build),
        ];
        var frame = Kit.Frame(
            "",
            Kit.Row(
                16,
                Kit.Badge(Kit.Text().As(out var rarity), Hue.Silver).As(out var rarityBadge),
                Kit.Badge(Kit.Text().As(out var level), Hue.Dusk)
            ),
            Kit.Row(14, [.. levels]),
            Kit.Row(
                ValueEffectInfoView.Build("icons/sword").As(out var value),
                ValueEffectInfoView.Build("icons/clock").As(out var coolDown)
            ),
            Kit.Well(
                    Kit.Column(
                        14,
                        Kit.Text().As(out var target),
                        Kit.Row(12).As(out var tags),
                        Kit.Paragraph("", 38).Tinted(Theme.Muted).As(out var details)
                    )
                )
                .StretchedX()
        );
        return Kit.Popup(
            frame,
            new DetailInfoWeaponPopup
            {
                lstWeaponView = levels,
                nameOfWeapon = frame.Title,
                levelMerge = level,
                rarityType = rarity,
                bgRarityType = rarityBadge,
                tagEffectHolder = tags.Node,
                targetTypeText = target,
                description = details,
                valueEffectSite = value,
                coolDownSite = coolDown,
            }
        );
    }

    /// <summary>
    /// Needs a level from 0 to DataItemWeapon.MaxLevel, as it indexes the weapon's lists by level.
    /// Every control is overwritten, so nothing of a weapon shown before remains.
    /// </summary>
    public void Init(DataItemWeapon weapon, int levelWeapon)
    {
        var isMyself = weapon.targetType == TargetType.MySelf;
        // Each view compares its own level with the chosen one, so all of them are set again, not
        // just the chosen one.
        lstWeaponView.ForEach(view => view.Init(weapon, levelWeapon));
        // The kind's own name is a key in saved records, and not fit to be read.
        nameOfWeapon.Text = weapon.myName;
        // Levels count from 0 in the data and from 1 on screen: level 0 reads "Merge 1", and the
        // top level, 3, reads "Merge 4".
        levelMerge.Text = $"Merge {levelWeapon + 1}";
        rarityType.Text = $"{weapon.rarityTypeWeapon}";
        (bgRarityType.Color, bgRarityType.BottomColor) = (
            SpriteLoaders.Ins.GetOutlineColor(weapon.rarityTypeWeapon),
            Hue.Of(weapon.rarityTypeWeapon).Lip
        );
        targetTypeText.Text = isMyself
            ? "Targets you"
            : $"Targets the {$"{weapon.targetType}".ToColor(GameDataGeneral.Ins.ColorTextTarget)} enemy";
        ShowTags(weapon.effectTypes);

        // A weapon aimed at enemies is matched as None whatever its first tag, so one tagged
        // Poison still shows "Damage". Only a weapon that acts on the hero is named after its main
        // tag.
        var (kind, icon) = (isMyself ? weapon.effectTypes[0] : EffectType.None) switch
        {
            EffectType.Heal => ("Heal", "icons/heart"),
            EffectType.Shield => ("Shield", "icons/shield"),
            EffectType.Coin => ("Coin", "icons/coin"),
            _ => ("Damage", "icons/sword"),
        };
        // A heal is a share of full health, which the weapon has already multiplied by 100: 0.25
        // comes back as "25", and the percent sign is added here.
        valueEffectSite.Init(
            kind,
            weapon.GetEffectValueByLevelToView(levelWeapon) + (weapon.HealsHero ? "%" : ""),
            icon
        );
        coolDownSite.Init("Cooldown", weapon.GetCoolDownByLevelToView(levelWeapon) + "s", "icons/clock");
        // LineOf gives null for a tag with nothing to tell, and OfType drops the nulls, so no
        // blank lines appear.
        description.Text = isMyself
            ? ""
            : string.Join('\n', weapon.effectTypeInfo.Select(tag => LineOf(tag, levelWeapon)).OfType<string>());
        description.Show(description.Text != "");
    }

    /// <summary>
    /// The single value wins over the list, and 0 counts as not set. With a single value of 0 and
    /// four values by level, level 2 shows the third of them.
    /// </summary>
    private static string? LineOf(EffectTypeInfo tag, int level) =>
        tag.effectType == EffectType.None ? null
        : tag.valueSingle != 0 ? $"{tag.effectType}: {tag.GetValueSingleString()}"
        : tag.valueOfLevel.Count > 0 ? $"{tag.effectType}: {tag.GetValueStringOfLevel(level)}"
        : null;

    /// <summary>
    /// Needs at least one tag, which the weapon's Validate demands; a first tag of None hides the
    /// whole row.
    /// </summary>
    private void ShowTags(List<EffectType> effects)
    {
        // The old badges go back first, or those of the last weapon would stay beside the new
        // ones.
        QXPool.DeSpawnAll(tagEffectPrefab);
        tagEffectHolder.Show(effects[0] != EffectType.None);
        foreach (var effect in effects.Where(effect => effect != EffectType.None))
            QXPool.Spawn(tagEffectPrefab, tagEffectHolder).Node.GetInChildren<Label>().First().Text = $"{effect}";
    }
}
