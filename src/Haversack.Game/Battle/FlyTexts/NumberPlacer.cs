namespace Haversack.Game.Battle;

/// <summary>
/// Shows the number of every hit in the style of its kind, and places it near its unit where it touches no other number
/// and covers no head or bar that the player follows.
/// </summary>
public sealed class NumberPlacer : Component
{
    private const string DodgeText = "Dodge";

    private static readonly Template<DamageNumber> DamageNormal = DamageNumber.Style("damage", 46, Color.White, 1.45f);
    private static readonly Template<DamageNumber> DamageForPlayer = DamageNumber.Style(
        "hero-damage",
        48,
        Theme.Bad,
        2.85f,
        1
    );
    private static readonly Template<DamageNumber> DamageCrit = DamageNumber.Style("critical", 68, Theme.Gold, 1.7f, 2);
    private static readonly Template<DamageNumber> DamageDodge = DamageNumber.Style(
        "dodge",
        46,
        Hue.Blue.Gloss,
        2.1f,
        2
    );
    private static readonly Template<DamageNumber> DamageShieldBoost = DamageNumber.Style(
        "reflected",
        46,
        Hue.Blue.Base,
        1.45f
    );
    private static readonly Template<DamageNumber> DamagePoison = DamageNumber.Style(
        "poison",
        38,
        Theme.Good,
        1.1f,
        -1
    );

    /// <summary>
    /// The places that a number may take about its unit, nearest first: the column over the unit, then the sides half
    /// a line higher, so that the eye reads them as a zigzag, then further out and under. In widths and heights of the
    /// number itself.
    /// </summary>
    private static readonly Vector2[] Places = NearestFirst();

    /// <summary>Between two numbers side by side or one over the other, in world units.</summary>
    private const float Gap = 0.04f;

    /// <summary>Keeps numbers off the screen's edges, in world units.</summary>
    private const float Margin = 0.08f;

    /// <summary>The corners of the block of places, which bound the search.</summary>
    private static readonly (Vector2 Min, Vector2 Max) PlacesSpan = (
        Places.Aggregate(Vector2.Min),
        Places.Aggregate(Vector2.Max)
    );

    private readonly List<DamageNumber> _shown = [];

    private readonly KeptAreas _kept = new();

    // Of the numbers shown, those that the places of the number being placed can meet.
    private readonly List<DamageNumber> _nearShown = [];

    private long _keptFrame = -1;
    private long _placed;

    /// <summary>How many numbers it has placed, and at how many kept-clear areas it looked to place them.</summary>
    public (long Numbers, long AreasLookedAt) Work => (_placed, _kept.LookedAt);

    public void Init(string dmg, Node posSpawn, TextFlyType type, bool isPlayer)
    {
        var template = type switch
        {
            TextFlyType.NormalDmg => isPlayer ? DamageForPlayer : DamageNormal,
            TextFlyType.CritDmg => DamageCrit,
            TextFlyType.Dodge => DamageDodge,
            TextFlyType.ShieldBoostDmg => DamageShieldBoost,
            TextFlyType.PositionDmg => DamagePoison,
            _ => null,
        };
        if (template is null)
            return;
        var text = type == TextFlyType.Dodge ? DodgeText : dmg;
        // Before the spawn, which may wake one of them in its pool with the room that it had.
        _shown.RemoveAll(static shown => !shown.IsShowing);
        var number = QXPool.Spawn(template);
        if (PlaceFor(number, text, posSpawn.WorldPosition + new Vector2(0, number.height)) is not { } place)
        {
            number.Hide();
            return;
        }
        number.Show(text, place);
        _shown.Add(number);
    }

