namespace Haversack.Game.Units;

/// <summary>An enemy with several lives, which sheds a piece of its outfit with each that it loses.</summary>
public sealed class Boss(EnemyBody body) : BaseCharacter(body)
{
    private const int SheddingLives = 2;

    /// <summary>The body first; pieces are shed from the end.</summary>
    public required IReadOnlyList<string> equippedSkins;
    public int maxLife = 3;

    private readonly List<string> _cacheEquippedSkins = [];

    public int CurrentLife { get; private set; }

    public override void OnCreateByCampaignClone(
        CharacterStatInfo statInfo,
        EnemyColorForElite enemyColorForElite,
        float scale
    )
    {
        // The pool may hand out a boss that a quit left with lives to spare.
        CurrentLife = 0;
        base.OnCreateByCampaignClone(statInfo, enemyColorForElite, scale);
    }

    public override void Die()
    {
        if (--CurrentLife <= 0)
        {
            base.Die();
            return;
        }
        Fsm.ForceSetState(StateID.Special);
        OnLoseLife();
    }

    public void EquipSkin(string skin)
    {
        if (!_cacheEquippedSkins.Contains(skin))
            _cacheEquippedSkins.Add(skin);
        RebuildSkin();
    }

    public void UnequipSkin(string skin)
    {
        if (_cacheEquippedSkins.Remove(skin))
            RebuildSkin();
    }

    protected override void DivideHealth()
    {
        CurrentLife = maxLife;
        Health.Init(Health.initValue / maxLife);
    }

    protected override void OnNewLife()
    {
        _cacheEquippedSkins.Clear();
        _cacheEquippedSkins.AddRange(equippedSkins);
        RebuildSkin();
    }

    private void OnLoseLife()
    {
        Health.Init();
        SetUpHealthBar();
        Animator.TimeScale = 1;
        Afflictions.IsFreeze = false;
        OnEnterNewPhase();
        GameSignal.Battle.OnInitHealBarBoss.Dispatch(InitHp);
    }

    private void OnEnterNewPhase()
    {
        if (CurrentLife > SheddingLives || _cacheEquippedSkins is not [.., var last])
            return;
        UnequipSkin(last);
        Effect.Spawn(UnitEffects.ArmourBreak, PosByBullets.WorldPosition);
    }

    private void RebuildSkin() => Animator.SetSkin(_cacheEquippedSkins);
}
