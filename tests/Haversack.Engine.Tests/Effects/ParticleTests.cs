namespace Haversack.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_burst_lasts_as_long_as_its_longest_lived_particle_and_no_longer()
    {
        var art = Directory.CreateDirectory(folder["art"]).FullName;
        File.WriteAllText(
            Path.Combine(art, "spark.svg"),
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10"/></svg>"""
        );
        using var game = new Playtest(
            new PlaytestOptions
            {
                Content = new ContentFolder(folder.Path),
                SkipsLoading = false,
                Entry = () => { },
            }
        );
        var burst = Stage.Current.Add(
            new Particles(
                new ParticleStyle
                {
                    Picture = "spark",
                    Burst = 40,
                    Life = (0.2f, 1),
                }
            ).OnNode()
        );

        game.Wait(0.5f);
        Assert.True(burst.IsAlive);
        game.Wait(0.6f);
        Assert.False(burst.IsAlive);
    }
}
