/*
 * Build makes the places and holders first, because the modes, BattleController and GameController
 * take those same nodes as references, and only then hangs everything under one root. What lies
 * inside the group slides with BattleGroup.Move; the loot well, the chest stand, the shots and the
 * effects are its siblings and keep their own positions. Tray, well and modes start inactive and
 * are shown later by BattleGroup.Appear and BattleController.ModeType.
 */
namespace Haversack.Game.Battle;

/// <summary>The world side of a battle: the sliding group, the loot row under it, and their managers.</summary>
public static class Battlefield
{
    /// <summary>
    /// In design pixels, like the band heights in Tray.
    /// </summary>
    private const float RimHeight = 14;

    public static Node Build()
    {
        var scenery = new BackgroundControllerUpdate()
            .OnNode("background")
            .Offset(-Camera.HalfWidth, Camera.HalfHeight);
        var heroes = Place("hero-side", BattleLayout.Hero);
        // Mirrors the hero's place across the middle of the screen: x goes from -3.1 to 3.1 and
        // the row stays the same.
        var enemies = Place("enemy-side", BattleLayout.Hero * new Vector2(-1, 1)).With(new Crowd());
        var barriers = Place("barriers", BattleLayout.Barrier);
        var entry = Place("entry", BattleLayout.EnemyEntry);
        var road = Place("road", BattleLayout.RoadItem);
        // The inner node is kept as well, since GameController needs it as its itemsHolder.
        var bag = new Node("bag-holder", new Node("items").As(out var items));
        bag.With(new SetupLayerBagInBattle(bag.Add(new SortingGroup { Layer = Layers.Bag })));
        var well = new LootWell().OnNode("loot-well").Inactive();
        var group = new Node(
            "group",
            scenery,
            road,
            heroes,
            barriers,
            enemies,
            entry,
            Tray().Inactive().As(out var tray),
            bag
        ).Add(
            new BattleGroup
            {
                bagHolder = bag,
                tray = tray,
                lootWell = well,
            }
        );

        // Both modes share the entry and the enemy holder. BattleController clears that holder
        // when a battle ends, whichever mode filled it.
        var campaign = new CampaignMode { posSpawnEnemy = entry, characterHolder = enemies }
            .OnNode("campaign")
            .Inactive();
        var duel = new BossDuelMode { posSpawnEnemy = entry, characterHolder = enemies }
            .OnNode("duel")
            .Inactive();
        // CurrentMode picks from gameModeInfos by the number of the enum value, so the campaign
        // must stay first and the duel second.
        var battle = new BattleController
        {
            gameModeInfos = [new(BattleModeType.CampaignMode, campaign), new(BattleModeType.BossDuelMode, duel)],
            groupBattleObj = group,
            posSpawnBarrier = barriers,
            characterHolder = enemies,
            heroHolder = heroes,
            bagHolder = bag,
            vfxHolder = new Node("effects"),
            bulletHolder = new Node("shots"),
        };
        // The chest stand lies half a chest's height below the middle of the well.
        var field = new GameController
        {
            textFly = new NumberPlacer().OnNode("damage-texts").Inactive(),
            backgroundController = scenery,
            itemsHolder = items,
            textFlyHolder = new Node("fly-texts"),
            chestHolder = Place("chest-stand", BattleLayout.LootWell.Center - new Vector2(0, LootChest.Height / 2)),
            chestHolderOnRoad = road,
        };

        // Holders created inside the initialisers above have no parent yet, so a new one must be
        // added here too.
        return new Node(
            "battlefield",
            new BattleTimers().OnNode(),
            battle.OnNode().Holding(campaign, duel),
            field.OnNode(),
            new AirDropHandler().OnNode("air-drops"),
            group,
            well,
            Place("loot", BattleLayout.LootWell.Center).With(new LootArea()),
            field.chestHolder,
            battle.bulletHolder,
            battle.vfxHolder,
            field.textFly,
            field.textFlyHolder
        );
    }

    private static Node Place(string name, Vector2 position) => new(name) { Position = position };

    private static Node Tray()
    {
        // From the field's edge to the bottom of the screen, plus the 0.9 units by which the group
        // rises between waves; without that share a gap would open under the lifted tray.
        var depth = BattleLayout.FieldBottom + Camera.HalfHeight + BattleLayout.WaitLift;
        // The bands hang from the same top edge and overlap, deepest first: the ink line covers
        // the top of the light rim, which shows for 14 pixels below it, and the rest stays in the
        // middle tone.
        return new Node(
            "tray",
            Band(depth * Camera.PixelsPerUnit, Theme.Mid),
            Band(Theme.InkWidth + RimHeight, Theme.Light),
            Band(Theme.InkWidth, Theme.Ink)
        ).Offset(0, BattleLayout.FieldBottom);
    }

    /// <summary>A stripe across the screen; its height is in pixels, down from the tray's edge.</summary>
    private static Slab Band(float height, Color color) =>
        new Slab(new Rect(-Camera.DesignWidth / 2, -height, Camera.DesignWidth, height))
            .OnNode()
            .Tinted(color)
            .Sorted(Layers.Tray);

    /// <summary>A flat rectangle in the world.</summary>
    private sealed class Slab(Rect area) : Graphic
    {
        public override Rect Area => area;

        public override void Draw(Painter painter) => painter.FillRect(area, Color);
    }
}
