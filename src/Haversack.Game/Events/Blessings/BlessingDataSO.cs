/*
 * Joins a blessing's fixed settings to its saved level, activation count and remaining time.
 * ActiveBlessing adds time and a point, levels up when the points suffice, then tells listeners
 * and saves. A single countdown routine takes the time away again in steps of ten seconds,
 * announcing and saving each step.
 */
namespace Haversack.Game.Events;

/// <summary>One blessing. Each advertisement lights it for a while and counts toward its next level.</summary>
public sealed class BlessingDataSO
{
    public const int MAX_LEVEL = 30;
    private const float SecondsPerActivation = 1200;
    private const float CountdownStep = 10;
    private const int SecondsInMinute = 60;

    public required int ownedType;
    public required string blessingName;
    public required string blessingDescription;
    public required Picture icon;
    public required float baseBlessingValue;
    public required float addPerLevel;
    public required int baseCost;

    private PlayerBlessingInfo? _playerInfo;
    private Routine? _countdown;

    /// <summary>The blessing's name, its old level and its new one.</summary>
    public static Signal<string, int, int> OnLevelUp => Run.Local<Signals>().LevelUp;

    public static Signal OnActiveBlessing => Run.Local<Signals>().Active;

    public Signal<BlessingDataSO> onUpdateBlessing { get; } = new();
    public bool IsInitialized => _playerInfo is not null;
    /// <summary>
    /// Loaded on first use and kept until Load drops it.
    /// </summary>
    public PlayerBlessingInfo playerInfo => _playerInfo ??= PlayerRecord.Load<PlayerBlessingInfo>(Key, saveNew: false);

    public BlessingType OwnedType => (BlessingType)ownedType;
    public string BlessingName => blessingName;
    public string BlessingDescription => blessingDescription;
    public string Key => $"Blessing_{OwnedType}";
    public bool IsActive => playerInfo.activeTime > 0;
    public bool IsMax => playerInfo.level >= MAX_LEVEL;
    public float BlessingValue => baseBlessingValue + addPerLevel * (playerInfo.level - 1);
    /// <summary>
    /// The value is a multiplier, so its gain is what exceeds 1: base 1.2 plus 0.1 per level gives
    /// 1.4 at level 3, an effect of 0.4.
    /// </summary>
    public float OwnedEffectValue => IsActive ? BlessingValue - 1 : 0;
    public int CostUpgradeNextLevel => baseCost * playerInfo.level;
    public bool IsCanEnhance => !IsMax && playerInfo.ownedActiveTime >= CostUpgradeNextLevel;

    /// <summary>
    /// Fractions are cut off: 1200 seconds read "20 minutes", 119 read "1 minutes", and exactly 60
    /// still read "60 seconds".
    /// </summary>
    public string TimeRemaining =>
        playerInfo.activeTime > SecondsInMinute
            ? $"{(int)(playerInfo.activeTime / SecondsInMinute)} minutes"
            : $"{(int)playerInfo.activeTime} seconds";

    public void Load()
    {
        // Forgetting the record makes the next access read it from storage again.
        _playerInfo = null;
        onUpdateBlessing.Dispatch(this);
        CheckAnStartCountDown();
    }

    public void Save() => playerInfo.Save();

    /// <returns>Whether it gained a level.</returns>
    public bool ActiveBlessing()
    {
        playerInfo.ownedActiveTime++;
        playerInfo.activeTime += SecondsPerActivation;
        // Must follow the added time, since no countdown starts for an inactive blessing.
        CheckAnStartCountDown();
        var enhances = IsCanEnhance;
        if (enhances)
            Enhance();
        onUpdateBlessing.Dispatch(this);
        OnActiveBlessing.Dispatch();
        Save();
        return enhances;
    }

    public void ActiveByAutoBlessing() => ActiveBlessing();

    public void UnlockAutoBlessing()
    {
        if (!IsActive)
            ActiveBlessing();
    }

    public void Enhance()
    {
        // The cost depends on the level, so it is taken off before the level rises. With a base
        // cost of 2, level 3 costs 6 points.
        playerInfo.ownedActiveTime -= CostUpgradeNextLevel;
        playerInfo.level++;
        OnLevelUp.Dispatch(blessingName, playerInfo.level - 1, playerInfo.level);
    }

    public void CheckAnStartCountDown()
    {
        if (IsActive)
            _countdown ??= Executors.RunCoroutineWithReturn(IECountDown());
    }

    private IEnumerator<Wait> IECountDown()
    {
        while (IsActive)
        {
            yield return Wait.Seconds(CountdownStep);
            playerInfo.activeTime -= CountdownStep;
            onUpdateBlessing.Dispatch(this);
            Save();
        }
        // Lets the next activation start a new countdown.
        _countdown = null;
    }

    private sealed class Signals
    {
        public readonly Signal<string, int, int> LevelUp = new();
        public readonly Signal Active = new();
    }
}
