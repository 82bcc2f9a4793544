/*
 * Shows the result of a campaign battle and leads home. Init obtains the settled result,
 * ShowOutcome fills the view, and the banner is handed Reveal to bring in the rows. Either button
 * ends in Collect, which closes the popup and runs the closing steps, with the hero popup in
 * between if a step was taken. The gold shown is already in the player's purse, so only the extra
 * of a tripling is still to be added here.
 */
namespace Haversack.Game.Battle;

/// <summary>Ends a campaign battle, won or lost: shows its result, flies its gold and leads back home.</summary>
public sealed class EndGamePopup : UIPopup<EndGamePopup>
{
    private const int BaseGoldDrop = 50;
    private const int ValueConfigGoldDrop = 7;
    private const float ValueConfigGoldDropLose = 0.05f;
    private const int AdFactor = 3;
    private const float CloseDelay = 1.4f;
    private const float RevealTime = 0.5f;
    private const float RevealGap = 0.15f;

    public required Button collectX3Btn;
    public required Button closeBtn;
    public required Label goldText;
    public required Label goldTextX3;
    public required Label goldTextNormal;
    public required CustomSelectViews ValueZoneX3View;
    public required ResultBanner skeletonWin;
    public required ResultBanner skeletonLose;
    public required ResultProgress progress;

    /// <summary>Revealed one after another.</summary>
    public required Node[] objShows;

    private int _goldDrop;
    private bool _isVictory;
    /// <summary>
    /// Set by the first collection; it keeps a second click or a late ad callback from paying or
    /// closing again.
    /// </summary>
    private bool _isCollect;
    private bool _isHeroStep;
    private Action? _whenClose;
    private Tween? _reveal;
    private Tween? _closeDelay;

    private static BattleController Battle => BattleController.Ins;
    private static PlayerCampaignInfo Campaign => PlayerModel.PlayerCampaignInfo;

    /// <summary>What a won chapter pays, counted from 0.</summary>
    public static int VictoryGold(int chapter) => BaseGoldDrop + chapter * ValueConfigGoldDrop;

    /// <summary>
    /// A loss pays 5% of the chapter's gold per wave, rounded down. Winning chapter 2 gives 50 + 2
    /// * 7 = 64; losing chapter 0 at wave 3 gives 0.05 * 50 * 3 = 7.5, so 7.
    /// </summary>
    public static int GetGoldDrop(bool victory)
    {
        var gold = VictoryGold(Battle.CurrentChapter);
        return victory ? gold : (int)(ValueConfigGoldDropLose * gold * Battle.Wave);
    }

    /// <summary>Shows the battle's result, which is settled now unless it is already.</summary>
    /// <param name="victory">The outcome, unless the battle was decided otherwise before.</param>
    public void Init(bool victory, Action? whenClose)
    {
        // From here on the result's own outcome counts, not the argument, since the battle may
        // have been decided the other way before.
        var result = Battle.Decide(victory);
        QXPool.DeSpawn(Battle.hero);
        GameSignal.Battle.OnEndBattle.Dispatch();
        PlayerModel.PlayerCoin.Value = 0;
        (_isCollect, _goldDrop, _whenClose, _isVictory) = (false, result.Gold, whenClose, result.IsVictory);
        _isHeroStep = result.IsHeroStep;
        // Reads the fields set above, so it has to come after them.
        ShowOutcome();
        AudioManager.Ins.PlayAudio(_isVictory ? AudioType.SFX_Win : AudioType.SFX_Lose);
    }

    protected override void Awake()
    {
        closeBtn.Clicked += ClosePopup;
        collectX3Btn.Clicked += CollectX3;
    }

    private static EndGamePopup Build()
    {
        var (win, lose, progress) = (
            ResultBanner.Build(isVictory: true),
            ResultBanner.Build(isVictory: false),
            ResultProgress.Build()
        );
        var prize = Kit.Row(
            Kit.Showcase(Kit.Icon("shop/gold-2", 220), 400),
            Kit.Text("", 110).Named("gold").Tinted(Theme.Gold).As(out var gold)
        );
        var triple = TripleButton(out var tripled);
        // Prize and triple button share a row and are revealed together. The close button stays
        // out of objShows, because it appears on a timer of its own.
        var reward = Kit.Column(32, prize, triple);
        var close = Kit.Pressable("collect", Kit.Text("", 50, "icons/gold").Tinted(Theme.Muted).As(out var plain))
            .Padded(40, 20);

        // Each row keeps its room while it waits to be revealed.
        var content = Kit.Column(
            36,
            Kit.Layer(win, lose),
            Kit.Layer(progress).Tall(350),
            Kit.Layer(reward).Tall(430),
            Kit.Layer(close).Tall(130)
        );
        var night = new Panel { Color = Theme.Darkest, BottomColor = Theme.Mid }
            .OnNode()
            .Covering()
            .Blocking();
        return Kit.Layer(night, content)
            .Add(
                new EndGamePopup
                {
                    collectX3Btn = triple,
                    closeBtn = close,
                    goldText = gold,
                    goldTextX3 = tripled,
                    goldTextNormal = plain,
                    ValueZoneX3View = triple.Switched(new ChangeHue(triple.Face, Hue.Yellow, Hue.Blue)),
                    skeletonWin = win,
                    skeletonLose = lose,
                    progress = progress,
                    objShows = [progress.Node, reward.Node],
                }
            );
    }

