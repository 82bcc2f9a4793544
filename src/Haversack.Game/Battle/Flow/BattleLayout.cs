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

    /// <summary>
    /// How far under the edge of the field the row of stat counters is centred, in a fight as between waves, so that no
    /// band opens between the scenery and the tray.
    /// </summary>
    public const float CountersUnderField = 0.49f;

    /// <summary>How far above the middle of the largest grid the row of stat counters is centred.</summary>
    public const float CountersAboveBag = 3.15f;

    /// <summary>
    /// The bag grows while a wave is fought, into the room that the loot row and the buttons leave, as far as its
    /// handles stay on the screen.
    /// </summary>
    public const float BagFightScale = 1.15f;

    /// <summary>The height of the middle of the bag's grid, in the group. The grid is at most 6 cells by 5.</summary>
    public const float BagFightY = FieldBottom - CountersUnderField - CountersAboveBag * BagFightScale;

    public const float BagWaitY = FieldBottom - CountersUnderField - CountersAboveBag;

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

    /// <summary>The wave line over the field stands above this height, in world units.</summary>
    public const float UnderWaveLine = Camera.HalfHeight - 1.4f;

    /// <summary>The corner of the screen in which the speed buttons stand, in world units.</summary>
    public static readonly Rect SpeedCorner = Rect.Between(
        new Vector2(1.8f, Camera.HalfHeight - 2.2f),
        new Vector2(Camera.HalfWidth, Camera.HalfHeight)
    );

    /// <summary>The height of the road where the hero stands, and the middle of the enemies' depth.</summary>
    public const float HeroRow = 2.9f;

    /// <summary>The lowest and highest that an enemy walks, from the height of <see cref="EnemyEntry"/>.</summary>
    public static readonly (float Min, float Max) EnemyBand = (-0.6f, 0.7f);

    /// <summary>Out of sight, one journey away from the hero's feet.</summary>
    public static readonly Vector2 RoadItem = Hero + new Vector2(TravelDistance + 2.4f, 0);

    /// <summary>The hollow that holds the loot row and the chest between waves.</summary>
    public static readonly Rect LootWell = Rect.Around(new Vector2(0, -5.32f), new Vector2(8.4f, 2.64f));

    /// <summary>
    /// Where the same hollow lies while a wave is fought: in the room under the grown bag, where it holds the wave's
    /// strip, and stays when the strip goes at the wave's end.
    /// </summary>
    public static readonly Rect LootWellInFight = Rect.Between(
        new Vector2(LootWell.X, 0.12f - Camera.HalfHeight),
        new Vector2(LootWell.Max.X, 2.15f - Camera.HalfHeight)
    );
}
