/*
 * Flies a tossed item from the hero to a point and back, then grants its stat. Init sets the
 * payout and picture, SetPos the two ends, and Launch starts the clock that Update advances. At
 * the end of the flight, shield and health go out as signals that AddShieldOrHealth hears, while
 * coins go straight to the player's purse. If the wave or battle ends first, the item hides
 * without paying.
 */
namespace Haversack.Game.Units;

/// <summary>A potion, shield or purse that the hero tosses up, and that pays out as it falls back.</summary>
public sealed class ItemWeaponMySelf : Component
{
    private const float LegSeconds = 0.2f;
    private const float LongestSide = 110;

    public static readonly Template<ItemWeaponMySelf> Template = new(
        "self-item",
        () =>
            new ItemWeaponMySelf { myModel = new Sprite().Sorted(Layers.Shots).OnNode().As(out var model) }
                .OnNode()
                .Holding(model)
    );

    public required Sprite myModel;

    private AddStatType _addStat;
    private float _valueAdd;
    private AudioType _soundAttack;
    private Vector2 _posStart;
    private Vector2 _posTarget;
    /// <summary>
    /// Seconds since Launch, or null when the item is not in flight.
    /// </summary>
    private float? _flown;
    private Action? _onEndBattle;
    private Action<bool>? _onEndWave;

    public ItemWeaponMySelf Init(AddStatType addStat, float valueAdd, Picture model, AudioType audioType)
    {
        (_addStat, _valueAdd, _soundAttack) = (addStat, valueAdd, audioType);
        myModel.ShowWithin(model, LongestSide);
        return this;
    }

    public ItemWeaponMySelf SetPos(Node posStart, Node posTarget)
    {
        Node.WorldPosition = _posStart = posStart.WorldPosition;
        _posTarget = posTarget.WorldPosition;
        return this;
    }

    public void Launch() => _flown = 0;

    protected override void OnEnable()
    {
        Listen(GameSignal.Battle.OnEndWaveBattle, _onEndWave ??= _ => this.Hide());
        Listen(GameSignal.Battle.OnEndBattle, _onEndBattle ??= this.Hide);
    }

    protected override void OnDisable() => _flown = null;

    protected override void Update()
    {
        // Adding to null gives null, so nothing moves until Launch sets the clock to 0.
        if ((_flown += Time.Delta) is not { } flown)
            return;
        if (flown >= 2 * LegSeconds)
        {
            AddStat();
            AudioManager.Ins.PlayAudio(_soundAttack);
            this.Hide();
            return;
        }
        // The way down mirrors the way up, so the item hangs for a moment at the top.
        var fromGround = 1 - MathF.Abs(flown / LegSeconds - 1);
        // The climb is steep at first: after 0.1 s, halfway through a leg, the factor is 1 - 2^-5,
        // about 0.97.
        Node.WorldPosition = Vector2.Lerp(_posStart, _posTarget, 1 - MathF.Pow(2, -10 * fromGround));
    }

    private void AddStat()
    {
        switch (_addStat)
        {
            case AddStatType.Shield:
                GameSignal.Battle.OnHeroAddShield.Dispatch(_valueAdd);
                break;
            case AddStatType.Health:
                // True makes the value a share of maximum health, so 0.25 heals a quarter of it.
                GameSignal.Battle.OnHeroAddHealth.Dispatch(_valueAdd, true, false);
                break;
            case AddStatType.Coin:
                AddCoin();
                break;
        }
    }

    private static Rect? HeroFace() =>
        BattleController.Existing is { HasHero: true } battle ? FaceArea.InWorld(battle.hero.skeletonAnim) : null;

    private void AddCoin()
    {
        PlayerModel.PlayerCoin.Value += _valueAdd;
        // Both are read now, because the item hides right after this and the coins spawn later.
        // The cast drops fractions: 7.9 adds 7.9 to the purse but shows 7 coins.
        var (count, position) = ((int)_valueAdd, Node.WorldPosition);
        // The purse falls by the hero's head, and its coins pop out beside his face, not over it.
        this.WaitNewFrame(() =>
            ItemMoveToDestinationSpawner.SpawnCountItems(SpawnItemType.Coin, count, position, HeroFace())
        );
    }
}
