/*
 * Builds the player's hero and the barrier unit from code. A hero's builder makes the rig first,
 * hangs the effects and aiming nodes on its points, then adds the components, among them a
 * SpawnBarrier that is handed the barrier template.
 */
namespace Haversack.Game.Units;

public static class HeroTemplates
{
    private const float BarrierCoolDown = 4;

    /// <summary>
    /// One template for the whole program: every hero's SpawnBarrier gets this same instance,
    /// whatever its figure.
    /// </summary>
    public static readonly Template<BarrierSupport> Barrier = new("barrier", BuildBarrier);

    /// <summary>Keep the answer: each call makes a template, and so a pool, of its own.</summary>
    public static Template<BaseHero> For(string figureKey) => new("hero", () => BuildHero(figureKey));

    /// <summary>
    /// The string given to For turns into a Figure on the way in here, so that happens at each
    /// build, not when For is called.
    /// </summary>
    private static BaseHero BuildHero(Figure figure)
    {
        var rig = new Rig(figure).OnNode();
        var chest = rig.Point(UnitParts.Chest);
        var hero = new BaseHero
        {
            skeletonAnim = rig,
            healthBar = UnitParts.BarOver(figure, new Vector2(180, 36), Hue.Green, Theme.SmallText),
            addShieldOrHealth = UnitParts.SelfBuff(TeamId.Player, chest, rig),
            posFire = rig.Point(UnitParts.Muzzle),
            posByBullets = chest,
            posAddMySelf = new Node().Offset(0.95f, 1.2f).Under(chest),
            posSpawnEffectBoss = new Node().Offset(0.3f, 0.1f).Under(chest),
            shield = UnitEffects.ShieldBubble().Offset(0, 0.2f).Under(chest),
            addBuff = UnitEffects.Buff().Under(chest),
            reviveBuff = UnitEffects.Revive().Under(chest),
            shadow = UnitParts.Shadow(figure),
        };
        // The bar carries its own sorting group in the effects layer, apart from the units layer
        // that DepthSorting sets for the hero.
        return hero.OnNode()
            .With(new DepthSorting())
            .With(hero.addShieldOrHealth)
            .With(new SpawnBarrier { barrierSupportPrefab = Barrier, coolDown = BarrierCoolDown })
            .Holding(hero.shadow, rig, hero.healthBar.With(new SortingGroup { Layer = Layers.Effects, AtRoot = true }));
    }

    private static BarrierSupport BuildBarrier()
    {
        Figure figure = "heroes/barrier";
        var rig = new Rig(figure).OnNode();
        // The bar's height follows the figure: one 276 design pixels tall has it at 276 + 24 =
        // 300.
        var bar = UnitParts.BarOver(figure, new Vector2(100, 22), Hue.Blue);
        return new BarrierSupport
        {
            skeletonAnimation = rig,
            healthBar = bar,
            posByBullets = rig.Point(UnitParts.Chest),
        }
            .OnNode()
            .With(new DepthSorting())
            .Holding(UnitParts.Shadow(figure), rig, bar);
    }
}
