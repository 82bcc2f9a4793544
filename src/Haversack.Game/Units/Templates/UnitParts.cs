namespace Haversack.Game.Units;

/// <summary>What the templates of heroes and enemies share.</summary>
internal static class UnitParts
{
    public const string Chest = "chest";
    public const string Muzzle = "muzzle";

    private const float ShadowWidth = 190;

    /// <summary>Design pixels from the top of a figure's head to the middle of its bar.</summary>
    public const float Headroom = 24;

    public static Node Shadow(Figure figure) =>
        new Sprite("enemies/shadow").OnNode().Scaled(figure.Width / ShadowWidth).Node;

    public static HealthBar BarOver(Figure figure, Vector2 size, Hue hue, float textSize = 32) =>
        HealthBar.Build(size, hue, textSize).Offset(0, (figure.Height + Headroom) / Camera.PixelsPerUnit);

    /// <summary>The effects play about <paramref name="chest"/>, and keep off the face of <paramref name="figure"/>.</summary>
    public static AddShieldOrHealth SelfBuff(TeamId team, Node chest, Rig figure) =>
        new()
        {
            teamId = team,
            figure = figure,
            healingEffect = UnitEffects.Healing().Under(chest),
            cursedEffect = UnitEffects.Cursed().Under(chest),
            shieldEffect = UnitEffects.ShieldGain().Under(chest),
        };
}
