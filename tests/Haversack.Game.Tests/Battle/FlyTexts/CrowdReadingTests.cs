using static Haversack.Game.Tests.Fights;

namespace Haversack.Game.Tests;

/// <summary>A crowd that is hit all at once still reads: each number and each bar has a place of its own.</summary>
public sealed class CrowdReadingTests
{
    [Fact]
    public void NumbersThatLandTogetherDoNotCoverEachOther()
    {
        using var game = Arena.Open();
        BaseCharacter[] crowd = [Dummy(distance: 4), Dummy(distance: 4.1f), Dummy(distance: 4.3f)];
        game.Do(() =>
        {
            foreach (var damage in (float[])[138, 31, 100, 29])
            foreach (var enemy in crowd)
                enemy.TakenDamage(new QXNumber(damage));
        });

        game.Step(1);
        Assert.Equal(12, game.Visible("damage").Count);

        // A crowd has too few places for all of them, and the oldest make way by fading at once.
        for (var frame = 0; frame < 20; frame++)
        {
            var read = game.Visible("damage").Where(number => number.Get<DamageNumber>()!.Holds).ToList();
            Assert.InRange(read.Count, 9, 12);
            AssertApart([.. read.Select(AreaOf)]);
            game.Step(1);
        }
    }

    [Fact]
    public void TheBarsOfEnemiesOnOneSpotStandOneOverTheOther()
    {
        using var game = Arena.Open();
        BaseCharacter[] crowd = [Dummy(distance: 4), Dummy(distance: 4), Dummy(distance: 4.2f)];
        game.Wait(0.5f);
        AssertApart([.. crowd.Select(enemy => AreaOf(enemy.HealthBar.Node))]);
    }

    private static Rect AreaOf(Node node)
    {
        var graphic = node.GetInChildren<Graphic>().First();
        return graphic.Area.Transformed(Matrix3x2.CreateScale(1 / Camera.PixelsPerUnit) * graphic.Node.WorldMatrix);
    }

    private static void AssertApart(List<Rect> areas)
    {
        for (var i = 0; i < areas.Count; i++)
        for (var j = i + 1; j < areas.Count; j++)
            Assert.False(areas[i].Overlaps(areas[j]), $"{areas[i]} covers {areas[j]}.");
    }
}
