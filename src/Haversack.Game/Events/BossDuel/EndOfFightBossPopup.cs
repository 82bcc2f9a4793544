/*
 * One popup presents two outcomes: a finished duel through Init, and the event's final rank
 * through InitRewardRanking. Build lays out blank texts, and both entries fill them through the
 * private Show, which also keeps the reward list. They differ in who pays: DuelResult.Settle has
 * claimed a duel's rewards beforehand, while InitRewardRanking claims the rank rewards itself and
 * then starts the next event. The continue button closes the popup, returns to the duel's screen
 * and plays the reward flights there.
 */
namespace Haversack.Game.Events;

/// <summary>Shows a duel that has just ended, or pays the rank reward at the event's end.</summary>
public sealed class EndOfFightBossPopup : UIPopup<EndOfFightBossPopup>
{
    public required RewardStrip rewardItem;
    public required Label title;
    public required Sprite emblem;

    /// <summary>The duel's damage, or the rank.</summary>
    public required Label headline;
    public required Label totalDmgText;
    public required Button continueBtn;

    /// <summary>
    /// Held from Show until the popup has closed, because OnClosePopup still needs the rewards for
    /// their flights.
    /// </summary>
    private List<RewardBossDuelInfo> _lstReward = [];

    private static SOBossDuel Duel => SOBossDuel.Ins;
    private static PlayerDataRanking Ranking => SODataUser.Ins.PlayerDataRanking;

    private static EndOfFightBossPopup Build()
    {
        var frame = Kit.Frame(
            "",
            Kit.Showcase(Kit.Icon(null, 280).As(out var emblem), 480).Tall(320),
            Kit.Column(
                4,
                Kit.Text("", 80).Tinted(Theme.Gold).As(out var headline),
                Kit.Text("", Theme.LargeText).As(out var total)
            ),
            Kit.Well(RewardStrip.Build(180, 20).As(out var rewards)).StretchedX(),
            Kit.Button("continue", "Continue", Hue.Green).As(out var next)
        );
        return Kit.Popup(
            frame.Before("backgrounds/duel"),
            new EndOfFightBossPopup
            {
                rewardItem = rewards,
                title = frame.Title,
                emblem = emblem,
                headline = headline,
                totalDmgText = total,
                continueBtn = next,
            },
            Dismiss.Never
        );
    }

    /// <summary>Shows a duel that the battle has booked and paid already.</summary>
    public void Init(DuelResult result)
    {
        QXPool.DeSpawn(BattleController.Ins.hero);
        GameSignal.Battle.OnEndBattle.Dispatch();
        Show("End of Fight", "icons/tab-duel", $"Damage: {result.Damage}", result.Rewards);
        AnalyticsUtils.LogEventsAPI("end_battle_boss_duel");
    }

    public void InitRewardRanking(List<RewardBossDuelInfo> rewards)
    {
        rewards.ForEach(reward => reward.Claim());
        // Ranking is stored from 0, so a stored 4 reads "Rank: 5". Show has to run before
        // ResetData, which replaces the player's entry and zeroes the total damage that Show
        // prints.
        Show("Reward Ranking", "icons/trophy", $"Rank: {Ranking.player.ranking + 1}", rewards);
        // The next event begins in the same frame as the payment, or quitting now would earn the reward twice.
        Duel.ResetData();
        AnalyticsUtils.LogEventsAPI("collect_reward_ranking");
    }

    protected override void Awake() => continueBtn.Clicked += OnClosePopup;

    private void Show(string heading, Picture picture, string result, List<RewardBossDuelInfo> rewards)
    {
        (title.Text, emblem.Picture, headline.Text) = (heading, picture, result);
        // Read from the saved standing, so after a duel it already includes the damage in the
        // headline, which Settle added before this popup got its result.
        totalDmgText.Text = $"Total: {Duel.PlayerBossDuel.totalDmg}";
        rewardItem.Init(_lstReward = rewards);
    }

    private void OnClosePopup()
    {
        UIManager.Ins.ShowBlackPanelFade();
        // The flights wait until the duel's screen has been requested, as they head for places
        // outside this popup. EffectClaim credits nothing, so the player's balance doesn't depend
        // on this callback.
        OnClose(() =>
        {
            UIManager.Ins.GoToBossDuel();
            _lstReward.ForEach(reward => reward.EffectClaim());
        });
    }
}
