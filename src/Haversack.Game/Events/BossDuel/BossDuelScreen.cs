/*
 * Shows the player's standing in the duel and starts fights. ShowViews opens the page and Init
 * refreshes the data, then starts a routine that updates the countdown and tickets every second
 * until the event ends. While it runs, the fight button spends a free ticket or, failing that, an
 * advertisement ticket, and Enter leads into battle one frame later. Once it has ended, the claim
 * button takes the fight button's place and opens the reward popup.
 */
namespace Haversack.Game.Events;

/// <summary>The duel's tab: the boss, the leaders, the countdowns, and the button that fights or claims.</summary>
public sealed class BossDuelScreen : BaseView
{
    private const string TicketLine = "Today's remaining ticket: ";

    public required CustomSelectButton fightBtn;
    public required Gleam fightEffectBtn;
    public required Button claimBtn;
    public required Button outBtn;
    public required Button openRankingBtn;
    public required RankingBossDuel rankingBossDuel;
    public required Label timeReset;
    public required Label amountTicketAds;
    public required Label nextTimeTicketFree;
    public required Label totalDmg;
    public required Node adsZone;
    public required Podium top3;
    public required ItemRankBossDuel player;

    private Routine? _countdown;

    /// <summary>
    /// Standing and Ranking are read afresh through these properties at each use, so the screen
    /// holds no copy that could grow stale.
    /// </summary>
    private static SOBossDuel Duel => SOBossDuel.Ins;
    private static PlayerBossDuel Standing => Duel.PlayerBossDuel;
    private static PlayerDataRanking Ranking => SODataUser.Ins.PlayerDataRanking;

    public static BossDuelScreen Build()
    {
        var fight = Kit.ButtonOf(
                "fight-boss",
                Hue.Yellow,
                Kit.Row(
                    14,
                    Kit.Icon("icons/ticket", 96).As(out var ticket),
                    Kit.Text("Fight", 76).As(out var caption),
                    Kit.Row(4, Kit.Icon("icons/ad", 64), Kit.Text().As(out var adsLeft)).As(out var ads)
                ),
                caption
            )
            .Sized(560, 168);
        var page = Kit.Column(
            18,
            Kit.Ribbon(Kit.Title("Boss Duel")),
            Kit.Pill(Kit.Row(12, Kit.Icon("icons/clock", 56), Kit.Text().Named("time-left").As(out var timeLeft))),
            Kit.Layer(new Rig(Duel.GetPrefabBoss(0).figure, loop: "idle").OnNode().Sized(620, 520).Scaled(-1, 1))
                .Growing(),
            Kit.Pill(
                Kit.Row(
                    14,
                    Kit.Text("Total damage").Tinted(Theme.Muted),
                    Kit.Text("", 60).Named("total").Tinted(Theme.Gold).As(out var total)
                )
            ),
            Podium.Build().Margin(top: 14).As(out var podium),
            ItemRankBossDuel.Row(isPlayer: true).Wide(944).As(out var player),
            Kit.Text().Named("tickets").As(out var tickets),
            Kit.Row(
                Kit.BackButton().As(out var back),
                Kit.Layer(fight, Kit.Button("claim-rank", "Claim", Hue.Green).Sized(560, 168).As(out var claim))
                    .Growing(),
                Kit.IconButton("open-ranking", "icons/trophy").As(out var openRanking)
            )
        );
        return Kit.Layer(
                Kit.Backdrop("backgrounds/duel"),
                page.Stretched().Padded(48, CurrencyViewController.Height, 48, 44),
                RankingBossDuel.Build().As(out var ranking)
            )
            .Named("duel-screen")
            .Add(
                new BossDuelScreen
                {
                    fightBtn = fight.GreyUnlessSelected(),
                    fightEffectBtn = ticket.Node.Add(new Gleam()),
                    claimBtn = claim,
                    outBtn = back,
                    openRankingBtn = openRanking,
                    rankingBossDuel = ranking,
                    timeReset = timeLeft,
                    amountTicketAds = adsLeft,
                    nextTimeTicketFree = tickets,
                    totalDmg = total,
                    adsZone = ads.Node,
                    top3 = podium,
                    player = player,
                }
            );
    }

    public override void ShowViews()
    {
        Open();
        Init();
        // Opening a tab brings the navigation bar back after this call.
        this.WaitNewFrame(() =>
        {
            // The tab may have been left during the frame's wait, and then the bar must stay.
            if (IsActiveAndEnabled)
                UIManager.Ins.MoveNavOutScreen();
        });
    }

    /// <summary>For debugging: spends the free ticket without a fight.</summary>
    public void Test()
    {
        Standing.UseNormalTicket();
        ShowTickets();
    }

    /// <summary>For debugging: grants the free ticket at once.</summary>
    public void AddTicket()
    {
        Standing.AddNormalTicket();
        ShowTickets();
    }

