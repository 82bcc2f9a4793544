/*
 * Builds the animated head of a result and plays it. Build lays out light, hero and ribbon on one
 * node, with different colours, poses and confetti for a win, and gives that node two clips. Play
 * then puts the current hero's figure on the rig, runs the entrance clip once and goes over to the
 * looping idle clip.
 */
namespace Haversack.Game.Battle;

/// <summary>The head of a result: the hero in triumph or on the ground, over a ribbon that slams in.</summary>
public sealed class ResultBanner : Component
{
    private const string Pop = "pop";
    private const string Idle = "idle";

    public required ClipPlayer clips;
    public required Rig hero;
    public required bool isVictory;

    public static ResultBanner Build(bool isVictory)
    {
        var hue = isVictory ? Hue.Yellow : Hue.Grey;
        var light = Kit.Layer(
                Kit.Rays(1100, hue.Gloss.WithAlpha(isVictory ? 0.5f : 0.1f)),
                Kit.Icon("fx/glow", 760).Tinted(hue.Base.WithAlpha(0.5f))
            )
            .Floating(Anchor.Center, y: 30);
        var hero = new Rig("heroes/fox").OnNode().Sized(460).At(Anchor.Bottom, y: isVictory ? 130 : 170);
        var ribbon = Kit.Layer(
                Kit.Ribbon(Kit.Text(isVictory ? "Victory!" : "Defeat", 80), isVictory ? Hue.Red : Hue.Grey)
                    .Scaled(1.25f)
            )
            .At(Anchor.Bottom, y: 20);
        // The ribbon takes 0.4 to reach its size and the light 0.6. The event fires at 0.3, when
        // OutBack has already carried the ribbon past full size and it is settling back.
        var pop = new ViewClip(Pop)
            .Scale(ribbon, (0, 0), (0.4f, 1, Ease.OutBack))
            .Scale(light, (0, 0), (0.6f, 1, Ease.OutQuad))
            .Alpha(hero, (0, 0), (0.3f, 1))
            .Event(0.3f, "shown");
        // Starts and ends at scale 1, where the entrance leaves the ribbon, so neither the
        // handover nor the loop shows a jump.
        var idle = new ViewClip(Idle).Scale(ribbon, (0, 1), (1, 1.03f, Ease.InOutSine), (2, 1, Ease.InOutSine));
        var node = Kit.Layer(light, hero, ribbon).Sized(900, 620);
        if (isVictory)
            node.Holding(Confetti());
        return node.Add(
            new ResultBanner
            {
                clips = node.Add(new ClipPlayer(pop, idle)),
                hero = hero,
                isVictory = isVictory,
            }
        );
    }

    /// <param name="onShown">Called once the ribbon has landed.</param>
    public void Play(Action onShown)
    {
        // Read at play time, so the banner shows the hero now chosen in place of the figure that
        // Build started with.
        hero.Figure = AllHeroData.Ins.CurrentHeroData.heroUI;
        // Beaten, the hero sits dazed, still swaying: lying flat, as he falls in a battle, the face would read sideways.
        hero.Play(isVictory ? "win" : "dazed", loop: true);
        var track = clips.Play(Pop);
        // The event's name can be ignored, because the entrance clip has only this one.
        track.Event += _ => onShown();
        track.Complete += () => clips.Play(Idle, loop: true);
    }

    private static Particles Confetti() =>
        new Particles(
            new ParticleStyle
            {
                Picture = "fx/confetti",
                Burst = 40,
                Rate = 9,
                Life = (1.6f, 2.4f),
                Speed = (400, 1100),
                Direction = (20, 160),
                Drag = 1.6f,
                Gravity = 380,
                Size = (30, 52),
                EndSize = 1,
                Spin = (-360, 360),
                Colors = [Hue.Yellow.Base, Hue.Red.Base, Hue.Green.Base, Hue.Blue.Base, Hue.Purple.Base],
            }
        ).OnNode();
}
