/*
 * Build lays out an empty tile, and Init fills it with a stat's name, icon and current total from
 * TotalStatInfo. The total is read once, so a later change shows only after another Init.
 */
namespace Haversack.Game.Progression;

/// <summary>One stat's tile in the <see cref="StatPopup"/>.</summary>
public sealed class StatItemInfoView : Component
{
    public required Sprite myIcon;
    public required Label myName;
    public required Label myValue;

    public static StatItemInfoView Build() =>
        Kit.Well(
                Kit.Column(
                    2,
                    Kit.Text("", Theme.SmallText).Tinted(Theme.Muted).Wide(256).As(out var name),
                    Kit.Row(
                        10,
                        Kit.Icon(null, 80).As(out var icon),
                        Kit.Text("", 44).Named("value").Wide(160).As(out var value)
                    )
                )
            )
            .Padded(10, 14)
            .StretchedX()
            .Node.Add(
                new StatItemInfoView
                {
                    myIcon = icon,
                    myName = name,
                    myValue = value,
                }
            );

    public void Init(StatName stat)
    {
        // The stat type in the node's name tells the otherwise identical tiles apart.
        Node.Name = $"stat-{stat.statInfoType}";
        myIcon.Picture = stat.iconStat;
        myName.Text = stat.urNameStat;
        myValue.Text = "+" + TotalStatInfo.Ins.CurrentValueTxt(stat.statInfoType);
        // A stat that nothing has raised is greyed: a total of 0 gets the grey colour, while 0.04
        // is white.
        myValue.Color = TotalStatInfo.Ins[stat.statInfoType] > 0 ? Color.White : Hue.Grey.Base;
    }
}
