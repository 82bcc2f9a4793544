using System.Runtime.InteropServices;
using SkiaSharp;

namespace Haversack.Game.Tests;

public class FigureLayoutTests
{
    /// <summary>World units that rounding may cost a figure's place.</summary>
    private const float Slack = 0.02f;

    /// <summary>The share of its size by which a figure may grow or shrink each second without anyone seeing it.</summary>
    private const float MostSeenUnseen = 0.05f;

    /// <summary>Design pixels from the middle of a bar to the top of its ink, at the largest bar.</summary>
    private const float BarHalf = 18;

    /// <summary>The bone at a figure's feet, which carries all the others.</summary>
    private const string Root = "root";

    /// <summary>World units that a bar may come down in a thirtieth of a second: faster, it is seen to jump.</summary>
    private const float MostBarDrop = 0.2f;

    /// <summary>The least share of a leap's height that the feet must still rise, for it to read as a leap.</summary>
    private const float LeastLeap = 0.5f;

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
    public void ABossThatComesIntoSightStepsWhollyOntoTheScreenBeforeItsUnitDoes()
    {
        using var game = Arena.Open();
        var entry = BattleLayout.EnemyEntry.X - Fights.Hero.Node.WorldPosition.X;
        List<string> cut = [];
        foreach (
            var name in EnemyTemplates
                .Ins.enemies.Where(pair => pair.Value.enemyType == EnemyType.Boss)
                .Select(pair => pair.Key)
        )
        {
            var boss = Arena.Spawn(name, entry);
            game.Wait(1.5f);
            var stance = boss.Stance;
            var back =
                stance.Feet.X
                - FightingSweep.Of(stance.drawn).X * stance.Size * stance.figure.Scale.X / Camera.PixelsPerUnit;
            if (back > Camera.HalfWidth + Slack)
                cut.Add($"{name} reaches {back} with its unit at {boss.Node.WorldPosition.X}");
            BattleController.Characters.Remove(boss);
            QXPool.DeSpawn(boss);
        }
        Assert.Empty(cut);
    }

