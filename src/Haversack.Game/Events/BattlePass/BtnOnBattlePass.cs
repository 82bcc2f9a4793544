/*
 * Heads one reward track with its name and a button that claims everything ready on it. Refresh
 * asks SOBattlePassData whether the track has anything to claim, and a click acts on that stored
 * answer. After a claim, the announced change brings Refresh round again.
 */
namespace Haversack.Game.Events;

/// <summary>A track's heading, with the button that claims all of it.</summary>
public sealed class BtnOnBattlePass : Component
{
    public required BattlePassRank rank;
    public required CustomSelectButton claimBtn;
    public required Node icNoti;

    public static BtnOnBattlePass Build(BattlePassRank rank)
    {
        var button = Kit.Button($"claim-{rank}".ToLowerInvariant(), "Claim All", Hue.Green)
            .Sized(216, 96)
            .Holding(Kit.RedDot().As(out var dot));
        // The hue follows the enum's order: Free takes Rare, and Standard and Premium the next two
        // rarities, so reordering BattlePassRank recolours the headings.
        var hue = Hue.Of(RarityType.Rare + (int)rank);
        return Kit.Column(8, Kit.Badge(Kit.Text($"{rank}", 40), hue).Wide(216), button)
            .Growing()
            .Node.Add(
                new BtnOnBattlePass
                {
                    rank = rank,
                    claimBtn = button.GreyUnlessSelected(),
                    icNoti = dot,
                }
            );
    }

    protected override void Awake() => claimBtn.onClick += OnClaimBtn;

    protected override void OnEnable()
    {
        Listen(GameSignal.UI.OnRefreshViewBattlePass, Refresh);
        Listen(GameSignal.UI.OnClaimRewardBattlePass, _ => Refresh());
        Refresh();
    }

    /// <summary>
    /// One answer sets both the button's state and the red dot, so they cannot disagree.
    /// </summary>
    private void Refresh() => icNoti.SetActive(claimBtn.IsSelect = SOBattlePassData.Ins.CanClaimAll(rank));

    private void OnClaimBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        if (!claimBtn.IsSelect)
        {
            Toast.Show("Play more!!!");
            return;
        }
        // The lines are made before the popup is asked to open, and the announcement comes last,
        // so listeners read the data as the claim left it.
        var lines = SOBattlePassData.Ins.MakeLstClaimAll(rank);
        RewardBattlePassPopup.OpenViewAsync(popup => popup.InitClaimAll(lines));
        BattlePassPopup.AnnounceChange();
    }
}
