namespace Haversack.Game.Home;

/// <summary>The loading screen: the logo, the heroes on their way, a bar and a status line.</summary>
public sealed class LoadingView : Component
{
    private const float FillTime = 0.2f;
    private const float BytesInKb = 1024;
    private const float SmallestMb = 1_000_000;

    public required Label txtLoadStatus;
    public required Bar imProgress;

    private Tween? _imTween;

    public static LoadingView Build() =>
        new Canvas { Layer = Layers.Overlay }
            .OnNode("loading")
            .Holding(
                new ShaderWarmUp("fx/glow").OnNode().Sized(200),
                Kit.Backdrop("backgrounds/loading"),
                Kit.Picture("brand/logo")
                    .At(Anchor.Top, y: -240)
                    .With(new Sway { Bob = 10 })
                    .With(new Gleam { Period = 1.6f }),
                Walker("heroes/rabbit", -250, 470, 330),
                Walker("heroes/bear", 260, 470, 340),
                Walker("heroes/fox", 0, 330, 440),
                Kit.Column(
                        14,
                        Kit.Text("", 46).Named("status").As(out var status),
                        Kit.Bar(Hue.Yellow, 60).Wide(820).As(out var bar)
                    )
                    .At(Anchor.Bottom, y: 120)
            )
            .Node.Add(new LoadingView { txtLoadStatus = status, imProgress = bar });

    public static float BToKb(float bytes) => bytes / BytesInKb;

    public static string BToMb(float bytes) =>
        bytes < SmallestMb ? $"{BToKb(bytes):0.00}Kb" : $"{BToKb(bytes) / BytesInKb:0.00}Mb";

    public void SetProgress(float progress, float currentBytes, float maxBytes)
    {
        SetProgressIm(progress);
        txtLoadStatus.Text = $"Downloading... {progress * 100:0.00}% - {BToMb(currentBytes)} / {BToMb(maxBytes)}";
    }

    public void SetProgressIm(float fill)
    {
        _imTween?.Kill();
        _imTween = Tween.To(() => imProgress.Value, value => imProgress.Value = value, fill, FillTime).For(Node);
    }

    public void SetProgressJoinScene(float progress)
    {
        _imTween?.Kill();
        imProgress.Value = progress;
        txtLoadStatus.Text = $"Loading... {progress * 100:F1}%";
    }

    private static Node Walker(Figure hero, float x, float y, float height) =>
        Kit.Layer(
                Kit.Picture("enemies/shadow")
                    .Sized(height * 0.6f, height * 0.15f)
                    .Floating(Anchor.Bottom, y: -height * 0.06f),
                new Rig(hero, loop: "move") { TimeScale = 300 / height }
                    .OnNode()
                    .Tall(height)
            )
            .At(Anchor.Bottom, x, y);
}
