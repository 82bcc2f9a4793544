/*
 * Keeps the label of one currency counter in step with the player's balance. A balance change
 * records the old value, the difference and the new value; a loss is tweened from these, while a
 * gain stays off the label until items land. OnUpdateCount adds up the items to expect, and
 * OnUpdateView then shows one share of the gain per landing, the last one settling on the exact
 * balance. A count must be announced after the change it belongs to, because each change sets both
 * counts back to zero.
 */
namespace Haversack.Game.UI;

/// <summary>Shows a balance. A loss runs down at once; a gain waits for its flying items and counts up as they land.</summary>
public sealed class PlayerCurrencyView : Component
{
    private const float CountTime = 0.5f;
    private const float FastCountTime = 0.15f;
    private const float BumpScale = 1.25f;
    private const float BumpTime = 0.15f;

    public required PlayerCurrencyType type;
    public required Label playerCurrencyTxt;
    public required Sprite icon;

    /// <summary>
    /// The balance as last read, which may be ahead of the label while items are in flight.
    /// </summary>
    private QXNumber _currentValue;
    private QXNumber _amountAddValue;
    /// <summary>
    /// The value a gain starts from, moved up by one share at each landing.
    /// </summary>
    private QXNumber _beforeUpdateValue;
    private int _countCurrency;
    private int _countIndexCurrency;
    private Tween? _tween;

    private QXNumberVar Balance => PlayerModel.Currency(type);

    public static Picture IconOf(PlayerCurrencyType type) =>
        type switch
        {
            PlayerCurrencyType.Coin => "icons/coin",
            PlayerCurrencyType.Gold => "icons/gold",
            PlayerCurrencyType.Gem => "icons/gem",
            _ => "icons/soul-crystal",
        };

    /// <summary>A counter that items fly to. Its landing point stays registered while only the view is hidden.</summary>
    public static Node BuildDestination(PlayerCurrencyType type, out PlayerCurrencyView view) =>
        Kit.Layer(
                view = Build(type),
                new Node().Sized(84).At(Anchor.Left).With(new DestinationPoint((DestinationType)type))
            )
            .Sized(view.Node.Box.Size.X, view.Node.Box.Size.Y);

    public static PlayerCurrencyView Build(PlayerCurrencyType type) =>
        Kit.Counter(Kit.Picture(IconOf(type)).As(out var icon), Kit.Text().Named("amount").As(out var amount))
            .Add(
                new PlayerCurrencyView
                {
                    type = type,
                    playerCurrencyTxt = amount,
                    icon = icon,
                }
            );

    public void AnimateCurrencyChange(QXNumber fromValue, QXNumber toValue, bool isFastUpdate) =>
        AnimateCurrencyChange(fromValue, toValue, isFastUpdate ? FastCountTime : CountTime);

    public void AnimateCurrencyChange(QXNumber fromValue, QXNumber toValue, float durationUpdate)
    {
        // Stops a count still running, so that two tweens never write to the label in turn.
        ShowAtOnce(fromValue);
        _tween = Tween
            .Float(0, 1, durationUpdate, t => Write(fromValue + (toValue - fromValue) * t))
            .Ease(Ease.Linear)
            .OnComplete(() => Write(toValue));
    }

    protected override void OnEnable()
    {
        // Starts from the present balance with no gain pending, whatever was left over when the
        // view was last enabled.
        _currentValue = Balance.Value;
        _countCurrency = _countIndexCurrency = 0;
        Settle();
        Listen(Balance.onValueChange, OnCurrencyValueChange);
        Listen(GameSignal.Currency.OnUpdateCount, OnUpdateCount);
        Listen(GameSignal.Currency.OnUpdateView, OnUpdateView);
        Listen(GameSignal.Currency.OnArriving, OnArriving);
        Listen(GameSignal.Currency.OnFlashUpdate, OnFlashUpdate);
        Listen(GameSignal.Battle.OnBeginBattle, OnBeginBattle);
    }

    private void OnCurrencyValueChange(QXNumber newValue)
    {
        (_beforeUpdateValue, _amountAddValue, _currentValue) = (_currentValue, newValue - _currentValue, newValue);
        _countCurrency = _countIndexCurrency = 0;
        // No item ever lands on a soul-crystal counter, so it has nothing to wait for.
        if (_amountAddValue < 0 || type == PlayerCurrencyType.SoulCrystal)
            AnimateCurrencyChange(_beforeUpdateValue, newValue, isFastUpdate: false);
    }

    private void OnUpdateCount(PlayerCurrencyType currency, int count)
    {
        if (currency == type)
            _countCurrency += count;
    }

    private void OnUpdateView(PlayerCurrencyType currency)
    {
        if (currency != type)
            return;
        // Items can land closer together than BumpTime, so the earlier bump ends before the next
        // begins.
        icon.KillTweens();
        icon.Scaled(BumpScale).TweenScale(1, BumpTime).Unscaled();
        // A gain from 100 to 160 with three items has shares of 20: the landings show 120, then
        // 140, and the third settles on 160. With no count announced, the first landing settles at
        // once.
        if (_countCurrency > 0 && ++_countIndexCurrency < _countCurrency)
            ShowAtOnce(
                _beforeUpdateValue = QXNumber.Min(_currentValue, _beforeUpdateValue + _amountAddValue / _countCurrency)
            );
        else
            Settle();
    }

    /// <summary>
    /// Replays a gain that is already in the balance. With 500 held and 200 arriving, the label
    /// drops back to 300 and waits; an amount above the balance starts from zero, so only what is
    /// held is counted up.
    /// </summary>
    private void OnArriving(PlayerCurrencyType currency, QXNumber amount)
    {
        if (currency != type)
            return;
        _currentValue = Balance.Value;
        _beforeUpdateValue = QXNumber.Max(_currentValue - amount, QXNumber.Zero);
        _amountAddValue = _currentValue - _beforeUpdateValue;
        _countCurrency = _countIndexCurrency = 0;
        ShowAtOnce(_beforeUpdateValue);
    }

    private void OnFlashUpdate()
    {
        // Reads the balance again and drops any pending gain, so the label jumps to the full
        // amount.
        _currentValue = Balance.Value;
        Settle();
    }

    private void OnBeginBattle(int chapter)
    {
        if (type == PlayerCurrencyType.Coin)
            OnFlashUpdate();
    }

    /// <summary>Shows the whole balance, and leaves nothing for late items to add.</summary>
    private void Settle()
    {
        (_beforeUpdateValue, _amountAddValue) = (_currentValue, QXNumber.Zero);
        ShowAtOnce(_currentValue);
    }

    private void ShowAtOnce(QXNumber value)
    {
        // A tween left running would overwrite the value on its next step.
        _tween?.Kill();
        Write(value);
    }

    private void Write(QXNumber value) => playerCurrencyTxt.Text = value.FormatStringWithInteger();
}
