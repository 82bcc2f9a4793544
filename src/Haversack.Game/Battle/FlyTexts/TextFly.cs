/*
 * Keeps the place of the latest hit and hands its number to a pooled label. Init reads the
 * target's position, picks a style from the kind of hit and spawns that label beside the spot.
 * Effect moves this object itself away from the stored place and back, so it relies on an earlier
 * Init for a meaningful start.
 */
namespace Haversack.Game.Battle;

/// <summary>Shows the number of every hit, in the style of its kind.</summary>
public sealed class TextFly : Component
{
    private const string DodgeText = "Dodge";

    // Stepping round by the golden ratio keeps each number clear of the last few.
    private const float SideStep = 0.618f;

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
    private static readonly Template<DamageNumber> DamagePosition = DamageNumber.Style(
        "poison",
        38,
        Theme.Good,
        1.1f,
        -1
    );

    private float _side;
    private Vector2 _pos;
    private Tween? _tween;

    public void Init(string dmg, Node posSpawn, TextFlyType type, bool isPlayer)
    {
        Node.WorldPosition = _pos = posSpawn.WorldPosition;
        // isPlayer matters for a normal hit alone; the other kinds look the same for both sides.
        // An unlisted type gives null, and then no number is spawned, though the position has been
        // stored by then.
        var template = type switch
        {
            TextFlyType.NormalDmg => isPlayer ? DamageForPlayer : DamageNormal,
            TextFlyType.CritDmg => DamageCrit,
            TextFlyType.Dodge => DamageDodge,
            TextFlyType.ShieldBoostDmg => DamageShieldBoost,
            TextFlyType.PositionDmg => DamagePosition,
            _ => null,
        };
        if (template is null)
            return;
        // _side stays in 0..1 and is stretched to -1..1 for the label. From 0 the first three hits
        // give 0.618, 0.236 and 0.854, so sideways values of about 0.24, -0.53 and 0.71.
        _side = (_side + SideStep) % 1;
        QXPool.Spawn(template).Show(type == TextFlyType.Dodge ? DodgeText : dmg, _pos, _side * 2 - 1);
    }

    /// <summary>Drifts this object itself, which the numbers do not hang on.</summary>
    public void Effect()
    {
        // A drift still under way is stopped first, or two tweens would move the object and the
        // older one would hide it early.
        _tween?.Kill();
        var drift = new Vector2(Rng.Range(-0.2f, 0.2f), Rng.Range(0.5f, 1f));
        _tween = this.TweenMove(_pos + drift, Rng.Range(0.75f, 1.2f))
            .OnComplete(() => this.Offset(_pos.X, _pos.Y).Hide());
    }

    protected override void OnEnable() => Listen(GameSignal.Battle.OnEndBattle, this.Hide);

    protected override void OnDisable() => _tween?.Kill();
}
