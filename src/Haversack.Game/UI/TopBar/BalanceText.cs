namespace Haversack.Game.UI;

/// <summary>Keeps a label on a balance, for popups that hide the top bar's counters.</summary>
public sealed class BalanceText(PlayerCurrencyType currency, Label label) : Component
{
    protected override void OnEnable()
    {
        Listen(PlayerModel.Currency(currency).onValueChange, Show);
        Show(PlayerModel.Currency(currency).Value);
    }

    private void Show(QXNumber balance) => label.Text = balance.ToString();
}
