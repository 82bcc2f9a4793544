/*
 * Shows one chest's state, wave and contents, and handles taps on it. A tap is not handled
 * directly: it goes out as a signal carrying the chest's id, which the enabled items listen for,
 * so the tapped one reacts while the others close their bubbles. A claim is recorded, then paid,
 * and then the callback given to Init redraws the row. Init must run before the first tap, because
 * the chest's data and the callback come from there.
 */
namespace Haversack.Game.Events;

/// <summary>One chapter chest. A tap claims it, or else shows what it holds or held.</summary>
public sealed class RewardProcessItem : Component
{
    private const string Source = "home_reward_process_item";

    public required int id;
    public required Button myBtn;
    public required Sprite myImg;
    public required Label processCanClaimTxt;
    public required Node effectCanClaim;
    public required Sway shakeUI;
    public required Sprite iconRewardPopup;
    public required Label amountTxt;
    public required Node popupShowReward;
    public required Node popupClaimed;

    /// <summary>
    /// Replaced on each Init, so after a chapter's last claim it describes the next chapter's
    /// chest.
    /// </summary>
    private RewardProcessInfo _rewardProcessInfo = null!;
    private Action? _actionClaim;

    /// <summary>
    /// Worked out afresh on each read from the save and the campaign, so it can change between two
    /// reads, as it does across a claim.
    /// </summary>
    public StatusRewardType CurrentStatusReward => SORewardProcess.Ins.StatusReward(id);

    public static RewardProcessItem Build(int id)
    {
        var shake = new Sway { Rock = 7, Period = 0.5f };
        var button = Kit.Pressable(
            $"chest-{id}",
            Kit.Layer(
                Kit.Layer(Kit.Rays(260)).As(out var rays),
                Kit.Icon(null, 150).Offset(0, 18).With(shake).As(out var chest),
                Kit.Text("", Theme.SmallText).Floating(Anchor.Bottom, y: -10).As(out var wave)
            )
        );
        return Kit.Layer(
                button,
                Bubble(Kit.Row(8, Kit.Icon(null).As(out var icon), Kit.Text("", 46).As(out var amount)))
                    .As(out var preview),
                Bubble(Kit.Text("Claimed")).As(out var claimed)
            )
            .Add(
                new RewardProcessItem
                {
                    id = id,
                    myBtn = button,
                    myImg = chest,
                    processCanClaimTxt = wave,
                    effectCanClaim = rays,
                    shakeUI = shake,
                    iconRewardPopup = icon,
                    amountTxt = amount,
                    popupShowReward = preview,
                    popupClaimed = claimed,
                }
            );
    }

    public void Init(RewardProcessInfo info, Action callback)
    {
        (_rewardProcessInfo, _actionClaim) = (info, callback);
        // A redraw also follows a claim, and a bubble left open could then describe the previous
        // chapter's chest.
        ShowBubbles(preview: false, claimed: false);
        SetImg();
        var chapter = SORewardProcess.Ins.PlayerRewardProcessInfo.currentLevelReceived;
        // Chapters are stored from 0 but shown from 1: a tracked chapter of 1 and a wave of 5 read
        // "2-5".
        processCanClaimTxt.Text = $"{chapter + 1}-{info.waveCanClaim}";
    }

    protected override void Awake() => myBtn.Clicked += OnMyBtn;

    protected override void OnEnable() => Listen(GameSignal.UI.OnBtnRewardProcess, ActionWhenClick);

    private static Node Bubble(IHasNode content) =>
        Kit.Card(Hue.Dusk, content).Padded(28, 12, 28, 20).Tall(104).Floating(Anchor.Top, y: 84).Node;

    private void SetImg()
    {
        var canClaim = CurrentStatusReward == StatusRewardType.CanClaim;
        // A chest that can be claimed takes its picture from the table, while claimed and waiting
        // ones share the plain wooden chest, open or shut.
        myImg.Picture = CurrentStatusReward switch
        {
            StatusRewardType.CanClaim => _rewardProcessInfo.iconChestCanCollect,
            StatusRewardType.Claimed => "props/chest-wood@open",
            _ => "props/chest-wood",
        };
        effectCanClaim.Show(canClaim);
        shakeUI.Enabled = canClaim;
        // Stopping the sway may leave the chest tilted mid-rock, so it is set upright again.
        myImg.Turned(0);
        iconRewardPopup.Picture = _rewardProcessInfo.iconCanCollect;
        amountTxt.Text = $"{_rewardProcessInfo.amount}";
    }

    private void OnMyBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        GameSignal.UI.OnBtnRewardProcess.Dispatch(id);
    }

    private void ActionWhenClick(int tapped)
    {
        // For a tap on another chest the status is null, which fails both comparisons below and so
        // hides this chest's bubbles.
        StatusRewardType? status = tapped == id ? CurrentStatusReward : null;
        // Testing ActiveSelf makes the bubble a toggle: a second tap on the same chest closes what
        // the first one opened.
        ShowBubbles(
            preview: status == StatusRewardType.CanNotClaim && !popupShowReward.ActiveSelf,
            claimed: status == StatusRewardType.Claimed && !popupClaimed.ActiveSelf
        );
        if (status != StatusRewardType.CanClaim)
            return;
        SORewardProcess.Ins.Claim(id);
        // This must come before the callback, which runs Init and may replace _rewardProcessInfo
        // with the next chapter's chest; the wrong prize would then be paid.
        EffectWhenCollect(_rewardProcessInfo, Node.WorldPosition);
        _actionClaim?.Invoke();
    }

    private void ShowBubbles(bool preview, bool claimed)
    {
        popupShowReward.Show(preview);
        popupClaimed.Show(claimed);
    }

    private static void EffectWhenCollect(RewardProcessInfo chest, Vector2 from)
    {
        // Gems and gold go through Payout. The last branch takes both kinds of key, so a new
        // RewardType without its own case would be paid as golden keys.
        if (chest.rewardType == RewardType.Gem)
            Payout.Gems(chest.amount, from, Source, count: chest.amount);
        else if (chest.rewardType == RewardType.Gold)
            Payout.Gold(chest.amount, from, Source, count: chest.amount);
        else
        {
            var metal = chest.rewardType == RewardType.SilverKey ? ChestType.SilverChest : ChestType.GoldenChest;
            ExchangeShopData.Ins.PlayerExchangeShopInfo.AddKeys(metal, chest.amount);
            // The keys are already added in full above; the flight is for show and asks for one
            // icon whatever the amount.
            ItemMoveToDestinationSpawner.SpawnCountItemsSetModel(
                chest.iconCanCollect,
                DestinationType.TreasureBtnView,
                1,
                from
            );
        }
    }
}
