namespace Haversack.Game.Events;

/// <summary>The lucky wheel's pieces, its draw, and the spins that the player has used today.</summary>
public sealed class PickerWheelData : ScriptableObjectSingleton<PickerWheelData>, IWeaponSource
{
    public const string COUNT_SPIN_KEY = "count_spin";
    public const string KEY_EVERY_DAY = "k_s_e_d";
    public const string KEY_EVERY_DAY_ADS = "k_s_e_d_ads";
    public const string KEY_OWED_PRIZE = "spin_prize";

    /// <summary>The free spins of a day, and again those by advertisement.</summary>
    public const int MAX_SPIN_TURN = 2;
    public const int PieceCount = 8;
    private const float RateTolerance = 0.0001f;
    private const int NothingOwed = 0;

    public required List<PickerWheelRewardInfo> pickerWheelRewardInfos;

    /// <summary>These take turns as the extra piece once the weapon has been won.</summary>
    public required List<PickerWheelRewardInfo> rewardSpecial;
    public required PickerWheelRewardInfo rewardWeapon;

    private int? _amountKeyEveryDay;
    private int? _amountKeyEveryDayAds;
    private IntVar? _owedPlace;

    /// <summary>How many rare pieces the player has ever collected.</summary>
    public int GetCountSpin => Math.Max(0, LocalStorageUtils.GetInt(COUNT_SPIN_KEY));
    public int GetMaxSpinTurn => MAX_SPIN_TURN;
    public int GetIndexLoopReward => GetCountSpin / rewardSpecial.Count;
    public int AmountKeyEveryDay => _amountKeyEveryDay ??= ReadUsedToday(KEY_EVERY_DAY);
    public int AmountKeyEveryDayAds => _amountKeyEveryDayAds ??= ReadUsedToday(KEY_EVERY_DAY_ADS);
    public bool CanSpinNormal => AmountKeyEveryDay < MAX_SPIN_TURN;
    public bool CanSpinByAds => !CanSpinNormal && AmountKeyEveryDayAds < MAX_SPIN_TURN;
    public bool CanSpin => CanSpinNormal || CanSpinByAds;

    IEnumerable<TypeWeapon> IWeaponSource.WeaponsGiven => [rewardWeapon.typeWeapon];

    /// <summary>The piece that a spin has drawn and not yet paid, if any.</summary>
    public PickerWheelRewardInfo? OwedPrize =>
        OwedPlace.Value switch
        {
            NothingOwed => null,
            var place when place <= pickerWheelRewardInfos.Count => pickerWheelRewardInfos[place - 1],
            _ => ExtraPiece,
        };

    private PickerWheelRewardInfo ExtraPiece =>
        GetCountSpin == 0 ? rewardWeapon : rewardSpecial[GetCountSpin % rewardSpecial.Count];

    /// <summary>
    /// Nothing, as a missing value reads; or a piece by its place counted from 1, the regular pieces in the order of the
    /// table and then the extra piece.
    /// </summary>
    private IntVar OwedPlace =>
        _owedPlace ??= new(KEY_OWED_PRIZE, NothingOwed)
        {
            IsSound = place => place >= NothingOwed && place <= pickerWheelRewardInfos.Count + 1,
        };

    /// <summary>Only a day's first run knows that the counters are due, so it must read both even if nobody spins.</summary>
    public void ReadDailyRecords() => _ = (AmountKeyEveryDay, AmountKeyEveryDayAds);

    public void SpinNormal() => _amountKeyEveryDay = Store(KEY_EVERY_DAY, AmountKeyEveryDay + 1);

    public void SpinByAds() => _amountKeyEveryDayAds = Store(KEY_EVERY_DAY_ADS, AmountKeyEveryDayAds + 1);

    /// <summary>
    /// Records the drawn piece as owed. The wheel does so in the frame that counts the spin, so that the two are saved
    /// together, and a quit while the wheel turns can neither give the spin back nor lose its prize.
    /// </summary>
    public void Owe(PickerWheelRewardInfo piece)
    {
        // The extra piece is the one that is not in the table.
        var index = pickerWheelRewardInfos.IndexOf(piece);
        OwedPlace.Value = (index < 0 ? pickerWheelRewardInfos.Count : index) + 1;
    }

    /// <summary>Pays a drawn piece and settles what it owes.</summary>
    /// <param name="from">The world position from which the reward flies.</param>
    public void Collect(PickerWheelRewardInfo piece, Vector2 from, int loopIndex)
    {
        OwedPlace.Value = NothingOwed;
        piece.CollectReward(from, loopIndex);
        if (piece.IsRare)
            SetCountSpin();
    }

    /// <summary>Pays at once the prize of a spin that the last run did not see to its end.</summary>
    public void CollectOwedPrize()
    {
        if (OwedPrize is { } piece)
            Collect(piece, Vector2.Zero, GetIndexLoopReward);
    }

    public void SetCountSpin() => Store(COUNT_SPIN_KEY, GetCountSpin + 1);

    public List<PickerWheelRewardInfo> MakeReward()
    {
        List<PickerWheelRewardInfo> pieces = [.. pickerWheelRewardInfos, ExtraPiece];
        pieces.Shuffle();
        return pieces;
    }

    public int GetIndexReward(List<PickerWheelRewardInfo> pieces)
    {
        var (draw, sum) = (Rng.Value, 0f);
        return Math.Max(0, pieces.FindIndex(piece => draw < (sum += piece.rate)));
    }

    public override void Validate(TableCheck check)
    {
        check.Count(pickerWheelRewardInfos, PieceCount - 1);
        check.That(pickerWheelRewardInfos.All(piece => !piece.IsRare));
        check.That(rewardWeapon.type == RewardPickerWheelType.Weapon);
        check.That(rewardSpecial.Count > 0);
        check.That(
            rewardSpecial.All(piece => piece.type > RewardPickerWheelType.Weapon && piece.rate == rewardWeapon.rate)
        );
        check.That(MathF.Abs(pickerWheelRewardInfos.Sum(piece => piece.rate) + rewardWeapon.rate - 1) < RateTolerance);
    }

    private static int ReadUsedToday(string key) =>
        TimeUtils.GameTime.isFirstSessionInDay ? Store(key, 0) : Math.Max(0, LocalStorageUtils.GetInt(key));

    private static int Store(string key, int value)
    {
        LocalStorageUtils.SetInt(key, value);
        return value;
    }
}
