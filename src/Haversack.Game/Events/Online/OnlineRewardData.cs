/*
 * Counts the seconds played today and pays the steps they reach. OnStartGame starts IECount, which
 * adds and saves one second at a time and dispatches OnUpdateOnlineReward so that views can
 * redraw; a claim dispatches it too. The progress lives in PlayerOnlineReward. The lookups need
 * the steps in rising order, which Validate checks.
 */
namespace Haversack.Game.Events;

public sealed class OnlineStep
{
    public required int minuteCondition;
    public required int gemReward;
    public int goldReward;

    public int Second => minuteCondition * 60;
}

/// <summary>The rewards for the time spent in the game today.</summary>
public sealed class OnlineRewardData : ScriptableObjectSingleton<OnlineRewardData>
{
    private const string Source = "popup_online_rw";

    public required List<OnlineStep> onlineSteps;

    public Signal OnUpdateOnlineReward { get; } = new();

    public PlayerOnlineReward PlayerOnlineReward => field ??= PlayerOnlineReward.LoadOrCreate();
    public int Seconds => PlayerOnlineReward.currentOnlineSecond;
    public bool IsCompleted => Seconds >= onlineSteps[^1].Second;
    public bool IsAllClaimed => PlayerOnlineReward.claimedRewards.Count >= onlineSteps.Count;

    public void OnStartGame()
    {
        StartCounter();
        OnUpdateOnlineReward.Dispatch();
    }

    /// <summary>
    /// Each call starts a loop of its own, so two calls would count the time twice.
    /// </summary>
    public void StartCounter() => Executors.RunCoroutineWithoutReturn(IECount());

    public bool IsRewarded(int index) => PlayerOnlineReward.claimedRewards.Contains(index);

    public bool IsCanClaim(int index) => !IsRewarded(index) && Seconds >= onlineSteps[index].Second;

    public bool IsCanClaimAnything() => Enumerable.Range(0, onlineSteps.Count).Any(IsCanClaim);

    /// <summary>
    /// With steps at 5, 10 and 20 minutes, 300 seconds give index 1, as a step just reached is no
    /// longer the target. Once completed, FindIndex would give -1, so the last step is used.
    /// </summary>
    public int GetCurrentTarget() =>
        IsCompleted ? onlineSteps.Count - 1 : onlineSteps.FindIndex(step => step.Second > Seconds);

    public int GetCountdownToReward() => IsCompleted ? 0 : onlineSteps[GetCurrentTarget()].Second - Seconds;

    public void ClaimReward(int index)
    {
        if (!IsCanClaim(index))
            return;
        Wallet.EarnGems(onlineSteps[index].gemReward, Source);
        Wallet.EarnGold(onlineSteps[index].goldReward, Source);
        // Recorded before the dispatch, so that listeners see the step as claimed.
        PlayerOnlineReward.ClaimReward(index);
        OnUpdateOnlineReward.Dispatch();
    }

    public override void Validate(TableCheck check)
    {
        check.That(onlineSteps is [{ minuteCondition: > 0 }, ..]);
        check.That(onlineSteps.Zip(onlineSteps.Skip(1)).All(pair => pair.First.Second < pair.Second.Second));
    }

    private IEnumerator<Wait> IECount()
    {
        while (!IsCompleted)
        {
            yield return Wait.Seconds(1);
            PlayerOnlineReward.currentOnlineSecond++;
            PlayerOnlineReward.Save();
            OnUpdateOnlineReward.Dispatch();
        }
    }
}
