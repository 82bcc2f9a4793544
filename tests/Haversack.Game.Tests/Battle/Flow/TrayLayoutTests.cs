namespace Haversack.Game.Tests;

/// <summary>
/// The tray under the field: the counters hang from the field's edge in a fight as between waves, and what stands in
/// the hollow under the bag may come and go without leaving a hole or moving anything.
/// </summary>
public sealed class TrayLayoutTests
{
    /// <summary>World units between the field's edge and the top of the counters: its rim, and a hair.</summary>
    private const float MostUnderField = 0.3f;

    [Fact]
    public void AWavesEndTakesUpTheBreaksPlacesSmoothlyBeforeTheJourney_AndOpensNoBandUnderTheField()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(3));
        game.BeginBattle();
        AssertCountersHangFromTheField(game);

        game.StartWave();
        game.Wait(1);
        var fought = Tray(game);
        Assert.StartsWith("Wave 1/", game.TextOf("wave-strip"));
        Assert.True(Within(game, "wave-strip", fought.Well), "The wave's strip stands outside the hollow.");
        AssertCountersHangFromTheField(game);

        game.SlayWave();
        game.Step(1);
        Assert.Equal("", game.TextOf("wave-strip"));
        var (dust, last, steps) = (game.Find<Background>().fxMove, fought, new List<float>());
        while (!game.Read(() => dust.ActiveSelf))
        {
            game.Step();
            var now = Tray(game);
            steps.Add(Vector2.Distance(now.Bag.Center, last.Bag.Center) + MathF.Abs(now.Bag.Width - last.Bag.Width));
            last = now;
            AssertCountersHangFromTheField(game);
        }
        var travelling = Tray(game);
        game.Until(() => game.ChestWaits());
        Assert.Equal(travelling, Tray(game));
        Assert.NotEqual(fought, travelling);
        // No frame takes more than a thirtieth of the way, which the eye follows as a motion and not as a jump.
        Assert.InRange(steps.Max(), 0, steps.Sum() / 30);
    }

    [Fact]
    public void TheDuelShowsItsDamageInTheHollowWhileTheBossIsFought()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(5));
        game.Tap("tab-duel");
        game.Wait(0.6f);
        game.Tap("fight-boss");
        game.Autoplay(new BotStyle { StopsBeforeWave = 1 });
        game.StartWave();
        game.Wait(2);
        AssertCountersHangFromTheField(game);
        Assert.True(Within(game, "damage", Tray(game).Well), "The duel's damage stands outside the hollow.");
    }

    private static void AssertCountersHangFromTheField(Playtest game)
    {
        var (field, counters) = game.Read(() => (Span(game.Find("tray")).Max.Y, Span(game.Find("totals"))));
        Assert.InRange(field - counters.Max.Y, 0, MostUnderField);
    }

    private static (Rect Field, Rect Counters, Rect Bag, Rect Well) Tray(Playtest game) =>
        game.Read(() =>
            (
                Span(game.Find("tray")),
                Span(game.Find("totals")),
                Span(game.Find("bag-holder")),
                Span(game.Find("loot-well"))
            )
        );

    private static bool Within(Playtest game, string target, Rect area) =>
        game.Read(() =>
            Span(game.Find(target)) is var inner
            && inner.Min == Vector2.Max(inner.Min, area.Min)
            && inner.Max == Vector2.Min(inner.Max, area.Max)
        );

    /// <summary>What the node's visible graphics cover, in world units.</summary>
    private static Rect Span(Node node)
    {
        var areas = node.GetInChildren<Graphic>().Where(graphic => graphic.IsActiveAndEnabled).Select(g => g.WorldArea);
        return areas.Aggregate(static (a, b) => a.Union(b));
    }
}
