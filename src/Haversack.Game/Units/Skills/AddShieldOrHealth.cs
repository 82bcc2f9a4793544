namespace Haversack.Game.Units;

/// <summary>Shields or heals its carrier on a countdown. The hero's also takes in all that the weapons grant.</summary>
public sealed class AddShieldOrHealth : CooldownSkill
{
    public required TeamId teamId;
    public AddStatType addStatType;
    public float amountAdd;
    public required Effect healingEffect;
    public required Effect cursedEffect;
    public required Effect shieldEffect;

    /// <summary>The carrier's figure, whose face the marks rise beside and never over.</summary>
    public required Rig figure;

    private BaseStat _shieldStat = null!;
    private BaseStat _healthStat = null!;
    private HealthBar _healthBar = null!;

    private bool IsDie => _healthStat.IsEmpty;

    private Rect? Face => FaceArea.InWorld(figure);

    public void Init(BaseStat shieldStat, BaseStat healthStat, HealthBar healthBar) =>
        (_shieldStat, _healthStat, _healthBar) = (shieldStat, healthStat, healthBar);

    public void IncreaseShield(float amount)
    {
        if (IsDie)
            return;
        _shieldStat.currentValue += amount;
        _healthBar.UpdateShield(_shieldStat);
        shieldEffect.Play(Face);
    }

    public void IncreaseHealth(float amount, bool isPercent, bool isFormLifeSteal) =>
        AddHealth(isPercent ? _healthStat.initValue * amount : amount, isFormLifeSteal);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (addStatType == AddStatType.Health)
            StartCountdown(() => IncreaseHealth(amountAdd, isPercent: false, isFormLifeSteal: false));
        else if (addStatType == AddStatType.Shield)
            StartCountdown(() => IncreaseShield(amountAdd));

        if (teamId == TeamId.Enemy)
            return;
        Listen(GameSignal.Battle.OnHeroAddShield, IncreaseShield);
        Listen(GameSignal.Battle.OnHeroAddHealth, IncreaseHealth);
    }

    /// <summary>A negative value is a curse, which takes only a share of what is left and so never kills.</summary>
    private void AddHealth(QXNumber value, bool isFormLifeSteal)
    {
        if (IsDie)
            return;
        var (healed, maximum) = (_healthStat.currentValue + value, _healthStat.initValue);
        if (isFormLifeSteal && healed > maximum && BattlePerks.WearsSet(EquipmentSetType.VampireSet))
            IncreaseShield((healed - maximum).ToFloat());
        if (healed > QXNumber.Zero)
            _healthStat.currentValue = QXNumber.Min(healed, maximum);
        _healthBar.UpdateHealthBar(_healthStat);
        (value < QXNumber.Zero ? cursedEffect : healingEffect).Play(Face);
    }
}
