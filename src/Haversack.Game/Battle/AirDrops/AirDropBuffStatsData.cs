/*
 * Owns the list of offers, picks three for each crate and times its departure. StatFight starts
 * the countdown, which ends by dispatching the picks through OnStartFlyingAds; OnEndWave cancels
 * it. OnResetValue withdraws what has been claimed.
 */
namespace Haversack.Game.Battle;

/// <summary>The air drops' offers, and the countdown to the crate that carries three of them.</summary>
public sealed class AirDropBuffStatsData : ScriptableObjectSingleton<AirDropBuffStatsData>
{
    public const int OfferSize = 3;

    public required List<AirDropBuffInfo> buffInfos;
    public float minTimeStartFlying = 5;
    public float maxTimeStartFlying = 10;

    private Routine? _coroutine;

    public static Signal<List<AirDropBuffInfo>> OnStartFlyingAds => Run.Local<Signals>().StartFlying;

    /// <summary>
    /// Built once, on first use. A repeated type would make ToDictionary throw, which the first
    /// check in Validate guards against.
    /// </summary>
    public IReadOnlyDictionary<AirDropBuffType, AirDropBuffInfo> Buff =>
        field ??= buffInfos.ToDictionary(buff => buff.airDropBuffType);
    public bool IsReduceDmg => Buff[AirDropBuffType.Reduce].IsActive;
    /// <summary>
    /// The share that remains: a coefficient of 0.2 gives 0.8. It ignores whether the offer was
    /// claimed, which IsReduceDmg tells.
    /// </summary>
    public float ValueReduce => 1 - Buff[AirDropBuffType.Reduce].coefficientValue;

    public void StatFight()
    {
        // Stops a countdown still running, so that two never overlap.
        OnEndWave();
        _coroutine = Executors.RunCoroutineWithReturn(IECountDown());
    }

    public void OnEndWave() => _coroutine?.Stop();

    public void OnResetValue() => buffInfos.ForEach(buff => buff.RemoveModifier());

    public List<AirDropBuffInfo> PullAirDropBuffCanShow() =>
        buffInfos.FindAll(buff => buff.CanAddToPullCAnShow(BattleController.Ins.Wave));

    public List<AirDropBuffInfo> GetPullShow() =>
        BattleController.Ins.IsHpLow
            ? [Buff[AirDropBuffType.RegenFullHp], .. PullAirDropBuffCanShow().GetRandomUniqueElements(OfferSize - 1)]
            : PullAirDropBuffCanShow().GetRandomUniqueElements(OfferSize);

    public override void Validate(TableCheck check)
    {
        check.That(
            buffInfos.Select(buff => buff.airDropBuffType).Order().SequenceEqual(Enum.GetValues<AirDropBuffType>())
        );
        // Counts only offers that claiming cannot use up and that are open by the first crate's
        // wave.
        check.That(
            buffInfos.Count(buff => buff is { isdDisposable: false, waveAppear: <= AirDropHandler.minWaveShowFlyAds })
                >= OfferSize
        );
    }

    private IEnumerator<Wait> IECountDown()
    {
        yield return Wait.Seconds(Rng.Range(minTimeStartFlying, maxTimeStartFlying) / TimeController.GameSpeed);
        // Drawn after the wait, so low health is judged as the crate sets off.
        OnStartFlyingAds.Dispatch(GetPullShow());
    }

    private sealed class Signals
    {
        public readonly Signal<List<AirDropBuffInfo>> StartFlying = new();
    }
}
