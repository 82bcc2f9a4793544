using SkiaSharp;

namespace Haversack.Game.Tests;

public class AirDropFlightTests
{
    private const float Scale = 0.25f;

    /// <summary>How far in from either end a bar is a whole bar high, in world units.</summary>
    private const float RoundEnd = 0.1f;

    [Fact]
    public void TheBalloonFliesBehindTheFightersNeverOverAFaceOrABar()
    {
        // The same fight twice, once with a balloon flown straight through the boss's face and bar: what differs
        // between the pictures is the balloon.
        using var plain = Arena.Open();
        using var flown = Arena.Open();
        foreach (var game in (Playtest[])[plain, flown])
            game.Do(() => Fights.Dummy("king-toadstool", distance: 2.6f));
        plain.Wait(1);
        flown.Wait(1);
        var boss = flown.Read(() => BattleController.Characters.Single(unit => unit.Stance.IsBoss));
        var (face, bar) = flown.Read(() => (boss.Stance.Face, BarArea(boss)));
        flown.Do(() =>
        {
            var across = new Vector2(3, 0);
            Vector2[] path = [face.Center + across, face.Center, bar.Center, face.Center - across];
            QXPool
                .Spawn(AirDropFlyingItem.Template, Stage.Current.FindAll<AirDropHandler>().Single())
                .OnSpawn([], path, timeMove: 1.6f);
        });

        var (over, beside) = (0, 0);
        for (var tenth = 0; tenth < 16; tenth++)
        {
            plain.Wait(0.1f);
            flown.Wait(0.1f);
            // Inside their edges, which may lie on the sky beside a narrow head or at the bar's round ends.
            var kept = flown.Read(() =>
                (
                    Face: ScreenRect(boss.Stance.Face.Inset(boss.Stance.Face.Width * 0.15f)),
                    Bar: ScreenRect(BarArea(boss).Inset(new Edges(RoundEnd, 0, RoundEnd, 0)))
                )
            );
            using var one = SKBitmap.FromImage(plain.Capture(Scale));
            using var other = SKBitmap.FromImage(flown.Capture(Scale));
            for (var y = 0; y < one.Height; y++)
            for (var x = 0; x < one.Width; x++)
                if (one.GetPixel(x, y) != other.GetPixel(x, y))
                    (over, beside) =
                        kept.Face.Contains(x, y) || kept.Bar.Contains(x, y) ? (over + 1, beside) : (over, beside + 1);
        }
        Assert.True(beside > 0, "No balloon was drawn.");
        Assert.True(over == 0, $"{over} pixels of the balloon over the boss's face and bar, {beside} elsewhere");
    }

    private static Rect BarArea(BaseCharacter enemy)
    {
        var bar = enemy.HealthBar;
        return bar.Area.Transformed(Matrix3x2.CreateScale(1 / Camera.PixelsPerUnit) * bar.Node.WorldMatrix);
    }

    /// <summary>The pixels of the capture that <paramref name="world"/> covers.</summary>
    private static SKRectI ScreenRect(Rect world)
    {
        var (from, to) = (Camera.WorldToScreen(world.Min) * Scale, Camera.WorldToScreen(world.Max) * Scale);
        var (min, max) = (Vector2.Min(from, to), Vector2.Max(from, to));
        return new SKRectI((int)min.X, (int)min.Y, (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
    }
}
