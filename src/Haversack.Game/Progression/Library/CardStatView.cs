/*
 * Shows one library stat as a face-up card, or as a cover while its level is 0. Build lays the
 * front, the cover and the NEW badge over each other; Init ties the card to a LabInfo and paints
 * it. From then on the card refreshes itself: when a roll is announced, each listening card drops
 * its badge, and the one whose stat was rolled repaints and shows it again.
 */
namespace Haversack.Game.Progression;

/// <summary>A library entry's card, which lies face down until its first roll.</summary>
public sealed class CardStatView : Component
{
    private const float Height = 250;

    public required Sprite myIcon;
    public required Label myName;
    public required Label myValue;
    public required Label myLevel;
    /// <summary>
    /// The node of the same panel as bgCardUnknown: this one switches it on and off, the other
    /// colours it.
    /// </summary>
    public required Node unknownObj;
    public required Node iconNew;
    public required Face bgCard;
    public required Face bgCardUnknown;
    public required Node iconUnknown;

    /// <summary>
    /// Null until Init. SiteStatView.CardOf finds a card by it, and OnRollStatDone compares its
    /// stat with the rolled one.
    /// </summary>
    public LabInfo? LabInfo { get; private set; }

    public static CardStatView Build()
    {
        var front = Kit.Card(
                Hue.Dusk,
                Kit.Column(
                    0,
                    Kit.Layer(
                        Kit.Icon("fx/glow", 190).Faded(0.5f).Floating(Anchor.Center),
                        Kit.Icon(null, 116).As(out var icon)
                    ),
                    Kit.Text("", 36).Wide(280).As(out var name),
                    Kit.Text("", 50).Named("value").As(out var value)
                ),
                Kit.Pill(Kit.Text("", Theme.SmallText).Named("level").As(out var level))
                    .Padded(16, 4)
                    .Floating(Anchor.TopLeft, 16, -16)
            )
            .Padded(12, 14, 12, 20);
        var back = Kit.Card(
            Hue.Night,
            Kit.Layer(
                    Kit.Icon("fx/glow", 220).Faded(0.3f).Floating(Anchor.Center),
                    Kit.Icon("fx/ring", 180).Faded(0.45f),
                    Kit.Icon("icons/question", 104)
                )
                .As(out var mystery)
        );
        var latest = Kit.Badge("NEW", Hue.Red)
            .Floating(Anchor.TopRight, 6, 10)
            .With(new Sway { Pulse = 0.07f, Period = 1.1f });
        return Kit.Layer(front.Stretched(), back.Named("cover").Covering(), latest.Named("latest"))
            .Tall(Height)
            .StretchedX()
            .Add(
                new CardStatView
                {
                    myIcon = icon,
                    myName = name,
                    myValue = value,
                    myLevel = level,
                    unknownObj = back.Node,
                    iconNew = latest.Node,
                    bgCard = front,
                    bgCardUnknown = back,
                    iconUnknown = mystery,
                }
            );
    }

    public void Init(LabInfo labInfo, string statName)
    {
        LabInfo = labInfo;
        Node.Name = $"card-{labInfo.statInfoType}";
        EffectChange(labInfo.labType.Hue);
        myIcon.Picture = labInfo.iconStat;
        myName.Text = statName;
        myValue.Text = labInfo.CurrentValueTxt;
        myLevel.Text = $"+{labInfo.CurrentLevel}";
        // The cover and the front are exact opposites, as the level is never below 0. The first
        // roll of a stat therefore turns its card over.
        unknownObj.Show(labInfo.CurrentLevel == 0);
        bgCard.Show(labInfo.CurrentLevel > 0);
        // A full repaint clears the badge, so opening the library again shows no card as new.
        iconNew.Hide();
    }

    protected override void OnEnable() => Listen(GameSignal.UI.OnRollStatDone, OnRollStatDone);

    private void EffectChange(Hue tier)
    {
        bgCard.Hue = tier;
        // The cover stays dark and takes just its lip from the tier, which hints at the tier
        // before the stat is known.
        bgCardUnknown.Hue = Hue.Night with { Lip = tier.Lip };
        // Moves 60 percent of the way to white: a channel of 0.5 becomes 0.8.
        myName.Color = Color.Lerp(tier.Gloss, Color.White, 0.6f);
        // The glow, ring and question mark are separate sprites under one layer, so they are
        // tinted one by one.
        foreach (var sprite in iconUnknown.GetInChildren<Sprite>())
            sprite.Color = tier.Base;
    }

    private void OnRollStatDone(StatInfoType stat)
    {
        // Comes before the stat is compared, so the badge leaves the card of the previous roll.
        iconNew.Hide();
        // A card without a LabInfo also returns here, because null differs from every stat.
        if (LabInfo?.statInfoType != stat)
            return;
        // Reuses the name already on the card, since the signal carries the stat alone. Init hides
        // the badge, so it has to be shown after this call.
        Init(LabInfo, myName.Text);
        iconNew.Show();
    }
}
