/*
 * Counts down a weapon's cooldown and fires its effect at each expiry. Init loads the weapon and
 * level and leaves it idle; StartActionDamage sets it going, and Update then repeats the round
 * until EndActionDamage or a stop. Each expiry goes to MakeMySelf for weapons that target the
 * hero, or to MakeDame, which shoots at the targets WeaponSight chooses. Stat bonuses are read
 * when needed, except range, which is fixed in Init.
 */
namespace Haversack.Game.Battle;

/// <summary>A placed piece's countdown, and what it does each time that runs out.</summary>
public sealed class ItemActionDamage : Component
{
    /// <summary>Weapons that act on the hero do so this much sooner.</summary>
    private const float SelfHeadStart = 0.2f;
    private const float ShortestCoolDown = 0.05f;

    /// <summary>The shade over the picture that draws back as the countdown runs.</summary>
    public required Sprite spriteFill;
    public required PieceLook look;

    private readonly WeaponSight _sight = new();
    private DataItemWeapon _myDataItemWeapon = null!;
    private int _level;
    /// <summary>
    /// Includes the range bonus as it stood at Init; a merge calls Init again and so refreshes it.
    /// </summary>
    private float _attackRange;
    private bool _isCounting;
    /// <summary>
    /// Set by a change of game speed. The next expiry then begins a fresh round from CoolDown
    /// instead of repeating the old length.
    /// </summary>
    private bool _isRetimed;
    /// <summary>
    /// Freezes the countdown and its shade where they are, and blocks new starts until a revive or
    /// Init.
    /// </summary>
    private bool _isStopBattle;
    /// <summary>
    /// Null until the first revive, and null equals no frame number, so it holds nothing back
    /// before then.
    /// </summary>
    private long? _revivedInFrame;
    private float _round;
    private float _fCoolDown;

    /// <summary>
    /// The stat is a fraction: 0.2 gives a factor of 1.2. The two below work alike.
    /// </summary>
    public static float DmgFormBuff => 1 + TotalStatInfo.Ins[StatInfoType.Dmg];
    public static float ShieldFormBuff => 1 + TotalStatInfo.Ins[StatInfoType.Shield];
    public static float ASpdBuff => 1 + TotalStatInfo.Ins[StatInfoType.ASPD];

    public float CoolDown
    {
        get
        {
            var seconds = _myDataItemWeapon.coolDown[_level];
            // With 2 seconds and a speed factor of 1.25, a weapon on the hero gets 1.6 - 0.2 = 1.4
            // and another gets 1.6; game speed 2 halves both. The floor matters because the head
            // start could take a short cooldown to zero or below.
            seconds = IsMySelf ? seconds / ASpdBuff - SelfHeadStart : seconds / (ASpdBuff + ASpdBuffHeavy);
            return MathF.Max(ShortestCoolDown, seconds / TimeController.GameSpeed);
        }
    }

    public float EffectValue => _myDataItemWeapon.effectValues[_level];

    private static BaseHero Hero => BattleController.Ins.hero;

    private bool IsMySelf => _myDataItemWeapon.targetType == TargetType.MySelf;
    private EffectType MainTag => _myDataItemWeapon.effectTypes[0];
    private Picture Model => _myDataItemWeapon.modelSingle ?? _myDataItemWeapon.model[_level];
    /// <summary>
    /// Depends on the bag's empty slots at the moment CoolDown is read, so filling a slot does not
    /// alter a round already running.
    /// </summary>
    private float ASpdBuffHeavy =>
        MainTag == EffectType.Heavy ? BattlePerks.HeavyBoost(GameController.Ins.mainBagInGame!.CountSlotEmpty()) : 0;

    /// <summary>
    /// The level indexes the cooldown, effect and picture lists, so it must lie within them;
    /// ItemWeapon caps it at MaxLevel. A running countdown ends here and needs a new start.
    /// </summary>
    public void Init(DataItemWeapon weapon, int level)
    {
        (_myDataItemWeapon, _level, _isStopBattle) = (weapon, level, false);
        _attackRange = weapon.attackRange * (1 + TotalStatInfo.Ins[StatInfoType.Range]);
        spriteFill.Picture = weapon.model[level];
        EndActionDamage();
    }

    /// <summary>The round's length is fixed here: a buff takes effect at the next start.</summary>
    public void StartActionDamage()
    {
        if (_isStopBattle)
            return;
        _fCoolDown = _round = CoolDown;
        (_isCounting, _isRetimed) = (true, false);
    }

    public void EndActionDamage()
    {
        _isCounting = false;
        SetFill(1);
    }

