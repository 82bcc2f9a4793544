namespace Haversack.Game.Battle;

/// <summary>
/// Where everything of a battle stands, in world units while a wave is fought. Between waves the whole group slides up
/// by <see cref="WaitLift"/> and the bag rises in it, which makes room for the loot row and the buttons.
/// </summary>
public static class BattleLayout
{
    public const float WaitLift = 0.9f;

    /// <summary>The scenery ends here and the tray begins.</summary>
    public const float FieldBottom = Camera.HalfHeight - 760 / Camera.PixelsPerUnit;

    /// <summary>The height of the middle of the bag's grid, in the group. The grid is at most 6 cells by 5.</summary>
    public const float BagFightY = -4.16f;
    public const float BagWaitY = -1.98f;

    /// <summary>
    /// The bag grows while a wave is fought, into the room that the loot row and the buttons leave, as far as its
    /// handles stay on the screen; the room left over lies evenly above and under it.
    /// </summary>
    public const float BagFightScale = 1.15f;

    /// <summary>How far above the middle of the largest grid the row of stat counters is centred.</summary>
    public const float CountersAboveBag = 3.15f;

    /// <summary>How far a journey between two waves moves the road.</summary>
    public const float TravelDistance = 7.5f;

    public static readonly Vector2 Hero = new(-3.1f, HeroRow);
    public static readonly Vector2 Barrier = new(-1.7f, HeroRow);

    /// <summary>Just out of sight, also for a boss.</summary>
    public static readonly Vector2 EnemyEntry = new(5.9f, HeroRow);

    /// <summary>
    /// How high above the hero's row a figure and its bar may stand in a fight: the counters and the speed button over
    /// the field end 251 design pixels below the top of the screen, and a few pixels stay free under them.
    /// </summary>
    public const float FieldTop = Camera.HalfHeight - 262 / Camera.PixelsPerUnit - HeroRow;

    /// <summary>The height of the road where the hero stands, and the middle of the enemies' depth.</summary>
    public const float HeroRow = 2.9f;

    /// <summary>The lowest and highest that an enemy walks, from the height of <see cref="EnemyEntry"/>.</summary>
    public static readonly (float Min, float Max) EnemyBand = (-0.6f, 0.7f);

    /// <summary>Out of sight, one journey away from the hero's feet.</summary>
    public static readonly Vector2 RoadItem = Hero + new Vector2(TravelDistance + 2.4f, 0);

    /// <summary>The hollow that holds the loot row and the chest. It does not slide.</summary>
    public static readonly Rect LootWell = Rect.Around(new Vector2(0, -5.32f), new Vector2(8.4f, 2.64f));
}