    /// <summary>
    /// The label is created inside the row and passed again as the last argument; arguments are
    /// evaluated from left to right, so it is set by then.
    /// </summary>
    private static KitButton TripleButton(out Label amount) =>
        Kit.ButtonOf(
                "triple",
                Hue.Yellow,
                Kit.Row(
                    16,
                    Kit.Icon("icons/ad", 88),
                    Kit.Text("Get", 64),
                    amount = Kit.Text("", 64),
                    Kit.Icon("icons/gold", 76)
                ),
                amount
            )
            .Sized(600, 156)
            .Holding(
                Kit.Badge(Kit.Text($"x{AdFactor}", Theme.LargeText), Hue.Red)
                    .Floating(Anchor.TopRight, 30, 34)
                    .With(new Sway { Rock = 8, Period = 1.2f })
            );

    private void ShowOutcome()
    {
        // Tweens of an earlier showing are stopped first, or they would bring rows and the close
        // button back too soon.
        _reveal?.Kill();
        _closeDelay?.Kill();
        Array.ForEach(objShows, row => row.Hide());
        skeletonWin.Show(_isVictory);
        // Only the visible banner plays, and it receives Reveal, so the rows wait for its call.
        skeletonLose.Show(!_isVictory);
        (_isVictory ? skeletonWin : skeletonLose).Play(Reveal);
        closeBtn.Hide();
        // Counts from now and not from the reveal, so the way out does not depend on the banner.
        _closeDelay = Tween.Delay(CloseDelay, () => closeBtn.Show());

        // With 64 gold the three labels read +64, 192 and 64.
        goldText.Text = $"+{_goldDrop}";
        goldTextX3.Text = $"{AdFactor * _goldDrop}";
        goldTextNormal.Text = $"No thanks, get {_goldDrop}<size=80><sprite index=0></size>";
        ValueZoneX3View.IsSelect = _isVictory;
        progress.Init(Battle.CurrentChapter, Battle.Wave, Battle.TotalWave);
    }

    private void Reveal()
    {
        // Each row is made double size and transparent before it is shown, then shrinks and fades
        // in together over 0.5 s. With the gap of 0.15 s the second row starts at 0.65 s.
        var sequence = Tween.Sequence();
        foreach (var row in objShows)
            sequence
                .AppendCallback(() => row.Scaled(2).Faded(0).Show())
                .Append(row.TweenScale(1, RevealTime).Ease(Ease.InBack))
                .Join(row.TweenFade(1, RevealTime).Ease(Ease.InQuart))
                .AppendInterval(RevealGap);
        // Kept so that the next showing can stop it.
        _reveal = sequence;
        progress.Run(_isVictory);
    }

    private void ClosePopup()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        if (_isCollect)
            return;
        Collect(factor: 1);
        // The settlement has already moved the campaign on, so after a first win this compares the
        // newly opened chapter. Only the plain close leads to this ad; tripling has shown one of
        // its own.
        if (Campaign.currentChapter > TRemote.Instance.level_start_show_ad)
            this.Wait2NewFrame(() => AdsRules.Ins.ShowInterstitialWithoutAdBreak("inters_endgame"));
    }

    private void CollectX3()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        if (_isCollect)
            return;
        AdsManager.Ins.ShowRewardedVideo(
            rewarded =>
            {
                // The flag is tested again because the popup may have been collected while the ad
                // ran. Without a reward nothing is set, and both buttons keep working.
                if (rewarded && !_isCollect)
                    Collect(AdFactor);
            },
            "x3_coin"
        );
    }

    /// <summary>The gold was paid when the battle was decided; tripling adds the rest now.</summary>
    private void Collect(int factor)
    {
        _isCollect = true;
        // Passes the whole sum and the part still owed: for 64 gold, 192 and 128 when tripled, 64
        // and 0 on a plain close. Without gold there is nothing to pay.
        if (_goldDrop > 0)
            Payout.GoldPaid(factor * _goldDrop, (factor - 1) * _goldDrop, Vector2.Zero, "popup_end_game");
        WhenClose();
        Close();
    }

    private void WhenClose()
    {
        // Cleared after the call, so the callback runs once per Init.
        _whenClose?.Invoke();
        _whenClose = null;
        // The step was taken as the battle was decided; the popup only shows it.
        if (_isHeroStep)
            UnlockNewCharPopup.OpenViewAsync(popup => popup.Init(ActionEndPopup));
        else
            ActionEndPopup();
    }

    private void ActionEndPopup()
    {
        // The black panel is requested a frame before the change of screen below, so that the fade
        // is under way when the screen switches.
        this.WaitNewFrame(() =>
        {
            GameSignal.UI.OnCheckUnlockFeature.Dispatch();
            UIManager.Ins.ShowBlackPanelFade();
            GameSignal.UI.OnRequestRate.Dispatch(_isVictory, false, "end_game");
        });
        this.Wait2NewFrame(() =>
        {
            UIManager.Ins.GoToGameScreen();
            GameSignal.UI.OnLiveOpsRcm.Dispatch();
        });
    }
}
