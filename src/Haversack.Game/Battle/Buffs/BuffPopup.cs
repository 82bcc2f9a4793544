/*
 * Runs the shop between its opening by Init and the press on Continue. Init keeps the caller's
 * action and draws an offer from AllBuffCard, which ReturnInfoBuff spreads over a fixed set of
 * BuffInfoView cards. A reroll costs gems and goes through the same method. Purchases happen
 * inside the cards, and the popup hears of them only by signal, to update the reroll button.
 */
namespace Haversack.Game.Battle;

/// <summary>The roadside shop: three cards for coins, and a new offer for gems.</summary>
public sealed class BuffPopup : UIPopup<BuffPopup>
{
    public required List<BuffInfoView> buffInfoViews;
    public required CustomSelectButton reRollBtn;
    public required Button continueBtn;
    public required Label costRerollTxt;

    private Action? _actionContinue;

    private static float RerollPrice => GameDataGeneral.Ins.baseCostRollBuff;

    private static BuffPopup Build()
    {
        // The views are made once, as many as the largest offer, and reused by each reroll.
        List<BuffInfoView> cards = [.. Enumerable.Range(0, AllBuffCard.OfferSize).Select(_ => BuffInfoView.Build())];
        var frame = Kit.Frame(
            "Buff Shop",
            Kit.Row(
                48,
                Kit.Counter(Kit.Picture("icons/coin"), Kit.Text().As(out var coins)),
                Kit.Counter(Kit.Picture("icons/gem"), Kit.Text().As(out var gems))
            ),
            Kit.Well(Kit.Row(14, [.. cards])).Padded(16).StretchedX(),
            Kit.Row(
                Kit.PriceButton("reroll", "icons/gem", Hue.Blue).Wide(440).As(out var reroll),
                Kit.Button("continue", "Continue", Hue.Green).Wide(440).As(out var next)
            )
        );
        frame
            .With(new BalanceText(PlayerCurrencyType.Coin, coins))
            .With(new BalanceText(PlayerCurrencyType.Gem, gems))
            .Window.Wide(1030);
        return Kit.Popup(
            frame,
            new BuffPopup
            {
                buffInfoViews = cards,
                reRollBtn = reroll.GreyUnlessSelected(),
                continueBtn = next,
                costRerollTxt = reroll.Label,
            },
            Dismiss.Never
        );
    }

    public void Init(Action actionContinue)
    {
        GameSignal.UI.OnPopupBuffInGameOn.Dispatch();
        _actionContinue = actionContinue;
        ReturnInfoBuff();
    }

    protected override void Awake()
    {
        reRollBtn.onClick += OnReRollBtn;
        continueBtn.Clicked += OnContinueBtn;
    }

    protected override void OnEnable()
    {
        // The end of the battle closes the popup directly, without running the continue action.
        Listen(GameSignal.Battle.OnEndBattle, Close);
        Listen(GameSignal.UI.OnBuyBuffInGame, CheckRoll);
        // The price text shows whether the gems suffice, so it is rewritten whenever the balance
        // changes.
        Listen(PlayerModel.PlayerGem.onValueChange, _ => ShowRerollPrice());
    }

    private void ReturnInfoBuff()
    {
        var offer = AllBuffCard.Ins.GetListRandom();
        foreach (var (i, view) in buffInfoViews.Index())
        {
            // An offer may be shorter than the row of views. The views left over are hidden and
            // keep their old card.
            view.Show(i < offer.Count);
            if (i < offer.Count)
                view.Init(offer[i]);
        }
        ShowRerollPrice();
        CheckRoll();
    }

    private void ShowRerollPrice()
    {
        var price = PriceText.Amount(
            RerollPrice,
            PlayerModel.PlayerGem.CanAfford(RerollPrice),
            GameDataGeneral.Ins.colorGem
        );
        costRerollTxt.Text = $"Reroll: {price}<size={costRerollTxt.FontSize}><sprite index=0></size>";
    }

    private void CheckRoll() => reRollBtn.IsSelect = AllBuffCard.Ins.CanRoll();

    private void OnReRollBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        // Too few gems lead to the gem shop, even when no reroll is possible. Otherwise CanRoll is
        // asked before the spending, since the right-hand side of the condition takes the gems at
        // once.
        if (!PlayerModel.PlayerGem.CanAfford(RerollPrice))
            ShopGemPopup.Offer();
        else if (AllBuffCard.Ins.CanRoll() && Wallet.TrySpendGems(RerollPrice, "reroll_buff"))
        {
            AudioManager.Ins.PlayAudio(AudioType.SFX_Buy_Success);
            ReturnInfoBuff();
        }
    }

    private void OnContinueBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        _actionContinue?.Invoke();
        // Closing waits for the next frame, so the button can still be pressed until then;
        // clearing the action keeps it from running twice.
        _actionContinue = null;
        GameSignal.UI.OnPopupBuffInGameOff.Dispatch();
        this.WaitNewFrame(Close);
    }
}