    protected override void Awake()
    {
        outBtn.Clicked += OnOutScreen;
        fightBtn.onClick += OnFightBtn;
        claimBtn.Clicked += OnClaimBtn;
        openRankingBtn.Clicked += rankingBossDuel.Init;
    }

    private static void OnOutScreen()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        UIManager.Ins.NavBackScreen();
        UIManager.Ins.GoToGameScreen();
    }

    private static void OnClaimBtn() =>
        EndOfFightBossPopup.OpenViewAsync(popup =>
        {
            // Checked when the popup is set up, so rewards are filled in only if the season is
            // over. A rank without a reward entry gives an empty list.
            if (Standing.IsNeedReset)
                popup.InitRewardRanking(Duel.GetRewardBossDuelByRanking(Ranking.player.ranking)?.lstReward ?? []);
        });

    private void Init()
    {
        // The ranking data is prepared before the labels, podium and player row below read it.
        SODataUser.Ins.MakeDataBegin();
        SODataUser.Ins.CheckUpgradeTotalDmg();
        totalDmg.Text = $"{Standing.totalDmg}";
        top3.Init(Ranking.fakeUserInfos);
        player.Init(Ranking.player);
        // Undoes the lock that Enter put on the page before the last fight.
        Node.Interactable = true;
        // Init runs at each showing, so the earlier routine is stopped first; otherwise two would
        // write the same labels.
        _countdown?.Stop();
        _countdown = StartRoutine(IECountDown());
    }

    private IEnumerator<Wait> IECountDown()
    {
        // If the event is already over when the screen opens, the loop is skipped and the final
        // state appears at once.
        while (!Standing.IsNeedReset)
        {
            // Done before ShowTickets, so a ticket that has just fallen due is counted in the same
            // pass.
            if (Standing.CanAddTicketFree)
                Standing.AddNormalTicket();
            timeReset.Text = StringUtils.ConvertSecondsToTimeFormat(Duel.TimeToResetEnvent);
            ShowTickets();
            SetUpBtn(hasEnded: false);
            yield return Wait.Seconds(1);
        }
        timeReset.Text = "Event ends!";
        // The label that showed tickets now shows the rank. Ranks are stored from 0, so a stored 0
        // reads as rank 1.
        nextTimeTicketFree.Text = $"You have reached rank {Ranking.player.ranking + 1} in this event";
        SetUpBtn(hasEnded: true);
    }

    private void SetUpBtn(bool hasEnded)
    {
        claimBtn.Show(hasEnded);
        fightBtn.Show(!hasEnded);
    }

    /// <summary>
    /// With a free ticket left the line shows their number, otherwise the time until the next one.
    /// The advertisement zone appears when a fight is possible without a free ticket, which is the
    /// same choice OnFightBtn makes.
    /// </summary>
    private void ShowTickets()
    {
        var hasFree = Standing.amountTicket > 0;
        nextTimeTicketFree.Text =
            TicketLine
            + (
                hasFree ? $"{Standing.amountTicket}" : StringUtils.ConvertSecondsToTimeFormat(Duel.TimeToNextFreeTicket)
            );
        // One value drives both the button's selected state and the gleam, and OnFightBtn later
        // reads that state to decide whether a fight may start.
        fightBtn.IsSelect = fightEffectBtn.Enabled = Duel.CanFight;
        adsZone.Show(Duel.CanFight && !hasFree);
        amountTicketAds.Text = $"x{Standing.amountTicketAds}";
    }

    private void OnFightBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        // A greyed button still receives clicks, so the refusal is handled here. Free tickets are
        // used before an advertisement is offered.
        if (!fightBtn.IsSelect)
            Toast.Show("Wait!!!");
        else if (Standing.amountTicket > 0)
            Enter(Standing.UseNormalTicket);
        else
            AdsManager.Ins.ShowRewardedVideo(OnAdWatched, "boss_duel");
    }

    /// <summary>The fight is paid for once the advertisement has been watched, whichever tab is open by then.</summary>
    private void OnAdWatched(bool rewarded)
    {
        if (rewarded)
            Enter(Standing.UseAdsTicket);
    }

    /// <summary>
    /// Takes the ticket method as an argument so that both kinds share one path. The ticket is
    /// spent first, then the page is locked, so that further clicks in the frame before the battle
    /// starts cannot spend another.
    /// </summary>
    private void Enter(Action useTicket)
    {
        useTicket();
        ShowTickets();
        Node.Interactable = false;
        this.WaitNewFrame(ActonFightBtn);
    }

    private static void ActonFightBtn()
    {
        // The mode is set before OnBeginBattle is sent, so that whatever reacts to the signal
        // finds the duel mode in place.
        BattleController.Ins.ModeType = BattleModeType.BossDuelMode;
        UIManager.Ins.ShowBlackPanelFade();
        UIManager.Ins.GoToGameScreen();
        TotalStatInfo.Ins.ResetStatForViewInBattal();
        GameSignal.Battle.OnBeginBattle.Dispatch(0);
        PlayerModel.PlayerCoin.Value = 0;
    }
}
