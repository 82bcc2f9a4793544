using static Haversack.Game.Tests.Fights;

namespace Haversack.Game.Tests;

/// <summary>However thick the fight, a number lands on no head and touches no other number.</summary>
public sealed class NumbersOffHeadsTests
{
    /// <summary>The styles of the numbers, by the names of their templates.</summary>
    private static readonly string[] Styles = ["damage", "hero-damage", "critical", "dodge", "reflected", "poison"];

    /// <summary>World units between two numbers, under which their outlines seem to run together.</summary>
    private const float Apart = 0.015f;

    public static TheoryData<string> Fights => ["top-bag-chapter-10", "top-bag-chapter-20", "set-1", "duel"];

    [Theory]
    [MemberData(nameof(Fights))]
    public void NoNumberOfAFullFightLandsOnAHeadOrTouchesAnother(string fight)
    {
        using var game = Begin(fight, out var seconds);
        var landings = new Landings(game);
        var seen = 0;
        for (var frame = 0; frame < seconds * Playtest.FramesPerSecond && landings.Faults.Count < 5; frame++)
        {
            game.Step(1);
            seen += landings.Look(frame);
        }
        Assert.True(seen > 0, "The fight showed no number.");
        Assert.True(landings.Faults.Count == 0, string.Join("\n", landings.Faults));
    }

    [Fact]
    public void AThickCrowdStillShowsNumbersAndNoneOnAHead()
    {
        using var game = Arena.Open();
        List<BaseCharacter> crowd = [];
        for (var index = 0; index < 40; index++)
            crowd.Add(Dummy(index % 2 == 0 ? "shroomling-green" : "stump-green", distance: 3 + index % 8 * 0.35f));
        game.Wait(1);
        var landings = new Landings(game);
        var most = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            game.Do(() =>
            {
                foreach (var enemy in crowd.Where((_, index) => index % 6 == frame % 6))
                    enemy.TakenDamage(new QXNumber(7));
            });
            game.Step(1);
            most = Math.Max(most, landings.Look(frame));
        }
        Assert.True(landings.Faults.Count == 0, string.Join("\n", landings.Faults));
        Assert.True(most >= 15, $"The crowd showed at most {most} numbers at once.");
    }

    /// <summary>Follows the numbers frame by frame, and notes each that lands on a head or touches another.</summary>
    private sealed class Landings(Playtest game)
    {
        private Dictionary<Rig, Rect> _heads = game.Read(Heads);
        private List<(string Text, Rect Room)> _shown = Shown(game);

        public HashSet<string> Faults { get; } = [];

        /// <summary>Looks at the frame just stepped, and says how many numbers it shows.</summary>
        public int Look(int frame)
        {
            var heads = game.Read(Heads);
            var shown = Shown(game);
            // Where it lands, on the head where it stood both before and after the frame's moves: a figure that walks
            // or hops on may come under it later in its short life, and its place is chosen before the frame's layout.
            foreach (var (text, room) in shown.Except(_shown))
            foreach (var (rig, head) in heads)
                if (room.Overlaps(head) && (!_heads.TryGetValue(rig, out var was) || room.Overlaps(was)))
                    Faults.Add(
                        $"\"{text}\" at {Say(room)} covers the head of {rig.Figure} at {Say(head)}, frame {frame}"
                    );
            (_heads, _shown) = (heads, shown);
            var drawn = Drawn(game);
            for (var i = 0; i < drawn.Count; i++)
            for (var j = i + 1; j < drawn.Count; j++)
                if (drawn[i].Area.Inset(-Apart / 2).Overlaps(drawn[j].Area.Inset(-Apart / 2)))
                    Faults.Add(
                        $"\"{drawn[i].Text}\" drawn at {Say(drawn[i].Area)} touches \"{drawn[j].Text}\" at {Say(drawn[j].Area)}"
                    );
            return shown.Count;
        }
    }

    private static Playtest Begin(string fight, out float seconds)
    {
        switch (fight)
        {
            case "set-1":
                seconds = 6.6f;
                var game = Arena.Open(0);
                var set = AllEnemyData.Ins.allEnemyData[0];
                foreach (
                    var (unit, distance) in ((GenesisUnit, float)[])
                        [(set[EnemyType.Normal], 3.2f), (set[EnemyType.Elite], 5)]
                )
                {
                    Arena.Spawn(unit.template, distance, 0.6f);
                    Arena.Spawn(unit.templateYellow!, distance + 1, -0.55f);
                    Arena.Spawn(unit.templateRed!, distance + 2);
                }
                return game;
            case "duel":
                seconds = 9;
                game = Playtest.Launch(Profiles.AtChapter(5));
                game.Tap("tab-duel");
                game.Wait(0.6f);
                game.Tap("fight-boss");
                game.Autoplay(new BotStyle { StopsBeforeWave = 1 });
                game.StartWave();
                return game;
            default:
                seconds = 2.4f;
                game = Playtest.Launch(Profiles.AtChapter(int.Parse(fight.Split('-')[^1]) - 1));
                game.Ads = AdOutcome.NoFill;
                game.BeginBattle();
                game.Do(() => Arena.FillBag(GameController.Ins.mainBagInGame!));
                game.SkipToWave(game.Read(() => BattleController.Ins.TotalWave));
                game.StartWave();
                game.Wait(3.5f);
                return game;
        }
    }

    private static string Say(Rect area) => $"({area.X:0.00}, {area.Y:0.00})-({area.Max.X:0.00}, {area.Max.Y:0.00})";

    private static Dictionary<Rig, Rect> Heads()
    {
        Dictionary<Rig, Rect> heads = [];
        foreach (var enemy in BattleController.Characters)
            if (enemy.Node.ActiveInHierarchy && HeadArea.InWorld(enemy.Animator) is { } head)
                heads[enemy.Animator] = head;
        if (BattleController.Ins.HasHero)
            heads[Hero.skeletonAnim] = HeadArea.InWorld(Hero.skeletonAnim)!.Value;
        return heads;
    }

    /// <summary>
    /// The numbers as they are drawn now, popping, rising and all: as wide as their line, and as tall as their font,
    /// within which digits keep their ink (the line leaves room above and under for letters that digits lack).
    /// </summary>
    private static List<(string Text, Rect Area)> Drawn(Playtest game) =>
        [
            .. Styles
                .SelectMany(style => game.Visible(style))
                .Select(node => game.Read(() => node.Get<DamageNumber>()))
                .OfType<DamageNumber>()
                .Select(number =>
                {
                    var line = number.label.WorldArea;
                    var ink = number.label.FontSize * MathF.Abs(number.label.PixelsToWorld.M22);
                    var over = (line.Height - ink) / 2;
                    return (number.label.Text, line.Inset(new Edges(0, over, 0, over)));
                }),
        ];

    private static List<(string Text, Rect Room)> Shown(Playtest game) =>
        [
            .. Styles
                .SelectMany(style => game.Visible(style))
                .Select(node => game.Read(() => node.Get<DamageNumber>()))
                .OfType<DamageNumber>()
                .Select(number => (number.label.Text, number.Room)),
        ];
}
