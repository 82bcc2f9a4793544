using System.Text.Json;

namespace Haversack.Studio;

/// <summary>
/// One weapon as its designer writes it: the values of merge 1, from which <see cref="WeaponAuthoring"/> makes the
/// other merges.
/// </summary>
public sealed class WeaponRow
{
    /// <summary>Its name in <see cref="TypeWeapon"/>, which saves keep.</summary>
    public required TypeWeapon type;

    /// <summary>What the player reads on its details.</summary>
    public required string name;
    public required string description;
    public required RarityType rarity;

    /// <summary>The cells that it fills in the bag.</summary>
    public required ShapeType shape;

    /// <summary>Kept out of the rolls until something unlocks it: the library, a hero, the wheel or the calendar.</summary>
    public bool locked;

    /// <summary>Whom it acts on; <see cref="TargetType.MySelf"/> acts on the hero and needs no shot.</summary>
    public required TargetType target;

    /// <summary>
    /// What it gives each time that its countdown runs out, at merge 1, by its first tag: for a weapon that hits, its
    /// damage (shared out among the three for <see cref="TargetType.ThreeClosest"/>); on the hero, for <c>Heal</c> a
    /// share of the hero's health (0.045 heals 4.5 %), for <c>Shield</c> shield points and for <c>Coin</c> coins.
    /// </summary>
    public required float value;

    /// <summary>Seconds between actions at merge 1.</summary>
    public required float cooldown;

    /// <summary>How far along the road it finds its targets, in units; a weapon on the hero has none.</summary>
    public float range;

    /// <summary>
    /// Each tag with no value, one value, or one for each merge. <c>Blast</c>: the radius of its blast in units;
    /// <c>Poison</c>, <c>Slow</c>, <c>Freeze</c>: seconds; <c>LifeSteal</c>: the share of the damage that heals the hero;
    /// <c>Cursed</c>: the share of the health that the hero has left that each hit costs; <c>Heal</c> beside another tag: the share
    /// of the hero's health that each hit heals. <c>Heavy</c> and the tags that name what <see cref="value"/> is take
    /// none.
    /// </summary>
    public OrderedDictionary<EffectType, List<float>> tags = new() { [EffectType.None] = [] };
    public required AudioType sound;

    /// <summary>The picture that it fires; without one the weapon itself is thrown.</summary>
    public string? shot;
    public BulletStyle style;

    /// <summary>Of the shot, in units a second.</summary>
    public float speed;

    /// <summary>How high the shot's arc rises; 0 flies straight.</summary>
    public float arc;
    public HitFxType hit;

    public DataItemWeapon MakeEntry(ContentFolder content)
    {
        var art = $"weapons/{JsonNamingPolicy.KebabCaseLower.ConvertName(type.ToString())}";
        var entry = new DataItemWeapon
        {
            typeWeapon = type,
            rarityTypeWeapon = rarity,
            targetType = target,
            shapeType = shape,
            isUnlock = !locked,
            isUsingModelSingle = shot is not null,
            modelSingle = shot is null ? null : Picture.Get(content, shot),
            myName = name,
            description = description,
            attackRange = range,
            soundAttack = sound,
            effectTypes = [.. tags.Keys],
            model =
            [
                .. Enumerable.Range(0, DataItemWeapon.LevelCount).Select(i => Picture.Get(content, $"{art}@level{i}")),
            ],
            bulletStyle = style,
            dataBullet = new ProjectileData
            {
                heightFactor = arc,
                moveSpeed = speed,
                hitFx = hit,
                isLookAtTarget = style != BulletStyle.Spinning,
            },
        };
        entry.SetUpDmgCd(value, cooldown);
        entry.SetupEffectTypeInfo(tags);
        return entry;
    }
}