    /// <summary>
    /// The nearest place where the number touches no other and covers no head or bar that the player reads. When every
    /// such place is taken, it takes the one whose numbers are the oldest, and they go at once, so that no two are ever
    /// drawn one over the other. Where heads and bars leave no place at all, as under a thick pile of a crowd, the hit
    /// shows no number: one further out would read as another unit's, and the crowd's other numbers and its falling
    /// bars already say that the blows land.
    /// </summary>
    private Vector2? PlaceFor(DamageNumber number, string text, Vector2 over)
    {
        NoteKeptClear();
        _placed++;
        var size = number.SizeFor(text);
        var step = new Vector2(size.X + Gap, size.Y + DamageNumber.Rise + Gap);
        over.X = Math.Clamp(over.X, Margin + size.X / 2 - Camera.HalfWidth, Camera.HalfWidth - Margin - size.X / 2);
        // Of two places as near, the one towards the middle of the screen comes first.
        var inward = new Vector2(over.X > 0 ? 1 : -1, 1);
        NoteNear(
            Rect.Between(
                over + Vector2.Min(PlacesSpan.Min * inward, PlacesSpan.Max * inward) * step - size / 2,
                over
                    + Vector2.Max(PlacesSpan.Min * inward, PlacesSpan.Max * inward) * step
                    + size / 2
                    + new Vector2(0, DamageNumber.Rise)
            )
        );
        Vector2? best = null;
        var bestAge = -1f;
        foreach (var place in Places)
        {
            var middle = over + place * inward * step;
            var room = DamageNumber.RoomAt(middle, size);
            if (!IsOnScreen(room) || _kept.Meets(room))
                continue;
            var age = YoungestUnder(room);
            if (age == float.MaxValue)
                return middle;
            if (age > bestAge)
                (best, bestAge) = (middle, age);
        }
        if (best is not { } taken)
            return null;
        var takenRoom = DamageNumber.RoomAt(taken, size);
        foreach (var shown in _nearShown)
            if (Touch(shown.Room, takenRoom))
                shown.Hide();
        return taken;
    }

    /// <summary>Whether two numbers' rooms come closer than the gap, where their outlines would seem to run together.</summary>
    private static bool Touch(Rect room, Rect other) => room.Inset(-Gap / 2).Overlaps(other);

    /// <summary>Keeps, out of every number shown, those that lie in <paramref name="reach"/> or touch it.</summary>
    private void NoteNear(Rect reach)
    {
        _nearShown.Clear();
        foreach (var shown in _shown)
            if (shown.IsShowing && Touch(shown.Room, reach))
                _nearShown.Add(shown);
    }

    private static bool IsOnScreen(Rect room) =>
        room.X >= Margin - Camera.HalfWidth
        && room.Max.X <= Camera.HalfWidth - Margin
        && room.Max.Y <= BattleLayout.UnderWaveLine
        && !room.Overlaps(BattleLayout.SpeedCorner);

    /// <summary>The age of the newest number still shown in the room, or the largest float when there is none.</summary>
    private float YoungestUnder(Rect room)
    {
        var youngest = float.MaxValue;
        foreach (var shown in _nearShown)
            if (Touch(shown.Room, room))
                youngest = MathF.Min(youngest, shown.Age);
        return youngest;
    }

    /// <summary>
    /// Notes, once a frame, what numbers keep off: the head of every figure that fights, the crowned bars of the bosses
    /// and elites, and the hero's bar with his shield over it, whose values the player follows through the fight. The
    /// bars of plain enemies tell little, and a crowd of them would leave the numbers no room.
    /// </summary>
    private void NoteKeptClear()
    {
        if (_keptFrame == Time.Frame)
            return;
        _keptFrame = Time.Frame;
        _kept.Clear();
        if (BattleController.Existing is not { } battle)
            return;
        foreach (var enemy in BattleController.Characters)
        {
            // A boss between two phases counts as dead, and still stands there.
            if (!enemy.Node.ActiveInHierarchy)
                continue;
            NoteHead(enemy.Animator);
            if (enemy.MyEnemyType != EnemyType.Normal)
                NoteBar(enemy.HealthBar);
        }
        if (battle.HasHero)
        {
            NoteHead(battle.hero.skeletonAnim);
            NoteBar(battle.hero.healthBar);
        }
    }

    /// <summary>
    /// The head with a gap about it: the figures go on moving in the frame after their heads are noted, and a number
    /// flush against a head reads as lying on it.
    /// </summary>
    private void NoteHead(Rig rig)
    {
        if (HeadArea.InWorld(rig) is { } head)
            _kept.Add(head.Inset(-Gap));
    }

    /// <summary>The bar with all that shows on it: the crown, the marks and the shield.</summary>
    private void NoteBar(HealthBar bar)
    {
        if (bar.Node.ActiveInHierarchy)
            _kept.Add(bar.Whole.Transformed(bar.PixelsToWorld));
    }

    /// <summary>
    /// Columns up to two numbers out, rows from two under to three over, the odd columns half a row higher; of two
    /// places as near, the one on the left first.
    /// </summary>
    private static Vector2[] NearestFirst()
    {
        List<Vector2> places = [];
        for (var column = -2; column <= 2; column++)
        for (var row = -2; row <= 3; row++)
            places.Add(new Vector2(column, row + (column % 2 == 0 ? 0 : 0.5f)));
        // A step aside costs a little more than a step up, and a step down more again: the unit is under the number.
        return [.. places.OrderBy(place => MathF.Abs(place.X) * 1.1f + (place.Y < 0 ? -1.6f * place.Y : place.Y))];
    }
}
