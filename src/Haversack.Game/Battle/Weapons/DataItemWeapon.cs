namespace Haversack.Game.Battle;

/// <summary>One kind of weapon: its row of the catalogue, and the way to the player's record of it.</summary>
public sealed class DataItemWeapon : IValidated
{
    public const int LevelCount = 4;
    public const int MaxLevel = LevelCount - 1;

    public required TypeWeapon typeWeapon;
    public required RarityType rarityTypeWeapon;
    public required TargetType targetType;
    public required ShapeType shapeType;

    /// <summary>Whether a new player has it; see <see cref="IsUnlocked"/> for this player.</summary>
    public bool isUnlock;

    /// <summary>Whether it fires <see cref="modelSingle"/> rather than its own picture.</summary>
    public bool isUsingModelSingle;
    public Picture? modelSingle;
    public required string myName;
    public required string description;
    public float attackRange;
    public required AudioType soundAttack;

    /// <summary>Whether the rarity outline follows <see cref="spriteOutlineFake"/> rather than its own picture.</summary>
    public bool IsOutlineUseFake;
    public Picture? spriteOutlineFake;

    /// <summary>For each level, the damage, shield or coins of one action, or its healing as a share of full health.</summary>
    public List<float> effectValues = [];
    public List<float> coolDown = [];

    /// <summary>The first is the main tag.</summary>
    public List<EffectType> effectTypes = [];
    public List<EffectTypeInfo> effectTypeInfo = [];
    public List<Picture> model = [];
    public required ProjectileData dataBullet;
    public BulletStyle bulletStyle;

    public Template<ItemWeaponProjectile> prefabBullet =>
        bulletStyle switch
        {
            BulletStyle.Spinning => ItemWeaponProjectile.Spinning,
            BulletStyle.Trailing => ItemWeaponProjectile.Trailing,
            _ => ItemWeaponProjectile.Plain,
        };

    public Template<ItemWeaponMySelf> prefabBulletMySelf => ItemWeaponMySelf.Template;

    public ShapeInfo Shape => DataShapeItem.Ins.ShapeItems[shapeType];

    public PlayerWeaponHad PlayerWeaponHad => field ??= PlayerWeaponHad.Create(typeWeapon, isUnlock);

    public Template<ItemWeapon> Prefab => Shape.itemWeaponPrefab;

    // The roll needs a weapon of every rarity, so no record may lock a starting one.
    public bool IsUnlocked => PlayerWeaponHad.isUnlock || isUnlock;
    public int CurrentLevel => PlayerWeaponHad.currentLevelUnlock;

    /// <summary>Whether its <see cref="effectValues"/> are shares of the hero's full health.</summary>
    public bool HealsHero => targetType == TargetType.MySelf && effectTypes[0] == EffectType.Heal;

    private IEnumerable<int> LevelsToCollect => Enumerable.Range(0, LevelCount).Where(PlayerWeaponHad.HasRewardWaiting);

    public static string FormatFloat(float value) => StringUtils.Number(value);

    public void UnlockWeapon()
    {
        PlayerWeaponHad.UnlockWeapon();
        PlayerModel.PlayerCampaignInfo.LevelRarityUp(rarityTypeWeapon);
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Weapons.UNLOCK_NEW_WEAPON);
    }

    public void UnlockLevel(int level) => PlayerWeaponHad.UnlockLevel(level);

    public bool GetActiveLevelWeapon(int level) => PlayerWeaponHad.GetActiveLevelWeapon(level);

    public void SetActiveLevelWeapon(int level) => PlayerWeaponHad.SetActiveLevelWeapon(level);

    public void SetCollectedLevelWeapon(int level) => PlayerWeaponHad.SetCollectedLevelWeapon(level);

    public bool CanCollection() => LevelsToCollect.Any();

    public void CollectAll()
    {
        foreach (var level in LevelsToCollect)
            SetCollectedLevelWeapon(level);
    }

    public string GetEffectValueByLevelToView(int level) => $"{effectValues[level] * (HealsHero ? 100 : 1):F0}";

    public string GetCoolDownByLevelToView(int level) => FormatFloat(coolDown[level]);

    public void Validate(TableCheck check)
    {
        check.Count(effectValues, LevelCount);
        check.Count(coolDown, LevelCount);
        check.Count(model, LevelCount);
        check.That(rarityTypeWeapon != RarityType.None);
        check.That(coolDown.All(seconds => seconds > 0));
        check.That(isUsingModelSingle == modelSingle is not null);
        check.That(IsOutlineUseFake == spriteOutlineFake is not null);
        check.That(model.All(picture => picture.Bounds.Size == Shape.Size * ShapeInfo.CellPixels));

        check.That(effectTypes.Count > 0);
        check.That(effectTypeInfo.Select(info => info.effectType).SequenceEqual(effectTypes));
        // The blast's picture is sized by the first tag, and only a first tag makes a weapon heavy.
        check.That(!effectTypes.Skip(1).Any(tag => tag is EffectType.Blast or EffectType.Heavy));
        if (targetType == TargetType.MySelf)
            check.That(effectTypes.All(tag => tag is EffectType.Heal or EffectType.Shield or EffectType.Coin));
        else
            check.That(attackRange > 0 && dataBullet.moveSpeed > 0);
    }
}
