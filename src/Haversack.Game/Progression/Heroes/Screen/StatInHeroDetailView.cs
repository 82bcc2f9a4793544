/*
 * Shows a single stat and keeps its value current in one of two modes, chosen by isEquipView. A
 * line from Build gets its stat and number from Init, then counts up when OnUpgradeHero names that
 * stat. A line from BuildForSheet takes its text from TotalStatInfo and redraws on
 * OnUpdateTotalStat, so it needs no Init.
 */
namespace Haversack.Game.Progression;

/// <summary>One stat's icon, name and value: either a hero's own share, or what the stat sheet holds.</summary>
public sealed class StatInHeroDetailView : Component
{
    private const float BumpScale = 1.2f;
    private const float BumpTime = 0.1f;
    private const float CountTime = 0.5f;

    public required Sprite myIcon;
    public required Label myValue;
    public required Label nameStat;
    public bool isEquipView;
    public StatInfoType statInfoType;

    /// <summary>
    /// The value settled on, not the number that the label shows in mid-count; an upgrade that
    /// arrives during a count starts from here.
    /// </summary>
    private float _value;
    private bool _isBaseStat;
    private Tween? _count;

    /// <summary>A line that its owner fills through <see cref="Init"/>.</summary>
    public static StatInHeroDetailView Build(float width = 320) =>
        Kit.Pill(
                Kit.Row(
                        12,
                        Kit.Icon(null, 76).As(out var icon),
                        Kit.Column(
                                -6,
                                Kit.Text("", 32).Tinted(Theme.Muted).Aligned(TextAlign.Left).As(out var name),
                                Kit.Text("", 44).Named("value").Aligned(TextAlign.Left).As(out var value)
                            )
                            .Filled()
                            .Growing()
                    )
                    .StretchedX()
            )
            .Padded(18, 4, 22, 4)
            .Sized(width, 100)
            .Node.Add(
                new StatInHeroDetailView
                {
                    myIcon = icon,
                    myValue = value,
                    nameStat = name,
                }
            );

    /// <summary>A line that follows the stat sheet by itself.</summary>
    public static StatInHeroDetailView BuildForSheet(StatInfoType stat, float width = 320)
    {
        // OnEnable picks its signal by isEquipView, so the flag and the stat have to be set before
        // the line is enabled.
        var line = Build(width);
        (line.isEquipView, line.statInfoType) = (true, stat);
        return line;
    }

    /// <param name="isBaseStat">A flat bonus, which no level changes.</param>
    public void Init(StatInfoType stat, float value, bool isBaseStat)
    {
        (statInfoType, _isBaseStat) = (stat, isBaseStat);
        ShowName();
        ShowAtOnce(value);
    }

    protected override void OnEnable()
    {
        if (!isEquipView)
        {
            Listen(GameSignal.UI.OnUpgradeHero, OnUpgradeHero);
            return;
        }
        ShowName();
        OnUpdateTotalStat(statInfoType);
        Listen(GameSignal.UI.OnUpdateTotalStat, OnUpdateTotalStat);
    }

    private void ShowName()
    {
        var row = StatNameData.Ins[statInfoType];
        (myIcon.Picture, nameStat.Text) = (row.iconStat, row.urNameStat);
    }

    private void OnUpdateTotalStat(StatInfoType stat)
    {
        if (stat == statInfoType)
            myValue.Text = TotalStatInfo.Ins.CurrentValueTxt(stat);
    }

    private void OnUpgradeHero(StatInfoType stat, float value)
    {
        if (stat != statInfoType || _isBaseStat)
            return;
        var before = _value;
        // Settles the final value first, which also stops an earlier count, and only then rewinds
        // the label. Going from 0.10 to 0.12, the label is put back to 0.10 and climbs to 0.12
        // while the line is enlarged; an equal or lower value is shown without animation.
        ShowAtOnce(value);
        if (value <= before)
            return;
        Write(before);
        this.TweenScale(BumpScale, BumpTime);
        _count = Tween
            .Float(before, value, CountTime, Write)
            .Ease(Ease.InQuad)
            .OnComplete(() => this.TweenScale(1, CountTime).Ease(Ease.InQuad));
    }

    private void ShowAtOnce(float value)
    {
        // A count still running would overwrite the new number, and a bump cut short would leave
        // the line enlarged, so both are cleared before writing.
        _count?.Kill();
        this.Scaled(1).KillTweens();
        Write(_value = value);
    }

    private void Write(float value) => myValue.Text = StringUtils.Percent(value);
}
