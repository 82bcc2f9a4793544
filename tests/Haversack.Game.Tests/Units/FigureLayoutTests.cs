namespace Haversack.Game.Tests;

public class FigureLayoutTests
{
    /// <summary>World units that rounding may cost a figure's place.</summary>
    private const float Slack = 0.02f;

    /// <summary>Design pixels from the middle of a bar to the top of its ink, at the largest bar.</summary>
    private const float BarHalf = 18;

    [Fact]
    public void EveryEnemyAtItsReachStandsInFrontOfTheHeroUnderTheButtonsAndOnTheScreen()
    {
        using var game = Arena.Open();
        var button = game.Find("speed").Box.WorldRect;
        var hero = Fights.Hero;
        var front =
            hero.Node.WorldPosition.X + FightingSweep.Of(hero.skeletonAnim.Figure!).Max.X / Camera.PixelsPerUnit;
        List<string> faults = [];
        foreach (var name in EnemyTemplates.Ins.enemies.Keys)
        foreach (var depth in (float[])[BattleLayout.EnemyBand.Min, 0, BattleLayout.EnemyBand.Max])
        {
            var enemy = Fights.Dummy(name, distance: 0);
            // Just inside its reach: where it stops and fights.
            enemy.Node.WorldPosition = hero.Node.WorldPosition + new Vector2(enemy.Reach - Slack, depth);
            game.Wait(0.1f);
            Assert.True(enemy.IsEnoughRangeToAttack());

            var (figure, sweep) = (enemy.Stance.figure, FightingSweep.Of(enemy.Stance.drawn));
            var (feet, scale) = (figure.WorldPosition, figure.Scale.X * enemy.Fsm.Node.Scale.X / Camera.PixelsPerUnit);
            var bar = enemy.Node.GetInChildren<HealthBar>().Single().Node.WorldPosition.Y + BarHalf * scale;
            if (feet.X - sweep.Max.X * scale < front - Slack)
                faults.Add($"{name} at {depth} reaches into the hero");
            if (feet.X - sweep.X * scale > Camera.HalfWidth)
                faults.Add($"{name} at {depth} is cut by the edge");
            if (bar > button.Min.Y)
                faults.Add($"{name} at {depth} has its bar as high as the speed button");
            BattleController.Characters.Remove(enemy);
            QXPool.DeSpawn(enemy);
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void ACrowdThatStopsOnOneSpotStandsApartSortedByDepthAndSmallerBehind()
    {
        using var game = Arena.Open();
        var crowd = Enumerable
            .Range(0, 6)
            .Select(index => Arena.Spawn(index % 2 == 0 ? "shroomling-green" : "stump-green", distance: 3))
            .ToList();
        game.Wait(5);

        Assert.All(crowd, enemy => Assert.True(enemy.IsEnoughRangeToAttack()));
        foreach (
            var (one, other) in crowd.SelectMany((one, index) => crowd.Skip(index + 1).Select(other => (one, other)))
        )
        {
            var (a, b) = (one.Stance, other.Stance);
            var across = MathF.Abs(a.Feet.X - b.Feet.X) >= Crowd.Overlap * (a.SeenBreadth + b.SeenBreadth) / 2 - Slack;
            var apart = MathF.Abs(a.Feet.Y - b.Feet.Y) >= Crowd.DepthGap - Slack;
            Assert.True(across || apart, $"{a.Feet} and {b.Feet} stand in each other");
        }
        var byDepth = crowd.OrderBy(enemy => enemy.Stance.Feet.Y).ToList();
        Assert.True(byDepth.Select(Order).SequenceEqual(byDepth.Select(Order).OrderDescending()), "drawn out of order");
        foreach (var kind in byDepth.GroupBy(enemy => enemy.Node.Name))
        {
            var sizes = kind.Select(enemy => enemy.Stance.figure.Scale.X).ToList();
            Assert.Equal(sizes.OrderDescending(), sizes);
            Assert.True(sizes[0] > sizes[^1], "no smaller behind");
        }

        static int Order(BaseCharacter enemy) => enemy.Node.Get<DepthSorting>()!.Order;
    }

    [Fact]
    public void WhereTheFiguresAreDrawnChangesNeitherWhenAShotLandsNorWhomItsBlastCatches() =>
        Assert.Equal(Hits(drawnAtTheirPlaces: true), Hits(drawnAtTheirPlaces: false));

    /// <summary>When each of a few shots lands on the nearest of three enemies, and what every enemy has left then.</summary>
    private static List<string> Hits(bool drawnAtTheirPlaces)
    {
        using var game = Arena.Open();
        BaseCharacter[] crowd =
        [
            Fights.Dummy("shroomling-green", distance: 1.3f),
            Fights.Dummy("stump-green", distance: 1.7f),
            Fights.Dummy("shroomling-green", distance: 2.4f),
        ];
        if (drawnAtTheirPlaces)
        {
            BattleController.Ins.characterHolder.Get<Crowd>()!.Enabled = false;
            foreach (var enemy in crowd)
                enemy.Stance.Enabled = false;
        }
        game.Wait(1);
        Assert.Equal(drawnAtTheirPlaces, crowd[0].Stance.figure.Position == Vector2.Zero);

        List<string> hits = [];
        foreach (var weapon in (TypeWeapon[])[TypeWeapon.Bomb, TypeWeapon.Suriken, TypeWeapon.PoisonFlask])
        {
            var shot = Arena.Fire(
                weapon,
                crowd[0],
                damage: 10,
                new EffectTypeInfo { effectType = EffectType.Blast, valueSingle = 1 }
            );
            var start = Time.Frame;
            game.Land(shot);
            hits.Add($"{weapon} after {Time.Frame - start}: {string.Join(" ", crowd.Select(enemy => enemy.Health()))}");
        }
        return hits;
    }
}
