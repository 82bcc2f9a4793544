namespace Haversack.Game.Services;

/// <summary>A full-screen advertisement. The game is suspended behind it until it has run out or is closed.</summary>
public sealed class HouseAdCard : Component
{
    private const float FadeSeconds = 0.15f;

    /// <summary>How much of the card an impatient viewer sits through.</summary>
    private const float Patience = 1 / 3f;

    private Action<bool>? _onClosed;
    private float _shown;
    private float _closesAt;

    public required float Seconds { get; init; }
    public required Bar Progress { get; init; }
    public required Label Countdown { get; init; }
    public required Button CloseButton { get; init; }

    /// <param name="onClosed">Hears, once the game has resumed, whether the card was watched to its end.</param>
    public void Play(bool closesEarly, Action<bool> onClosed)
    {
        _onClosed = onClosed;
        _closesAt = closesEarly ? Seconds * Patience : Seconds;
        CloseButton.Clicked += Close;
        ShowProgress();
        Stage.Current.Keep(this);
        Run.Current.Suspend(Node);
    }

    protected override void Update()
    {
        _shown += Time.UnscaledDelta;
        ShowProgress();
        if (_shown >= _closesAt)
            Close();
    }

    private void ShowProgress()
    {
        Node.Alpha = Math.Min(1, _shown / FadeSeconds);
        Progress.Value = _shown / Seconds;
        Countdown.Text = $"{MathF.Ceiling(Math.Max(Seconds - _shown, 0))}";
    }

    private void Close()
    {
        this.Hide();
        Node.Destroy();
        Run.Current.Resume();
        _onClosed?.Invoke(_shown >= Seconds);
    }
}
