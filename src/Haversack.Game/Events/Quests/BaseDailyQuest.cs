using System.Text.Json.Serialization;

namespace Haversack.Game.Events;

public enum TypeDoingQuest
{
    GoBattle,
    GoShop,
}

/// <summary>In the order in which the popup lists them.</summary>
public enum StatusQuest
{
    CanClaim,
    Doing,
    Claimed,
}

/// <summary>A small goal of the day, counted from the game's signals.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(DefeatEnemyQuest), "DefeatEnemy")]
[JsonDerivedType(typeof(MergeWeaponQuest), "MergeWeapon")]
[JsonDerivedType(typeof(OpenSilverChestQuest), "OpenSilverChest")]
[JsonDerivedType(typeof(WatchAdsQuest), "WatchAds")]
public abstract class BaseDailyQuest
{
    public required int questId;
    public required QXNumber valueToComplete;

    /// <summary>In gems.</summary>
    public required int reward;
    public required int expBattlePass;
    public bool isQuestAdsReward;
    public TypeDoingQuest typeDoingQuest;

    public abstract string QuestDescription { get; }

    public bool IsCollected => Record.isRewarded;
    public QXNumber CurrentProgress => Record.currentProgress;
    public bool IsCanReward => !IsCollected && CurrentProgress >= valueToComplete;

    public StatusQuest CurrentStatusQuest =>
        IsCollected ? StatusQuest.Claimed
        : IsCanReward ? StatusQuest.CanClaim
        : StatusQuest.Doing;

    private static PlayerQuestInfo Records => DailyQuestData.Ins.PlayerQuestInfo;
    private QuestProgress Record => Records.GetQuestProgressById(questId);

    /// <summary>Starts counting. Doing so again changes nothing.</summary>
    public void RegisterHandler()
    {
        UnRegisterHandler();
        Subscribe();
    }

    public abstract void UnRegisterHandler();

    public void Claim(Action? actionWhenDone)
    {
        if (isQuestAdsReward)
            AdsManager.Ins.ShowRewardedVideo(Pay, "daily_quest");
        else
            Pay(earned: true);

        void Pay(bool earned)
        {
            if (!earned || IsCollected)
                return;
            Wallet.EarnGems(reward, "daily_quest");
            Record.isRewarded = true;
            Records.Save();
            actionWhenDone?.Invoke();
            SOBattlePassData.Ins.UpdateExp(expBattlePass);
            AnalyticsUtils.LogEventsAPI(isQuestAdsReward ? "quest_claim_ads" : "quest_claim_normal");
            // An advertisement pays long after the claim was announced.
            DailyQuestData.OnUpdateDailyQuest.Dispatch();
            GameSignal.UI.OnUpdateBattlePass.Dispatch();
        }
    }

    public void MakeDoneQuest() => Save(valueToComplete);

    public void ResetQuest()
    {
        Record.isRewarded = false;
        Save(QXNumber.Zero);
    }

    protected abstract void Subscribe();

    protected void Count(int step)
    {
        if (CurrentProgress >= valueToComplete)
            return;
        Save(CurrentProgress + step);
        if (IsCanReward)
            DailyQuestData.OnUpdateDailyQuest.Dispatch();
    }

    protected void CountOne() => Count(1);

    private void Save(QXNumber progress)
    {
        Record.currentProgress = progress;
        Records.Save();
    }
}
