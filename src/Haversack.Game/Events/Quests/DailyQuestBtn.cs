namespace Haversack.Game.Events;

/// <summary>The quests' button at home. Showing it sets the quests counting.</summary>
public sealed class DailyQuestBtn : Component
{
    public required Button dailyQuestBtn;
    public required Node icNotify;

    public static DailyQuestBtn Build() =>
        Kit.FeatureButton("quests", "icons/quests", "Quests")
            .Holding(Kit.RedDot().As(out var dot))
            .As(out var button)
            .Node.Add(new DailyQuestBtn { dailyQuestBtn = button, icNotify = dot });

    protected override void Awake() => dailyQuestBtn.Clicked += OnOpenDailyQuest;

    protected override void OnEnable()
    {
        Listen(DailyQuestData.OnUpdateDailyQuest, OnUpdateDailyQuest);
        OnUpdateDailyQuest();
        DailyQuestData.Ins.Quests.ForEach(quest => quest.RegisterHandler());
    }

    private static void OnOpenDailyQuest()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        DailyQuestPopup.OpenViewAsync();
    }

    private void OnUpdateDailyQuest() => icNotify.SetActive(DailyQuestData.Ins.IsHaveReward);
}
