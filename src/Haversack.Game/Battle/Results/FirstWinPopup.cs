/*
 * Keeps granting and showing apart. GrantRewards is static and changes what the player owns while
 * the battle is being settled; Init later reads the recorded rewards from the result and only
 * fills the cells. Showing the popup again therefore grants nothing more. The continue button
 * closes it and hands control to the callback given to Init.
 */
namespace Haversack.Game.Battle;

/// <summary>Shows a won chapter's keys, stones and, the first time, its soul crystal.</summary>
public sealed class FirstWinPopup : UIPopup<FirstWinPopup>
{
    private const float RateSilverKey = 0.3f;
    public const int FirstWinStones = 15;
    private const int ReplayStones = 5;

    public required ItemRewardFirstWinView silverKey;
    public required ItemRewardFirstWinView soul;

    /// <summary>By equipment type.</summary>
    public required List<ItemRewardFirstWinView> lstItemStone;
    public required Button continueBtn;

    private Action? _actionContinueBtn;

    /// <summary>Adds a won chapter's rewards to what the player owns. A replay gives fewer, and no soul crystal.</summary>
    public static FirstWinRewards GrantRewards(bool isFirstWin)
    {
        // A first win has a 30% chance of a second key. A replay gets one key, and the
        // short-circuit skips the roll.
        var keys = isFirstWin && Rng.Value <= RateSilverKey ? 2 : 1;
        var souls = isFirstWin ? 1 : 0;
        PlayerModel.SoulCrystal.Value += souls;
        ExchangeShopData.Ins.PlayerExchangeShopInfo.AddSliverKey(keys);
        // The two cases differ in their draw as well as in the number of stones, 15 against 5.
        var stones = isFirstWin
            ? EquipmentData.Ins.ResultGachaStoneFirstWin(FirstWinStones)
            : EquipmentData.Ins.ResultGachaStoneWin(ReplayStones);
        // The tallies are the stone draws' shared list, which the next draw refills.
        return new(keys, souls, [.. stones]);
    }

    /// <summary>Shows the rewards that the won battle has granted.</summary>
    public void Init(Action actionContinue)
    {
        _actionContinueBtn = actionContinue;
        // A result without rewards becomes an empty set, so all amounts are 0 and the cells hide.
        var rewards = BattleController.Ins.Decide(victory: true).Rewards ?? new(0, 0, []);
        silverKey.Init(rewards.Keys);
        soul.Init(rewards.Souls);
        // Cells and tallies are paired by index. A type without a tally counts as 0, so with four
        // tallies the last two of six cells stay hidden.
        for (var i = 0; i < lstItemStone.Count; i++)
            lstItemStone[i].Init(rewards.Stones.ElementAtOrDefault(i)?.amount ?? 0);
    }

    protected override void Awake() => continueBtn.Clicked += OnContinueBtn;

    private static FirstWinPopup Build()
    {
        var key = ItemRewardFirstWinView.Build("keys", "icons/key-silver", Hue.Blue);
        var soul = ItemRewardFirstWinView.Build("souls", "icons/soul-crystal", Hue.Purple);
        // This order has to match the equipment types of the tallies, since Init pairs them by
        // position alone; a swap would show amounts under the wrong icon.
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
        // Closes before the callback, which may open the next view, and the callback is then
        // dropped so that another click cannot run it twice.
        Close();
        _actionContinueBtn?.Invoke();
        _actionContinueBtn = null;
    }
}
