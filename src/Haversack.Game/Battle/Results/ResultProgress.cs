/*
 * Shows how far into a chapter a battle got, as a bar with the hero's head riding on its end. Init
 * fills the texts, stores the share and sets the bar to 0; Run then sweeps it up to that share.
 * Init has to come first, since Run reads the share it stored.
 */
namespace Haversack.Game.Battle;

/// <summary>The result's card on which the hero's head runs as far along the chapter as he came.</summary>
public sealed class ResultProgress : Component
{
    /// <summary>
    /// Both the width of the bar's layer and the distance the head travels; the two must match for
    /// the head to stay on the bar's end.
    /// </summary>
    private const float Width = 720;
    private const float StartDelay = 0.75f;
    private const float RunTime = 1;

    public required Bar fillProcess;
    public required Sprite iconProcessImg;
    public required Label waveTotal;
    public required Label percentText;
    public required Label chapterText;

    private float _progress;
    private Tween? _run;

    public static ResultProgress Build()
    {
        var bar = Kit.Bar(Hue.Green, 52);
        var head = Kit.Icon(null, 112).Floating(Anchor.Center);
        return Kit.Panel(
                Kit.Column(
                    16,
                    Kit.Title().Named("chapter").As(out var chapter),
                    Kit.Layer(bar, head).Sized(Width, 100),
                    Kit.Row(
                            Kit.Text("", Theme.LargeText).Named("waves").As(out var waves),
                            Kit.Spacer(),
                            Kit.Text("", Theme.LargeText).Named("percent").Tinted(Theme.Good).As(out var percent)
                        )
                        .Wide(Width)
                )
            )
            .Wide(880)
            .Node.Add(
                new ResultProgress
                {
                    fillProcess = bar,
                    iconProcessImg = head,
                    waveTotal = waves,
                    percentText = percent,
                    chapterText = chapter,
                }
            );
    }

    /// <param name="wave">The wave that the battle ended in, which counts as reached, won or lost.</param>
    public void Init(int chapter, int wave, int totalWave)
    {
        // A sweep left from an earlier use would go on moving the bar and could still put up the
        // skull.
        _run?.Kill();
        // The cast keeps the fraction: wave 3 of 20 gives 0.15, where whole numbers would give 0.
        // The total has to be above 0.
        _progress = (float)wave / totalWave;
        SetFill(0);
        iconProcessImg.Picture = AllHeroData.Ins.CurrentHeroData.heroUIImg;
        chapterText.Text = $"Chapter {chapter + 1}";
        // Whole-number division rounds down, so 2 of 3 waves read 66%, and 100% appears only when
        // the last wave is reached.
        percentText.Text = $"{wave * 100 / totalWave}%";
        waveTotal.Text = $"Wave {wave}/{totalWave}";
    }

    /// <summary>
    /// After a defeat the head turns into a skull once the sweep is over; Init puts the hero's
    /// picture back.
    /// </summary>
    public void Run(bool isVictory) =>
        _run = Tween
            .Float(0, _progress, RunTime, SetFill)
            .After(StartDelay)
            .OnComplete(() =>
            {
                if (!isVictory)
                    iconProcessImg.Picture = "icons/skull";
            });

    /// <summary>
    /// The head's X counts from the middle of the bar: 0 gives -360, 0.15 gives -252 and 1 gives
    /// 360.
    /// </summary>
    private void SetFill(float value) => (fillProcess.Value, iconProcessImg.Node.X) = (value, (value - 0.5f) * Width);
}
