/*
 * Hits dummies in the arena with many blows at once and checks, frame by frame, that the areas of
 * damage numbers, health bars and faces do not overlap. Damage is dealt inside game.Do, and a step
 * follows before the numbers are read. AreaOf turns a node's first graphic into a world rectangle,
 * and AssertApart compares such rectangles pair by pair.
 */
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
            // Four blows on each of three enemies make twelve numbers in one frame; at least nine
            // of them must show after the first step.
            foreach (var damage in (float[])[138, 31, 100, 29])
            foreach (var enemy in crowd)
                enemy.TakenDamage(new QXNumber(damage));
        });

        game.Step(1);
        Assert.InRange(game.Visible("damage").Count, 9, 12);

        // A crowd has too few places for all of them: the oldest go at once, and none is drawn over another.
        for (var frame = 0; frame < 20; frame++)
        {
            AssertApart([.. game.Visible("damage").Select(AreaOf)]);
            game.Step(1);
        }
    }

    [Fact]
    public void ANumberTakenAgainFromItsPoolIsNotKeptFromItsOldPlace()
    {
        using var game = Arena.Open();
        var enemy = Dummy(distance: 4);
        game.Do(() => enemy.TakenDamage(new QXNumber(12)));
        game.Step(1);
        var first = game.Read(() => game.Visible("damage").Single().Get<DamageNumber>()!.Room);
        // A second is enough for the first number to vanish, so the next blow can take it from the
        // pool again. Were its old room still held as occupied, the second number would be pushed
        // elsewhere.
        game.Wait(1);
        Assert.Empty(game.Visible("damage"));

        game.Do(() => enemy.TakenDamage(new QXNumber(12)));
        game.Step(1);
        Assert.Equal(first, game.Read(() => game.Visible("damage").Single().Get<DamageNumber>()!.Room));
    }

    [Theory]
    [InlineData("pharaoh")]
    [InlineData("scorpion-green")]
    public void AStormOfNumbersLeavesTheFaceAndTheBarOfABossOrEliteAndOfTheHeroFree(string enemy)
    {
        using var game = Arena.Open(chapter: 5);
        var boss = Dummy(enemy, distance: 4.5f);
        Assert.NotEqual(EnemyType.Normal, boss.MyEnemyType);
        // Gives the hero a shield, so that the shield's text is among the areas to be kept free.
        game.Do(() => GameSignal.Battle.OnHeroAddShield.Dispatch(40));
        game.Wait(0.5f);

        for (var frame = 0; frame < 30; frame++)
        {
            game.Do(() =>
            {
                foreach (var damage in (float[])[3, 7, 1])
                    boss.TakenDamage(new QXNumber(damage));
                Hero.TakenDamage(new QXNumber(1));
            });
            game.Step(1);
            var shown = game.Visible("damage").Select(AreaOf).ToList();
            AssertApart(shown);
            // Measured anew each frame, because the figures and their bars may move while the
            // numbers are in the air.
            Rect[] kept =
            [
                FaceArea.InWorld(boss.Animator)!.Value,
                AreaOf(boss.HealthBar.Node),
                FaceArea.InWorld(Hero.skeletonAnim)!.Value,
                AreaOf(Hero.healthBar.Node),
                AreaOf(Hero.healthBar.txtCurrentShield.Node),
            ];
            foreach (var number in shown)
            foreach (var area in kept)
                Assert.False(number.Overlaps(area), $"A number at {number} covers {area}.");
        }
    }

    [Fact]
    public void TheBarsOfEnemiesOnOneSpotStandOneOverTheOther()
    {
        using var game = Arena.Open();
        // Two stand on exactly the same spot and the third only 0.2 away, so their bars would
        // collide if each kept to its own enemy.
        BaseCharacter[] crowd = [Dummy(distance: 4), Dummy(distance: 4), Dummy(distance: 4.2f)];
        game.Wait(0.5f);
        AssertApart([.. crowd.Select(enemy => AreaOf(enemy.HealthBar.Node))]);
    }

    private static Rect AreaOf(Node node)
    {
        var graphic = node.GetInChildren<Graphic>().First();
        // The scale comes first in the product, so the graphic's area goes from pixels to world
        // units before the node's world matrix places it.
        return graphic.Area.Transformed(Matrix3x2.CreateScale(1 / Camera.PixelsPerUnit) * graphic.Node.WorldMatrix);
    }

    private static void AssertApart(List<Rect> areas)
    {
        // Starting j after i compares each pair once and no area with itself.
        for (var i = 0; i < areas.Count; i++)
        for (var j = i + 1; j < areas.Count; j++)
            Assert.False(areas[i].Overlaps(areas[j]), $"{areas[i]} covers {areas[j]}.");
    }
}