    [Theory]
    [InlineData("shroomling-green", "stump-green")]
    [InlineData("wind-up-green", "drone-green")]
    [InlineData("cactus-green", "scorpion-green")]
    [InlineData("skeleton-green", "wraith-yellow")]
    public void ACrowdThatStopsOnOneSpotStandsInARowWithEachBarOffTheOthersFaces(string normal, string elite)
    {
        using var game = Arena.Open();
        var crowd = Enumerable
            .Range(0, 6)
            .Select(index =>
                Arena.Spawn(index % 2 == 0 ? normal : elite, distance: 3, above: 0.25f * (index % 3) - 0.25f)
            )
            .ToList();
        game.Wait(4);
        // Marked as a long fight marks them, the slow's and the poison's marks beside each bar.
        game.Do(() =>
        {
            foreach (var enemy in crowd)
            {
                enemy.OnSlow(10);
                enemy.OnPoison(new QXNumber(1), 10);
            }
        });
        game.Wait(1);

        Assert.All(crowd, enemy => Assert.True(enemy.IsEnoughRangeToAttack()));
        AssertApart(crowd);
        Assert.All(crowd, enemy => Assert.True(Body(enemy).Max.X <= Camera.HalfWidth, "cut by the edge"));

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
    public void AFullRoadSizesEachFigureFromItsFirstFrame_AndNoneGrowsOrShrinksFastEnoughToSee()
    {
        using var game = Arena.Open();
        List<BaseCharacter> crowd = [];
        Dictionary<BaseCharacter, float> sizes = [];
        string[] kinds = ["cactus-green", "scorpion-red", "cactus-yellow"];
        var fastest = (Rate: 0f, Who: "");
        for (var tenth = 0; tenth < 40; tenth++)
        {
            // A crowd too full for its figures' own size comes all at once, and later ones join it from behind.
            if (tenth is 0 or 20)
                game.Do(() =>
                {
                    foreach (var index in Enumerable.Range(0, tenth == 0 ? 6 : 3))
                        crowd.Add(Arena.Spawn(kinds[index % 3], 3.2f + index * 0.8f, 0.5f * (index % 2) - 0.25f));
                });
            game.Wait(0.1f);
            // Those that came first have stood still for a while, as small as the full road wants them.
            if (tenth == 19)
            {
                AssertApart(crowd);
                Assert.All(crowd, enemy => Assert.True(Body(enemy).Max.X <= Camera.HalfWidth, "cut by the edge"));
            }
            foreach (var enemy in crowd)
            {
                var size = game.Read(() => enemy.Stance.figure.Scale.X);
                if (sizes.TryGetValue(enemy, out var before) && MathF.Abs(size / before - 1) * 10 > fastest.Rate)
                    fastest = (MathF.Abs(size / before - 1) * 10, $"{enemy.Node.Name} at {tenth / 10f} s");
                sizes[enemy] = size;
            }
        }
        Assert.True(fastest.Rate <= MostSeenUnseen, $"{fastest.Who} changes its size by {fastest.Rate:P0} a second");
        Assert.True(crowd.Average(enemy => enemy.Stance.Squeeze) < 0.95f, "The road was never full.");
    }

    [Fact]
    public void FiguresThatComeIntoSightTogetherStandFromTheirFirstFrameWhereTheyStay()
    {
        using var game = Arena.Open();
        string[] kinds = ["cactus-green", "scorpion-red", "cactus-yellow"];
        // Too many for their own size: together they make the crowd smaller than it was before they came.
        var crowd = game.Read(() =>
            Enumerable
                .Range(0, 6)
                .Select(index =>
                {
                    var enemy = Fights.Dummy(kinds[index % 3], 3.2f + index * 0.8f);
                    enemy.Node.WorldPosition += new Vector2(0, 0.5f * (index % 2) - 0.25f);
                    return enemy;
                })
                .ToList()
        );
        game.Step();
        var first = crowd.ToDictionary(enemy => enemy, enemy => game.Read(() => enemy.Stance.Feet));
        game.Wait(1);
        var moved = crowd.Max(enemy => Vector2.Distance(game.Read(() => enemy.Stance.Feet), first[enemy]));
        Assert.True(moved <= Slack, $"A figure moves {moved} from where it stood in its first frame");
        Assert.True(crowd.Average(enemy => enemy.Stance.Squeeze) < 0.95f, "The road was never full.");
    }

    [Theory]
    [InlineData("yeti")]
    [InlineData("magma-maw")]
    [InlineData("pumpkin-king")]
    public void ALeapingBossKeepsItsFaceUnderItsBar(string boss)
    {
        using var game = Arena.Open();
        var unit = Arena.Spawn(boss, distance: 2.2f);
        var rig = unit.Animator;
        var (highest, when) = (float.MinValue, 0f);
        // Long enough for the special attack, in which each leaps.
        for (var frame = 0; frame < 300; frame++)
        {
            game.Wait(1 / 30f);
            // The face as this frame's pose moves it, under the bar as the player sees it.
            var (face, bar) = game.Read(() =>
            {
                var moved = Vector2.TransformNormal(rig.Moved(FaceArea.Bone), rig.PixelsToWorld);
                return (FaceArea.InWorld(rig)!.Value.Moved(moved.X, moved.Y), BarArea(unit));
            });
            if (face.Max.Y - bar.Y > highest)
                (highest, when) = (face.Max.Y - bar.Y, frame / 30f);
        }
        Assert.True(highest <= 0, $"The face reaches {highest} into the bar at {when} s");
    }

    /// <param name="head">The pieces of its head and what it wears on it.</param>
    [Theory]
    [InlineData("yeti", "head eyes headgear")]
    [InlineData("magma-maw", "body eyes hat headgear")]
    [InlineData("pumpkin-king", "head eyes headgear")]
    public void ALeapingBossKeepsItsWholeHeadUnderItsBar_WhichStaysUnderTheHudAndComesDownGently(
        string boss,
        string head
    )
    {
        using var game = Arena.Open();
        var (waveLine, speed) = game.Read(() => (Inked(game.Find("wave-line")), Inked(game.Find("speed"))));
        var unit = Arena.Spawn(boss, distance: 2.2f);
        var (rig, stance) = (unit.Animator, unit.Stance);
        var pieces = rig.Figure!.Pick(head.Split(' '));
        var (deepest, steepest, lastBar) = ((By: float.MinValue, At: 0f), (By: 0f, At: 0f), float.NaN);
        var (leap, posed, crossed) = (0f, 0f, (string?)null);
        // Long enough for the special attack, in which each leaps.
        for (var frame = 0; frame < 300; frame++)
        {
            game.Wait(1 / 30f);
            var seconds = frame / 30f;
            // The head as this frame's pose moves it, and how high the feet are drawn and posed over the ground.
            var (top, bar, whole, feet, lifted) = game.Read(() =>
            {
                var (world, root) = (rig.PixelsToWorld, rig.Moved(Root));
                return (
                    rig.Covered(pieces)!.Value.Transformed(world).Max.Y,
                    BarArea(unit),
                    WholeBar(unit),
                    Vector2.Transform(root, world).Y - stance.Feet.Y,
                    Vector2.TransformNormal(root, world).Y
                );
            });
            if (top - bar.Y > deepest.By)
                deepest = (top - bar.Y, seconds);
            if (lastBar - bar.Y > steepest.By)
                steepest = (lastBar - bar.Y, seconds);
            if (crossed is null && (whole.Overlaps(waveLine) || whole.Overlaps(speed)))
                crossed = $"The bar at {whole} runs into the wave line or the speed buttons at {seconds} s";
            (lastBar, leap, posed) = (bar.Y, MathF.Max(leap, feet), MathF.Max(posed, lifted));
        }
        Assert.True(deepest.By <= 0, $"The head reaches {deepest.By} into the bar at {deepest.At} s");
        Assert.True(crossed is null, crossed);
        Assert.True(steepest.By <= MostBarDrop, $"The bar drops {steepest.By} in a frame at {steepest.At} s");
        Assert.True(
            leap >= LeastLeap * posed,
            $"The feet leave the ground by {leap} of the {posed} that the leap lifts them"
        );
    }

    [Fact]
    public void TheHerosHealMarksRiseBesideHisFace()
    {
        const float Scale = 0.25f;
        // The same fight twice, once with heals: what differs between the pictures is the marks and the bar.
        using var plain = Arena.Open();
        using var healed = Arena.Open();
        var (over, beside) = (0, 0);
        for (var tenth = 0; tenth < 8; tenth++)
        {
            if (tenth % 3 == 0)
                healed.Do(() => GameSignal.Battle.OnHeroAddHealth.Dispatch(10, false, false));
            plain.Wait(0.1f);
            healed.Wait(0.1f);
            var face = healed.Read(() => FaceArea.InWorld(Fights.Hero.skeletonAnim)!.Value);
            var (from, to) = (Screen(new Vector2(face.X, face.Max.Y)), Screen(new Vector2(face.Max.X, face.Y)));
            using var one = SKBitmap.FromImage(plain.Capture(Scale));
            using var other = SKBitmap.FromImage(healed.Capture(Scale));
            for (var y = 0; y < one.Height; y++)
            for (var x = 0; x < one.Width; x++)
                if (one.GetPixel(x, y) != other.GetPixel(x, y))
                {
                    var inside = x > from.X && x < to.X && y > from.Y && y < to.Y;
                    (over, beside) = inside ? (over + 1, beside) : (over, beside + 1);
                }
        }
        Assert.True(beside > 0, "No mark was drawn.");
        Assert.True(over == 0, $"{over} pixels of the marks over his face, {beside} elsewhere");

        static Vector2 Screen(Vector2 world) => Camera.WorldToScreen(world) * Scale;
    }

    /// <summary>Of the pixels that a burst draws, the share that may show through the seams of a figure's face.</summary>
    private const int SeamsLetThrough = 1000;

    /// <summary>The pixels three or fewer across and down from one.</summary>
    private static readonly (int X, int Y)[] Near =
    [
        .. from x in Enumerable.Range(-3, 7) from y in Enumerable.Range(-3, 7) select (x, y),
    ];

    [Fact]
    public void HitBurstsGoOffWhereTheyLandButNoneIsDrawnOverAFace()
    {
        const float Scale = 0.5f;
        using var game = Arena.Open();
        // The boss and a shroomling fight the hero at hand and the stump shoots him from afar, while blasts land on
        // the boss and, once, break his armour.
        var boss = Arena.Spawn("king-toadstool", distance: 2);
        Arena.Spawn("shroomling-green", distance: 2.4f, above: -0.3f);
        Arena.Spawn("stump-yellow", distance: 3.6f, above: 0.4f);
        var blast = new EffectTypeInfo { effectType = EffectType.Blast, valueSingle = 1.5f };
        var (over, drawn) = (0, 0);
        List<string> when = [];
        for (var frame = 0; frame < 90; frame++)
        {
            if (frame % 10 == 0)
                game.Do(() => Arena.Fire(TypeWeapon.Bomb, boss, damage: 0, blast));
            if (frame == 45)
                game.Do(() => Effect.Spawn(UnitEffects.ArmourBreak, boss.PosByBullets.WorldPosition));
            game.Wait(1 / 30f);
            var faces = game.Read(Faces);
            // The same frame drawn again without the bursts, and then without the figures: what differs from one to
            // the next is what the bursts drew, and where a figure shows.
            using var shown = SKBitmap.FromImage(game.Capture(Scale));
            game.Do(() => TintBursts(Color.Clear));
            using var bare = SKBitmap.FromImage(game.Capture(Scale));
            game.Do(() => FadeFigures(0));
            using var empty = SKBitmap.FromImage(game.Capture(Scale));
            game.Do(() =>
            {
                TintBursts(Color.White);
                FadeFigures(1);
            });
            var (withBursts, without, unpeopled) = (Pixels(shown), Pixels(bare), Pixels(empty));
            var width = shown.Width;
            var overNow = 0;
            for (var at = 0; at < withBursts.Length; at++)
            {
                if (!Unlike(withBursts[at], without[at]))
                    continue;
                drawn++;
                // Of the figure, and a pixel's breadth in from its edge, where its smoothed outline lets what lies
                // behind show through.
                var (x, y) = (at % width, at / width);
                if (
                    faces.Exists(face => face.Contains(new Vector2(x, y)))
                    && Near.All(near =>
                        at + near.X + near.Y * width is var pixel
                        && pixel >= 0
                        && pixel < without.Length
                        && Unlike(without[pixel], unpeopled[pixel])
                    )
                )
                    overNow++;
            }
            if (overNow > 0)
                when.Add($"{overNow} at {frame / 30f:0.00} s");
            over += overNow;
        }
        Assert.True(drawn > 0, "No burst was drawn.");
        // The smoothed seams where a figure's pieces meet let a few pixels of what lies behind it show through.
        Assert.True(
            over <= drawn / SeamsLetThrough,
            $"{over} pixels of bursts over faces ({string.Join(", ", when)}), {drawn} in all"
        );

        // Told apart at a glance: not the faint trace of what is all but covered, nor a figure's faint glow.
        static bool Unlike(uint one, uint other) =>
            Enumerable
                .Range(0, 3)
                .Any(channel =>
                    Math.Abs((int)(one >> (8 * channel) & 0xFF) - (int)(other >> (8 * channel) & 0xFF)) > 32
                );

        static uint[] Pixels(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();

        // Each figure's face on the picture, in its pixels, y down.
        static List<Rect> Faces() =>
            [
                .. Figures()
                    .Select(rig => FaceArea.InWorld(rig)!.Value)
                    .Select(face =>
                        Rect.Between(
                            Camera.WorldToScreen(new Vector2(face.X, face.Max.Y)) * Scale,
                            Camera.WorldToScreen(new Vector2(face.Max.X, face.Y)) * Scale
                        )
                    ),
            ];

        static IEnumerable<Rig> Figures() =>
            BattleController
                .Characters.Where(enemy => enemy.Node.ActiveInHierarchy)
                .Select(enemy => enemy.Animator)
                .Append(Fights.Hero.skeletonAnim);

        static void FadeFigures(float alpha)
        {
            foreach (var rig in Figures())
                rig.Node.Alpha = alpha;
        }

        static void TintBursts(Color color)
        {
            foreach (var effect in BattleController.Ins.VFXHolder.ChildSpan)
                if (effect.Template is { } made && (made.Name.StartsWith("hit-") || made == UnitEffects.ArmourBreak))
                    foreach (var emitter in effect.GetInChildren<Particles>())
                        emitter.Color = color;
        }
    }

    [Fact]
    public void FiguresWithNoRoomBehindABossStandInFrontOfHimAndNoneInside()
    {
        // The boss's backswing reaches the edge, and his wave's minions come up behind him.
        using var game = Playtest.Launch(Profiles.AtChapter(2));
        game.BeginBattle();
        game.SkipToWave(10);
        game.StartWave();
        game.Until("boss-health");
        List<string> inside = [];
        for (var half = 1; half <= 8; half++)
        {
            game.Wait(0.5f);
            var enemies = game.Read(() => BattleController.Characters.Where(unit => !unit.IsDie()).ToList());
            foreach (var boss in enemies.Where(unit => unit.Stance.IsBoss))
            foreach (var minion in enemies.Where(unit => !unit.Stance.IsBoss))
            {
                var (body, own) = (Body(boss), Body(minion));
                var overlap = MathF.Min(body.Max.X, own.Max.X) - MathF.Max(body.X, own.X);
                if (overlap > Crowd.Overlap * MathF.Min(body.Width, own.Width) + Slack)
                    inside.Add(
                        $"{minion.Node.Name} at {minion.Stance.Feet.X} stands {overlap} into the boss at {boss.Stance.Feet.X}, {half / 2f} s"
                    );
                if (BarArea(minion).Overlaps(boss.Stance.Face))
                    inside.Add($"the bar of {minion.Node.Name} crosses the boss's face at {half / 2f} s");
            }
        }
        Assert.True(inside.Count == 0, string.Join("\n", inside));
    }

    [Fact]
    public void TheHalvesOfASplitBossStandSideBySide()
    {
        using var game = Arena.Open(13);
        var boss = Arena.Spawn("magma-maw", distance: 6);
        game.Wait(3);
        while (!boss.HasDied)
            boss.TakenDamage(boss.InitHp);
        game.Wait(2.5f);

        var halves = BattleController
            .Characters.Where(unit => unit.Node.Name == boss.Node.Name && !unit.IsDie())
            .ToList();
        Assert.Equal(2, halves.Count);
        AssertApart(halves);
    }

    /// <summary>
    /// No two bodies overlap by more than a small share of their breadth, no bar covers another's face, and no bar with
    /// its crown and marks runs into another.
    /// </summary>
    private static void AssertApart(List<BaseCharacter> crowd)
    {
        foreach (var (one, other) in Pairs(crowd))
        {
            var (a, b) = (Body(one), Body(other));
            var overlap = MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.X, b.X);
            Assert.True(
                overlap <= Crowd.Overlap * MathF.Min(a.Width, b.Width) + Slack,
                $"{one.Stance.Feet} and {other.Stance.Feet} overlap by {overlap}"
            );
        }
        foreach (
            var (one, other) in Pairs(crowd)
                .SelectMany(pair => (ValueTuple<BaseCharacter, BaseCharacter>[])[pair, (pair.Item2, pair.Item1)])
        )
            Assert.False(
                BarArea(one).Overlaps(other.Stance.Face),
                $"The bar of {one.Stance.Feet} covers the face of {other.Stance.Feet}"
            );
        foreach (var (one, other) in Pairs(crowd))
            Assert.False(
                WholeBar(one).Overlaps(WholeBar(other)),
                $"The bars of {one.Stance.Feet} and {other.Stance.Feet} run into each other at {WholeBar(one)} and {WholeBar(other)}"
            );
    }

    private static IEnumerable<(BaseCharacter, BaseCharacter)> Pairs(List<BaseCharacter> crowd) =>
        crowd.SelectMany((one, index) => crowd.Skip(index + 1).Select(other => (one, other)));

    /// <summary>The breadth of the body as drawn, from the feet up to the top of the head.</summary>
    private static Rect Body(BaseCharacter enemy)
    {
        var stance = enemy.Stance;
        var scale = stance.Size * stance.figure.Scale.X / Camera.PixelsPerUnit;
        var size = new Vector2(stance.drawn.Width, stance.drawn.Height) * scale;
        return new Rect(stance.Feet.X - size.X / 2, stance.Feet.Y, size.X, size.Y);
    }

    /// <summary>What the graphics under <paramref name="node"/> cover, in world units.</summary>
    private static Rect Inked(Node node) =>
        node.GetInChildren<Graphic>()
            .Where(graphic => graphic.Node.ActiveInHierarchy)
            .Select(graphic => graphic.WorldArea)
            .Aggregate(static (a, b) => a.Union(b));

    private static Rect BarArea(BaseCharacter enemy)
    {
        var bar = enemy.HealthBar;
        return bar.Area.Transformed(Matrix3x2.CreateScale(1 / Camera.PixelsPerUnit) * bar.Node.WorldMatrix);
    }

    /// <summary>The bar with all that shows on it: the crown before it, the marks after it, the shield over it.</summary>
    private static Rect WholeBar(BaseCharacter enemy) =>
        enemy
            .HealthBar.Node.GetInChildren<Graphic>()
            .Where(graphic => graphic.Node.ActiveInHierarchy)
            .Select(graphic => graphic.WorldArea)
            .Aggregate(static (a, b) => a.Union(b));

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
