namespace Haversack.Game.Events;

/// <summary>The day's progress in each quest, by its id.</summary>
public sealed class PlayerQuestInfo : PlayerRecord
{
    public const string KEY = "dqk";

    public List<QuestProgress> questProgress = [];

    private static int QuestCount => DailyQuestData.Ins.dailyQuests.Count;

    public static PlayerQuestInfo LoadOrCreate() => Load(KEY, () => new PlayerQuestInfo().Cleared());

    public static PlayerQuestInfo CreateNew()
    {
        var info = LoadOrCreate().Cleared();
        info.Save();
        return info;
    }

    public QuestProgress GetQuestProgressById(int questId) => questProgress[questId];

    public void CompleteQuest(int questId)
    {
        questProgress[questId].isCompleted = true;
        Save();
    }

    protected override void Repair() => Pad(questProgress, QuestCount, _ => new QuestProgress());

    private PlayerQuestInfo Cleared()
    {
        questProgress = [];
        Repair();
        return this;
    }
}

public sealed class QuestProgress
{
    public QXNumber currentProgress;

    /// <summary>A claim was asked for, whether or not it was paid.</summary>
    public bool isCompleted;
    public bool isRewarded;
}
