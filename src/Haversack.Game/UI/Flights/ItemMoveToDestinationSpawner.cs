/*
 * Launches bursts of flying pictures from a world position toward a destination. The entry points
 * that take a SpawnItemType look up its picture and destination in one table, while the SetModel
 * ones are handed both by the caller. Either way Prepare takes a burst from the pool under this
 * overlay's content holder, any count or keep-off area is set on it, and a closing SpawnItems or
 * SpawnModels call hands it the picture and the target.
 */
namespace Haversack.Game.UI;

public sealed record NeedSpawnItemInfo(
    SpawnItemType itemType,
    Template<Sprite> itemPrefab,
    DestinationType destinationType
);

/// <summary>
/// Flies rewards from a world position to the widget that receives them. It is only a show: the caller changes the
/// balance, or lets <see cref="Payout"/> do both.
/// </summary>
public sealed class ItemMoveToDestinationSpawner : Overlay<ItemMoveToDestinationSpawner>
{
    /// <summary>
    /// One row per enum member, found by type and not by position; a type without a row spawns
    /// nothing. Both keys share a destination, and coins are 60 in size where the other rows take
    /// the default of 84.
    /// </summary>
    private static readonly NeedSpawnItemInfo[] spawnItemInfos =
    [
        Row(SpawnItemType.Coin, "icons/coin", DestinationType.CoinPoint, size: 60),
        Row(SpawnItemType.Gold, "icons/gold", DestinationType.GoldPoint),
        Row(SpawnItemType.Gem, "icons/gem", DestinationType.GemPoint),
        Row(SpawnItemType.SilverKey, "icons/key-silver", DestinationType.TreasureBtnView),
        Row(SpawnItemType.GoldenKey, "icons/key-golden", DestinationType.TreasureBtnView),
        Row(SpawnItemType.Hero, "icons/tab-heroes", DestinationType.HeroBtnTab),
        Row(SpawnItemType.ExpBp, "icons/pass-exp", DestinationType.BattlePassPosExp),
    ];

    /// <summary>
    /// The radius is set when a template builds its burst, so each radius has a template of its
    /// own: 1.3 for the default burst, 0.8 for counted ones and 0.6 for flights to a given node.
    /// </summary>
    private static readonly Template<ItemMoveSpawner> spawnerPrefab = Spawner(maxRadius: 1.3f);
    private static readonly Template<ItemMoveSpawner> spawnerCountPrefab = Spawner(maxRadius: 0.8f);
    private static readonly Template<ItemMoveSpawner> spawnerCountAndTargetPrefab = Spawner(maxRadius: 0.6f);

    protected override OverlayOrder Order => OverlayOrder.Flights;

    public static void SpawnItemsDefault(SpawnItemType type, Vector2 position)
    {
        if (RowOf(type) is { } row)
            Prepare(spawnerPrefab, position).SpawnItems(row.itemPrefab, row.destinationType);
    }

    /// <param name="clearOf">A face that the burst keeps off, in world units.</param>
    public static void SpawnCountItems(SpawnItemType type, int count, Vector2 position, Rect? clearOf = null)
    {
        if (RowOf(type) is not { } row)
            return;
        var spawner = Prepare(spawnerCountPrefab, position);
        if (clearOf is { } face)
            spawner.StandClearOf(face);
        spawner.SetSpawnCount(count).SpawnItems(row.itemPrefab, row.destinationType);
    }

    public static void SpawnCountItemsSetModel(Picture sprite, DestinationType type, int count, Vector2 position) =>
        Prepare(spawnerCountPrefab, position).SetSpawnCount(count).SpawnModels(sprite, type);

    public static void SpawnCountItemsSetModelAndTransformTarget(
        Picture sprite,
        IHasNode target,
        int count,
        Vector2 position
    ) => Prepare(spawnerCountAndTargetPrefab, position).SetSpawnCount(count).SpawnModels(sprite, target.Node);

    private static ItemMoveSpawner Prepare(Template<ItemMoveSpawner> template, Vector2 position) =>
        QXPool.Spawn(template, position, Ins.contentHolder);

    /// <summary>
    /// Array.Find gives null when no row matches, and the callers then return before they take a
    /// burst from the pool.
    /// </summary>
    private static NeedSpawnItemInfo? RowOf(SpawnItemType type) =>
        Array.Find(spawnItemInfos, row => row.itemType == type);

    private static NeedSpawnItemInfo Row(
        SpawnItemType type,
        string icon,
        DestinationType destination,
        float size = SetModelItemMove.Size
    ) => new(type, new Template<Sprite>("flying-item", () => Kit.Icon(icon, size)), destination);

    private static Template<ItemMoveSpawner> Spawner(float maxRadius) =>
        new(
            "burst",
            () =>
                new ItemMoveSpawner { maxRadius = maxRadius }
                    .OnNode()
                    .Sized(0)
        );
}
