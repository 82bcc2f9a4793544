/*
 * Shows progress through a battle's waves as a row of dots with a marker and a filled line. Build
 * wires the nodes; after that the component is driven by two signals. The first stores the
 * battle's chests and reveals the row, the second slides the window of dots when a wave ends. Both
 * end in ShowFrom, which reads the wave counts from BattleController.
 */
namespace Haversack.Game.Battle;

/// <summary>Four dots on a line: the last cleared wave, the next, the one after, and the chapter's last.</summary>
public sealed class LineProcessBattle : Component
{
    public const int LastDot = 3;
    private const float DotGap = 142;
    private const int LongBattle = 11;

    public required List<DotProcessView> dotProcessViews;
    public required Bar fill;

    /// <summary>Points at the next wave.</summary>
    public required Node tick;
    public required Node threeDot;

    private List<ChestOpenItem> _chestOpenData = [];

    private static int Wave => BattleController.Ins.Wave;
    private static int TotalWave => BattleController.Ins.TotalWave;

    /// <summary>The number of the boss wave to mark.</summary>
    public static int WaveHaveBoss(int currentWave, int totalWave)
    {
        // Integer division rounds down. With 15 waves midway is 10, so waves 0 to 10 mark 10 and
        // later ones mark 15; with 10 waves the mark stays at 6.
        var midway = 2 * totalWave / 3;
        return totalWave >= LongBattle && midway < currentWave ? totalWave : midway;
    }

    public static LineProcessBattle Build()
    {
        var dots = Enumerable.Range(0, LastDot + 1).Select(id => DotProcessView.Build(id).Offset(XOf(id), 0)).ToList();
        var line = Kit.Bar(Hue.Yellow, 28).Wide(LastDot * DotGap);
        var ellipsis = Kit.Row(5, Speck(), Speck(), Speck()).Offset(XOf(LastDot - 0.5f), 0);
        var marker = Kit.Layer(Kit.Icon("icons/arrow-down", 46).With(new Sway { Bob = 4, Period = 0.9f }))
            .Offset(0, 56);
        return new Node("wave-line", [line, ellipsis, .. dots, marker])
            .Sized(LastDot * DotGap, 96)
            .Add(
                new LineProcessBattle
                {
                    dotProcessViews = dots,
                    fill = line,
                    tick = marker,
                    threeDot = ellipsis.Node,
                }
            );
    }

    protected override void OnEnable()
    {
        // Until this battle's chests are drawn, the dots are still the last battle's.
        Node.Alpha = 0;
        Listen(GameSignal.Battle.OnInitLineProcess, OnInitLineProcess);
        Listen(GameSignal.Battle.OnEndWaveBattle, OnEndWaveBattle);
    }

    /// <summary>
    /// Centres the dots on the node: 0 to 3 give -213, -71, 71 and 213. Fractions are allowed, so
    /// 2.5 puts the ellipsis at 142, between the last two dots.
    /// </summary>
    private static float XOf(float dot) => (dot - LastDot / 2f) * DotGap;

    private static Panel Speck() => Kit.Plate(Color.White, 5).Sized(10);

    private void OnInitLineProcess(List<ChestOpenItem> chests)
    {
        (_chestOpenData, Node.Alpha) = (chests, 1);
        ShowFrom(0);
    }

    /// <summary>
    /// The upper limit stops the window at the last wave and the outer Max keeps short battles from
    /// going below 0. With 10 waves, wave 5 gives 4, and waves 7 to 10 give 6.
    /// </summary>
    private void OnEndWaveBattle(bool isRoll) => ShowFrom(Math.Max(0, Math.Min(Wave, TotalWave - LastDot) - 1));

    private void ShowFrom(int firstIndex)
    {
        // Shown while waves remain beyond the window: with 10 waves, first index 5 shows it and 6
        // hides it.
        threeDot.Show(firstIndex + LastDot + 1 < TotalWave);
        foreach (var dot in dotProcessViews)
        {
            dot.Init(firstIndex + dot.idDot, WaveHaveBoss(Wave, TotalWave), _chestOpenData);
            // IsSelect is read after Init has given the dot its new index. The cast keeps the
            // division from rounding down to 0: dot 1 fills a third.
            if (dot.IsSelect)
                (tick.X, fill.Value) = (dot.Node.X, (float)dot.idDot / LastDot);
        }
    }
}
