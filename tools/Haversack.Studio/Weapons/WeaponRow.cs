using System.Text.Json;

namespace Haversack.Studio;

/// <summary>One weapon as its designer writes it: the values of level 0, from which the others follow.</summary>
public sealed class WeaponRow
{
    public required TypeWeapon type;
    public required string name;
    public required string description;
    public required RarityType rarity;
    public required ShapeType shape;
    public bool locked;
    public required TargetType target;
    public required float value;
    public required float cooldown;
    public float range;

    /// <summary>Each tag with no value, one value, or one for each level.</summary>
    public OrderedDictionary<EffectType, List<float>> tags = new() { [EffectType.None] = [] };
    public required AudioType sound;

    /// <summary>The picture that it fires; without one the weapon itself is thrown.</summary>
    public string? shot;
    public BulletStyle style;
    public float speed;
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
