namespace Haversack.Game.Events;

/// <summary>The quests, all of which are offered every day.</summary>
public sealed class DailyQuestData : ScriptableObjectSingleton<DailyQuestData>
{
    /// <summary>From here on a target would print with a suffix.</summary>
    private const int TargetLimit = 1000;

    public required List<BaseDailyQuest> dailyQuests;

    public static Signal OnUpdateDailyQuest => Run.Local<Signals>().Update;

    public PlayerQuestInfo PlayerQuestInfo =>
        field ??= TimeUtils.GameTime.isFirstSessionInDay ? PlayerQuestInfo.CreateNew() : PlayerQuestInfo.LoadOrCreate();

    public List<BaseDailyQuest> Quests => [.. dailyQuests.OrderBy(quest => quest.CurrentStatusQuest)];
    public bool IsHaveReward => dailyQuests.Exists(quest => quest.IsCanReward);
    public bool IsHaveRewardWithoutAds =>
        dailyQuests.Exists(quest => quest is { IsCanReward: true, isQuestAdsReward: false });

    public List<int> GenerateQuestForDay() => dailyQuests.ConvertAll(quest => quest.questId);

    public void ClaimQuest(int questId, Action? actionWhenDone)
    {
        if (dailyQuests[questId] is not { IsCanReward: true } quest)
            return;
        quest.Claim(actionWhenDone);
        quest.UnRegisterHandler();
        PlayerQuestInfo.CompleteQuest(questId);
        OnUpdateDailyQuest.Dispatch();
    }

    public override void Validate(TableCheck check)
    {
        check.That(GenerateQuestForDay().SequenceEqual(Enumerable.Range(0, dailyQuests.Count)));
        check.That(dailyQuests.TrueForAll(quest => quest.valueToComplete < TargetLimit));
        check.That(dailyQuests.Sum(quest => quest.expBattlePass) >= SOBattlePassData.Ins.amountExpToLevelUp);
    }

    private sealed class Signals
    {
        public readonly Signal Update = new();
    }
}
