namespace Haversack.Game.Home;

/// <summary>What the guide says, typed out letter by letter.</summary>
public sealed class TalkBubble : Component
{
    private const float Width = 740;
    private const float Height = 262;
    private const float HintSize = 36;

    public required Label destinationTalkTxt;
    public required Node nextArrowGo;
    public required Node tapToContinueGo;

    /// <summary>Points at the guide at the bubble's left, and goes with him where he is not shown.</summary>
    public required Node tail;

    private Routine? _reveal;

    public static TalkBubble Build() =>
        new Node(
            "talk",
            Kit.Card(
                    new Hue(Color.Hex(0xFFF4DC), Theme.Cell, Color.White),
                    new Label("", 48)
                    {
                        Wraps = true,
                        Align = TextAlign.Left,
                        Outline = default,
                    }
                        .OnNode("words")
                        .Tinted(Theme.Ink)
                        .StretchedX()
                        .At(Anchor.TopLeft)
                        .As(out var words)
                )
                .Padded(40, 26, 40, 26)
                .Stretched(),
            Kit.Picture("fx/speech-tail").Floating(Anchor.Left, x: -49).As(out var tail),
            Kit.Icon("icons/arrow-down", 64)
                .Floating(Anchor.BottomRight, -26, -14)
                .With(new Sway { Bob = 6, Period = 0.8f })
                .As(out var next),
            // Inside the bubble, under the words: out there it would lie on whatever the bubble stands over.
            Kit.Text("Tap to continue", HintSize)
                .Floating(Anchor.Bottom, y: 12)
                .With(new Sway { Pulse = 0.04f, Period = 1.2f })
                .As(out var tap)
        )
            .Sized(Width, Height)
            .Add(
                new TalkBubble
                {
                    destinationTalkTxt = words,
                    nextArrowGo = next.Node,
                    tapToContinueGo = tap.Node,
                    tail = tail.Node,
                }
            );

    /// <summary>The fox, to stand at the left of a bubble.</summary>
    public static Rig Guide() =>
        new Rig("heroes/fox", loop: "idle") { Unscaled = true }
            .OnNode("guide")
            .Tall(330);

    public void RevealText(GuideStep step)
    {
        nextArrowGo.Show(step.isClickOutToClose);
        tapToContinueGo.Hide();
        _reveal?.Stop();
        _reveal = StartRoutine(IERevealText(step));
    }

    private IEnumerator<Wait> IERevealText(GuideStep step)
    {
        for (var letters = 0; letters <= step.destinationTalk.Length; letters++)
        {
            destinationTalkTxt.Text = step.destinationTalk[..letters];
            yield return Wait.FixedStep;
        }
        tapToContinueGo.Show(step.isClickOutToClose);
    }
}
