namespace Haversack.Game.Battle;

/// <summary>Hands out a won chapter's keys, stones and, the first time, its soul crystal.</summary>
public sealed class FirstWinPopup : UIPopup<FirstWinPopup>
{
    private const float RateSilverKey = 0.3f;
    private const int FirstWinStones = 15;
    private const int ReplayStones = 5;

    public required ItemRewardFirstWinView silverKey;
    public required ItemRewardFirstWinView soul;

    /// <summary>By equipment type.</summary>
    public required List<ItemRewardFirstWinView> lstItemStone;
    public required Button continueBtn;

    private Action? _actionContinueBtn;

    public void Init(Action actionContinue)
    {
        _actionContinueBtn = actionContinue;
        var isFirstWin = BattleController.Ins.CurrentChapter >= PlayerModel.PlayerCampaignInfo.currentChapter;
        var keys = isFirstWin && Rng.Value <= RateSilverKey ? 2 : 1;
        var souls = isFirstWin ? 1 : 0;

        silverKey.Init(keys);
        soul.Init(souls);
        PlayerModel.SoulCrystal.Value += souls;
        ExchangeShopData.Ins.PlayerExchangeShopInfo.AddSliverKey(keys);
        var stones = isFirstWin
            ? EquipmentData.Ins.ResultGachaStoneFirstWin(FirstWinStones)
            : EquipmentData.Ins.ResultGachaStoneWin(ReplayStones);
        foreach (var (row, tally) in lstItemStone.Zip(stones))
            row.Init(tally.amount);
    }

    protected override void Awake() => continueBtn.Clicked += OnContinueBtn;

    private static FirstWinPopup Build()
    {
        var key = ItemRewardFirstWinView.Build("keys", "icons/key-silver", Hue.Blue);
        var soul = ItemRewardFirstWinView.Build("souls", "icons/soul-crystal", Hue.Purple);
        var stones = ((string[])["helm", "armor", "gloves", "boots", "book", "jewel"])
            .Select(type => ItemRewardFirstWinView.Build($"{type}-stones", $"icons/stone-{type}", Hue.Dusk))
            .ToList();
        return Kit.Popup(
            "Chapter Rewards",
            Kit.Column(
                36,
                Kit.Showcase(Kit.Icon(RoadIcons.BonusRewardMark, 280)).Tall(320),
                Kit.Well(Kit.Grid(4, 20, [key, soul, .. stones])).StretchedX(),
                Kit.Button("continue", "Continue", Hue.Green).As(out var next)
            ),
            new FirstWinPopup
            {
                silverKey = key,
                soul = soul,
                lstItemStone = stones,
                continueBtn = next,
            },
            Dismiss.Never
        );
    }

    private void OnContinueBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        Close();
        _actionContinueBtn?.Invoke();
        _actionContinueBtn = null;
    }
}
