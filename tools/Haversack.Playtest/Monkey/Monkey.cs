namespace Haversack.Playtesting;

/// <summary>Makes up moves at random, each as steps of a script, so that whatever it finds can be played again.</summary>
internal sealed class Monkey(Playtest game, int seed)
{
    private const double HomebodyAppeal = 0.05;

    private static readonly string[] AdOutcomes = ["ok", "ok", "ok", "nofill", "fail", "close"];
    private static readonly float[] DateJumps = [0.2f, 3, 14, 24, 24, 49, 24 * 8, 24 * 40, 24 * 400];

    /// <summary>Seconds after a move. The short ones land the next move inside this one's animations.</summary>
    private static readonly float[] Pauses = [0, 0, 0.02f, 0.05f, 0.1f, 0.2f, 0.35f, 0.5f, 0.5f, 0.8f, 1.5f, 3];

    private readonly Random random = new(seed);
    private readonly Dictionary<string, int> tapsByName = [];

    private (int Weight, Func<string[]> Steps)[] Moves =>
        [
            (500, Tap),
            (80, DoubleTap),
            (50, TwoQuickTaps),
            (50, () => [$"tap {Anywhere()}"]),
            (IsPacking ? 500 : 30, () => Drag(Control().Point)),
            (30, () => Drag(Anywhere())),
            (15, () => [$"press {Control().Point}", Wait(random.Next(1, 4)), "release"]),
            (25, () => [$"wheel {Anywhere()} {random.Next(-12, 8)}"]),
            (IsFighting ? 150 : 8, () => [Wait(random.Next(2, 12))]),
            (
                IsPacking ? 60 : 0,
                () => [$"autoplay {BattleController.Ins.Wave + 1}", $"tap {(Target)game.PointOf("battle/fight")}"]
            ),
            (IsPacking ? 8 : 0, () => [$"autoplay {BattleController.Ins.Wave + random.Next(2, 16)}"]),
            (12, () => [$"ads {Any(AdOutcomes)}"]),
            (2, () => [$"online {Any<string>(["yes", "no"])}"]),
            (3, () => [DateJump()]),
            (2, () => [DateJump(), "restart"]),
            (1, () => ["restart"]),
            (3, () => ["home"]),
            (2, () => ["draw"]),
        ];

    private static bool IsFighting => BattleController.IsBattle && !UIPopup.IsPopupOn;

    private bool IsPacking =>
        BattleController.IsInBattleMode && GameController.Ins.CanArrangeBag && game.CanTap("battle/fight");

    public string[] NextMove() =>
        game.Read<string[]>(() => [.. Weighted(Moves, move => move.Weight).Steps(), Wait(Any(Pauses)), "check"]);

    private static string Wait(float seconds) => FormattableString.Invariant($"wait {seconds}");

    private string[] Tap()
    {
        var (name, point) = Control();
        return [$"# {name}", $"tap {point}"];
    }

    private string[] DoubleTap()
    {
        var tap = Tap();
        return [.. tap, Wait(Any(Pauses[..5])), tap[^1]];
    }

    /// <summary>Both are aimed before either lands, so the second meets whatever the first set off.</summary>
    private string[] TwoQuickTaps() => [.. Tap(), .. Tap()];

    /// <summary>Now and then the finger rests before it lets go, while the game moves on underneath.</summary>
    private string[] Drag(Target from)
    {
        var to = random.Next(3) switch
        {
            0 => Anywhere(),
            1 when IsPacking => Target.InWorld(Any(GameController.Ins.mainBagInGame!.slots).Node.WorldPosition),
            _ => Control().Point,
        };
        return random.Next(8) > 0 ? [$"drag {from} {to}"] : [$"press {from}", $"move {to}", Wait(2), "release"];
    }

    private string DateJump() =>
        FormattableString.Invariant($"clock {Any(DateJumps) * Any<int>([1, 1, -1]):+0.#;-0.#}");

    /// <summary>Something that a press would reach. What has been chosen seldom is chosen sooner.</summary>
    private (string Name, Target Point) Control()
    {
        var controls = game.Controls();
        if (controls.Count == 0)
            return ("nothing", Anywhere());
        var equals = Weighted(
            [.. controls.GroupBy(control => KindOf(control.Node))],
            group => AppealOf(group.Key) / Math.Sqrt(1 + tapsByName.GetValueOrDefault(group.Key))
        );
        tapsByName[equals.Key] = tapsByName.GetValueOrDefault(equals.Key) + 1;
        return (equals.Key, Any([.. equals]).Point);
    }

    /// <summary>The thirty cells of a bag are one kind of control, and get the attention of one.</summary>
    private static string KindOf(Node control) => string.Concat($"{control}".Where(letter => !char.IsDigit(letter)));

    /// <summary>Battles take long, so every other monkey keeps to the home screens.</summary>
    private double AppealOf(string kind) =>
        seed % 2 == 0 && kind.EndsWith("begin-battle", StringComparison.Ordinal) ? HomebodyAppeal : 1;

    private Target Anywhere() =>
        new Vector2(random.NextSingle() * Camera.DesignWidth, random.NextSingle() * Camera.DesignHeight);

    private T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private T Weighted<T>(T[] choices, Func<T, double> weightOf)
    {
        var roll = random.NextDouble() * choices.Sum(weightOf);
        return choices.FirstOrDefault(choice => (roll -= weightOf(choice)) < 0, choices[0]);
    }
}
