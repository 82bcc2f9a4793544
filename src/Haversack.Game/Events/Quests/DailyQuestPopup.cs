namespace Haversack.Game.Events;

public sealed class DailyQuestPopup : UIPopup<DailyQuestPopup>
{
    public required List<QuestItemView> questItemViews;
    public required ScrollView scrollRect;
    public required Label nextRewardTxt;
    public required Button closeBtn;
    public required Button outCloseBtn;
    public required CustomSelectButton claimAllBtn;
    public required Gleam claimAllEffect;

    // Four whole rows, on a window low enough to leave the pass's button, which the experience flies to, beside it.
    private const int RowsInView = 4;
    private const float RowHeight = 146;
    private const float RowGap = 10;
    private const float ListPadding = 14;
    private const float BelowThePassButton = -122;

    private static DailyQuestData Data => DailyQuestData.Ins;

    private static DailyQuestPopup Build()
    {
        var rows = Data.dailyQuests.ConvertAll(_ => QuestItemView.Build());
        var frame = Kit.Frame(
            "Daily Quests",
            Kit.Pill(Kit.Text("", 38).As(out var countdown)),
            Kit.Well(Kit.Scroll(Kit.Column(RowGap, [.. rows])).As(out var scroll))
                .Padded(ListPadding)
                .StretchedX()
                .Tall(RowsInView * (RowHeight + RowGap) - RowGap + 2 * ListPadding),
            Kit.ButtonWithIcon("claim-all", "icons/gift", "Claim All", Hue.Green).Wide(460).As(out var claimAll)
        );
        frame.Window.Wide(1000).Offset(0, BelowThePassButton);
        return Kit.Popup(
            frame,
            new DailyQuestPopup
            {
                questItemViews = rows,
                scrollRect = scroll,
                nextRewardTxt = countdown,
                closeBtn = frame.CloseButton,
                outCloseBtn = frame.Outside,
                claimAllBtn = claimAll.GreyUnlessSelected(),
                claimAllEffect = claimAll.Content.GetInChildren<Sprite>().First().Node.Add(new Gleam()),
            },
            Dismiss.Custom
        );
    }

    public static void FlyGems(IHasNode from)
    {
        Payout.Lift(DestinationType.GemGroupPoint);
        ItemMoveToDestinationSpawner.SpawnItemsDefault(SpawnItemType.Gem, from.Node.WorldPosition);
    }

    /// <summary>Call it before the experience is added, so that the pass's button can show the rise.</summary>
    public static void FlyExperience(IHasNode from)
    {
        Payout.Lift(DestinationType.BattlePassPosExp);
        GameSignal.UI.OnBeforeUpdateBattlePass.Dispatch();
        var start = from.Node.WorldPosition;
        from.WaitNewFrame(() => ItemMoveToDestinationSpawner.SpawnItemsDefault(SpawnItemType.ExpBp, start));
    }

    protected override void Awake()
    {
        closeBtn.Clicked += ActionClose;
        outCloseBtn.Clicked += ActionClose;
        claimAllBtn.onClick += ClaimAll;
    }

    protected override void OnEnable()
    {
        Listen(DailyQuestData.OnUpdateDailyQuest, OnUpdateQuest);
        Init();
        StartRoutine(IECounter());
    }

    public void Init()
    {
        foreach (var (view, quest) in questItemViews.Zip(Data.Quests))
            view.Init(quest);
        scrollRect.Offset = 0;
        OnUpdateQuest();
        AnalyticsUtils.LogEventsAPI("home_quest_open");
    }

    private void OnUpdateQuest() => claimAllBtn.IsSelect = claimAllEffect.Enabled = Data.IsHaveRewardWithoutAds;

    private IEnumerator<Wait> IECounter()
    {
        while (true)
        {
            nextRewardTxt.Text =
                $"Refresh quest in: <color=yellow>{StringUtils.ConvertSecondsToTimeFormat(TimeUtils.GameTime.TimeToNextDay)}</color>";
            yield return Wait.Seconds(1);
        }
    }

    private void ClaimAll()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        if (!Data.IsHaveRewardWithoutAds)
            return;
        FlyExperience(claimAllBtn);
        FlyGems(claimAllBtn);
        questItemViews.ForEach(view => view.ClaimByClaimAll());
        Init();
    }

    private void ActionClose()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        Close();
    }
}