    public float CalculateDmg() => IsMySelf ? 0 : EffectValue * DmgFormBuff;

    /// <summary>
    /// The first tag decides for the whole piece: with Shield first, an effect of 10 and a bonus of
    /// 0.5 give 15 to each gain that MakeMySelf sends.
    /// </summary>
    public float CalculateBuffMyself() => MainTag == EffectType.Shield ? EffectValue * ShieldFormBuff : EffectValue;

    public void RunEffectWeapon()
    {
        if (IsMySelf)
            MakeMySelf();
        else
            MakeDame();
    }

    protected override void OnEnable()
    {
        Listen(TimeController.OnGameSpeedChange, OnGameSpeedChange);
        Listen(GameSignal.Battle.OnStopBattle, () => _isStopBattle = true);
        Listen(GameSignal.Battle.ContinueBattleWhenRevive, OnRevive);
    }

    protected override void OnDisable() => EndActionDamage();

    protected override void Update()
    {
        if (!_isCounting || _isStopBattle || Time.Frame == _revivedInFrame)
            return;
        _fCoolDown -= Time.Delta;
        if (_fCoolDown <= 0)
        {
            // Adding the round keeps the overrun: at -0.02 a one-second round continues from 0.98,
            // so slow frames do not lower the rate of fire.
            _fCoolDown += _round;
            if (_isRetimed)
                StartActionDamage();
            look.Punch();
            RunEffectWeapon();
        }
        // The effect just run may have ended the countdown, so it is checked again; otherwise the
        // shade would return to an idle piece.
        SetFill(_isCounting ? 1 - _fCoolDown / _round : 1);
    }

    private static AddStatType GetAddStatType(EffectType effect) =>
        effect switch
        {
            EffectType.Heal => AddStatType.Health,
            EffectType.Shield => AddStatType.Shield,
            EffectType.Coin => AddStatType.Coin,
            _ => AddStatType.None,
        };

    private void SetFill(float done) => spriteFill.FillAmount = 1 - done;

    /// <summary>The countdown goes on a frame later, together with the enemies.</summary>
    private void OnRevive() => (_isStopBattle, _revivedInFrame) = (false, Time.Frame);

    private void OnGameSpeedChange()
    {
        // A piece that is not counting needs nothing here, since its next start reads the new
        // speed through CoolDown.
        if (!_isCounting || _isStopBattle || !BattleController.IsBattle || GameController.Ins.isRollChest)
            return;
        _fCoolDown /= TimeController.GameSpeed;
        (_round, _isRetimed) = (CoolDown, true);
    }

    private void MakeDame()
    {
        var targets = _sight.Choose(_myDataItemWeapon.targetType, _attackRange);
        // The round is spent even so: no signal, no sound, and a full wait before the next try.
        if (targets.Count == 0)
            return;
        GameSignal.Battle.OnHeroAttack.Dispatch();
        var isShared = _myDataItemWeapon.targetType == TargetType.ThreeClosest;
        foreach (var target in targets)
        {
            // The damage is split by the targets found, not by the number sought: 12 makes 4 each
            // for three, but 6 each for two.
            Shoot(target, CalculateDmg() / targets.Count).ResetTRail();
            AudioManager.Ins.PlayAudio(isShared ? AudioType.SFX_GUN_2 : AudioType.SFX_Item_Bullet);
        }
    }

    private ItemWeaponProjectile Shoot(BaseCharacter target, float damage)
    {
        var weapon = _myDataItemWeapon;
        var shot = QXPool.Spawn(weapon.prefabBullet, BattleController.Ins.bulletHolder);
        shot.Init(weapon.dataBullet, Model, damage)
            .InitEffectTag(weapon.effectTypeInfo, _level, weapon.soundAttack)
            .SetTargetCharacter(target)
            .SetDestination(target.PosByBullets.WorldPosition, _attackRange)
            .SetInitPosition(Hero.PosFire)
            .Launch();
        return shot;
    }

    private void MakeMySelf()
    {
        foreach (var effect in _myDataItemWeapon.effectTypes)
        {
            // Sends one projectile for each effect that has a gain; tags that map to None, such as
            // Heavy, are passed over.
            if (GetAddStatType(effect) is not AddStatType.None and var gain)
                QXPool
                    .Spawn(_myDataItemWeapon.prefabBulletMySelf, BattleController.Ins.bulletHolder)
                    .Init(gain, CalculateBuffMyself(), Model, _myDataItemWeapon.soundAttack)
                    .SetPos(Hero.posByBullets, Hero.posAddMySelf)
                    .Launch();
        }
    }
}
