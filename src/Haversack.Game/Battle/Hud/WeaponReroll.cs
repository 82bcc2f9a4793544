/*
 * Rerolls the weapons on offer, paid for by free rolls, coins or, in a duel, an advertisement.
 * Init sets the counters for a battle, and each press goes through RollWeapon, which picks the way
 * to pay. Paid and advertised rolls meet in ActionOnBtnBuy, which spawns the weapons, raises the
 * price and rewrites the caption. Free rolls bypass it, so they leave the price alone.
 */
namespace Haversack.Game.Battle;

/// <summary>The button that replaces the loot row. Free rolls go first; each paid one costs more than the last.</summary>
public sealed class WeaponReroll : Component
{
    private const int RollsToDuelSlot = 5;

    public required Button btn;
    public required Label costRollTxt;

    /// <summary>Takes the caption's place in a duel once the coins have run out.</summary>
    public required Node adsRoll;

    /// <summary>
    /// Starts at 1 and rises with each roll that is not free, so the third of those costs three
    /// times the base cost.
    /// </summary>
    private int _indexRollWeapon;
    private float _amountReRoll;

    public QXNumber Cost => GameDataGeneral.Ins.baseCost * _indexRollWeapon;

    public bool IsFree => _amountReRoll > 0;

    private bool CanPay => PlayerModel.PlayerCoin.CanAfford(Cost);

    public static WeaponReroll Build()
    {
        var caption = Kit.Text("", 50, "icons/coin");
        var ad = Kit.Row(12, Kit.Icon("icons/ad", 68), Kit.Text("Reroll", 50)).Inactive();
        var button = Kit.ButtonOf("reroll", Hue.Blue, Kit.Layer(caption, ad), caption).Wide(460);
        return button
            .With(new DestinationPoint(DestinationType.RerollWeapon))
            .Node.Add(
                new WeaponReroll
                {
                    btn = button,
                    costRollTxt = caption,
                    adsRoll = ad.Node,
                }
            );
    }

    /// <summary>
    /// Resets the counters and brings the caption back, but does not write its text; that is
    /// SetTextCostRoll's work.
    /// </summary>
    public void Init()
    {
        (_indexRollWeapon, _amountReRoll) = (1, TotalStatInfo.Ins[StatInfoType.FreeRoll]);
        ShowAd(false);
    }

    public void SetTextCostRoll() =>
        costRollTxt.Text =
            _amountReRoll > 0
                ? $"Free roll: {_amountReRoll}"
                : $"Reroll: {PriceText.Amount(Cost, CanPay, GameDataGeneral.Ins.colorCoin)}<size={costRollTxt.FontSize}>{PriceText.Icon}</size>";

    protected override void Awake() => btn.Clicked += RollWeapon;

    private void RollWeapon()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        if (_amountReRoll > 0)
        {
            // Taken off before the caption is rewritten, so the text shows what is left, or the
            // price once none are.
            _amountReRoll--;
            GameController.Ins.SpawnWeapon();
            SetTextCostRoll();
            AudioManager.Ins.PlayAudio(AudioType.SFX_Buy_Success);
        }
        else if (BattleController.Ins.ModeType == BattleModeType.CampaignMode)
            RollInCampaignMode();
        else
            RollInBossDuelMode();
    }

    private void RollInCampaignMode()
    {
        // Cost is read before the roll raises it. Without enough coins the popup gets
        // ActionOnBtnBuy as its callback, so a roll made that way raises the price too; during the
        // opening tutorial nothing happens.
        if (PlayerModel.PlayerCoin.TrySpend(Cost))
            ActionRoll();
        else if (TutorialBeginTheGame.Ins.IsDoneTutBeginGame)
            NotEnoughCoinPopup.OpenViewAsync(popup =>
                popup.InitCoin(Cost, ActionOnBtnBuy, "Reroll using <size=53><sprite index=0></size>\ninstead")
            );
    }

    private void RollInBossDuelMode()
    {
        if (PlayerModel.PlayerCoin.TrySpend(Cost))
        {
            RollForDuel();
            // Checked against the next price. With a base cost of 10 and 25 coins, the first roll
            // leaves 15 while the next costs 20, so the advertisement takes over.
            ShowAd(!CanPay);
            return;
        }
        AdsManager.Ins.ShowRewardedVideo(
            rewarded =>
            {
                if (rewarded)
                    RollForDuel();
            },
            "reroll_weapon_boss_duel"
        );
    }

    private void RollForDuel()
    {
        ActionRoll();
        // The index starts at 1 and has just been raised, so the signal goes out after the fourth
        // counted roll, then after each fifth one.
        if (_indexRollWeapon % RollsToDuelSlot == 0)
            GameSignal.Battle.OnCheckSlotOpenBossDuel.Dispatch();
    }

    private void ActionRoll()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Buy_Success);
        ActionOnBtnBuy();
    }

    private void ActionOnBtnBuy()
    {
        GameController.Ins.SpawnWeapon();
        _indexRollWeapon++;
        SetTextCostRoll();
    }

    private void ShowAd(bool shown)
    {
        adsRoll.Show(shown);
        costRollTxt.Show(!shown);
    }
}
