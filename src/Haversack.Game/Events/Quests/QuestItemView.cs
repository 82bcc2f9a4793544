namespace Haversack.Game.Events;

/// <summary>One quest's row.</summary>
public sealed class QuestItemView : Component
{
    public required Face card;
    public required Label questDescriptionTxt;
    public required Bar fillProcess;
    public required ItemCell gems;
    public required ItemCell experience;
    public required Button claimNormal;
    public required Button claimAds;
    public required Button doingBtn;
    public required Node claimed;

    private BaseDailyQuest _currentQuest = null!;

    public static QuestItemView Build()
    {
        var action = Kit.Layer(
            Kit.Button("claim", "Claim", Hue.Green).Sized(210, 104).As(out var claim),
            Kit.AdButton("claim-by-ad", "Claim").Sized(210, 104).As(out var claimByAd),
            Kit.Button("go", "Go").Sized(210, 104).As(out var go),
            Kit.Icon("icons/check", 84).Tinted(Theme.Good).As(out var done)
        );
        var row = Kit.Row(
            12,
            Kit.Cell(104, Hue.Night).As(out var gems),
            Kit.Cell(104, Hue.Night).As(out var experience),
            Kit.Column(
                    8,
                    Kit.Text("", 36).Aligned(TextAlign.Left).StretchedX().As(out var description),
                    Kit.Bar(Hue.Yellow, 44).As(out var bar)
                )
                .Growing(),
            action.Wide(210)
        );
        return Kit.Card(Hue.Dusk, row)
            .Padded(18, 16, 18, 26)
            .StretchedX()
            .As(out var card)
            .Node.Add(
                new QuestItemView
                {
                    card = card,
                    questDescriptionTxt = description,
                    fillProcess = bar,
                    gems = gems,
                    experience = experience,
                    claimNormal = claim,
                    claimAds = claimByAd,
                    doingBtn = go,
                    claimed = done.Node,
                }
            );
    }

    public void Init(BaseDailyQuest quest)
    {
        _currentQuest = quest;
        var status = quest.CurrentStatusQuest;
        var progress = status == StatusQuest.Doing ? quest.CurrentProgress : quest.valueToComplete;
        questDescriptionTxt.Text = quest.QuestDescription;
        fillProcess.Label!.Text = $"{progress}/{quest.valueToComplete}";
        fillProcess.Value = progress.ToFloat() / quest.valueToComplete.ToFloat();
        gems.Show("icons/gem", $"{quest.reward}");
        experience.Show("icons/pass-exp", $"{quest.expBattlePass}");

        claimNormal.Show(status == StatusQuest.CanClaim && !quest.isQuestAdsReward);
        claimAds.Show(status == StatusQuest.CanClaim && quest.isQuestAdsReward);
        doingBtn.Show(status == StatusQuest.Doing);
        claimed.Show(status == StatusQuest.Claimed);
        card.Hue = status == StatusQuest.Claimed ? Hue.Night : Hue.Dusk;
    }

    public void ClaimByClaimAll()
    {
        if (_currentQuest is { IsCanReward: true, isQuestAdsReward: false })
            DailyQuestData.Ins.ClaimQuest(_currentQuest.questId, null);
    }

    protected override void Awake()
    {
        claimNormal.Clicked += OnClaimBtn;
        claimAds.Clicked += OnClaimBtn;
        doingBtn.Clicked += OnDoingBtn;
    }

    private void OnClaimBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        DailyQuestData.Ins.ClaimQuest(_currentQuest.questId, AfterReward);
    }

    private void AfterReward()
    {
        DailyQuestPopup.FlyGems(gems);
        DailyQuestPopup.FlyExperience(experience);
        DailyQuestPopup.GetView()?.Init();
    }

    private void OnDoingBtn()
    {
        if (_currentQuest.typeDoingQuest == TypeDoingQuest.GoBattle)
            Leave(UIManager.Ins.GoToGameScreen, GameSignal.Quest.OnDoingGoBattle);
        else if (ExchangeShopData.Ins.AreChestsUnlocked)
        {
            AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
            Leave(UIManager.Ins.GoToTreasureScreen, GameSignal.Quest.OnDoingGoExchange);
        }
        else
            Toast.Show("You need pass Chapter 3");
        AnalyticsUtils.LogEventsAPI("quest_doing_button");
    }

    private void Leave(Action goToTab, Signal then)
    {
        goToTab();
        this.WaitNewFrame(then.Dispatch);
        UIPopup.CloseAllPopup();
    }
}
