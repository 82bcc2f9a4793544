namespace Haversack.Game.Progression;

/// <summary>Notes stats of the sheet before a change, and then counts them to their new values in a toast.</summary>
public sealed class StatChangeToast(params StatInfoType[] stats)
{
    private const float CountTime = 1;

    private readonly List<(StatInfoType Stat, float Before)> _lines =
    [
        .. stats.Except([StatInfoType.None]).Select(stat => (stat, Read(stat))),
    ];

    /// <param name="bottom">The world height above which the toast rests, clear of the stats that it counts.</param>
    public Tween Show(float bottom)
    {
        var lines = _lines.ConvertAll(line => new Line(line.Stat, line.Before, Read(line.Stat)));
        Toast.ShowStatAbove(
            string.Join('\n', lines.Select((line, i) => line.Text(0, i == 0 ? "=>" : line.Arrow))),
            bottom
        );
        return Tween.Float(
            0,
            1,
            CountTime,
            progress =>
                Toast.SetTextToastItemStat(string.Join('\n', lines.Select(line => line.Text(progress, line.Arrow))))
        );
    }

    // The sheet's health includes the hero's own 100 %.
    private static float Read(StatInfoType stat) => TotalStatInfo.Ins[stat] - (stat == StatInfoType.Hp ? 1 : 0);

    private sealed record Line(StatInfoType Stat, float Before, float After)
    {
        public string Arrow => $"<sprite index={(Falls ? 1 : 0)}>";

        private bool Falls => Before > After;

        public string Text(float progress, string arrow)
        {
            var from = StringUtils.Percent(Before).ToColor("#FEF375");
            var to = StringUtils.Percent(float.Lerp(Before, After, progress)).ToColor(Falls ? "#C70000" : "#A2FF2A");
            return $"{StatNameData.Ins[Stat].urNameStat}: {from} {arrow} {to}";
        }
    }
}
