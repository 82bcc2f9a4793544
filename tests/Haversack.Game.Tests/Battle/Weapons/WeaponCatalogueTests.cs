/*
 * Checks the shipped weapon table and the unlock records kept for each weapon. The table tests
 * compare shapes, pictures, tags and damage over the whole list, with CrowdDamagePerCellAndSecond
 * giving the rate by which weapons are ranked. The record tests write through the catalogue or
 * straight into the preferences, then read the result back through DataAllWeapon.Ins. A bare game
 * is started for each test and disposed after it.
 */
namespace Haversack.Game.Tests;

public sealed class WeaponCatalogueTests : IDisposable
{
    private const float PoisonTick = 0.65f;

    private readonly Playtest _game = Playtest.Bare();

    /// <summary>
    /// Looked up through Ins at each use, so a test that restarts the game doesn't hold on to a
    /// list from before the restart.
    /// </summary>
    private static List<DataItemWeapon> Weapons => DataAllWeapon.Ins.allWeapons;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryShapeRuleAndTagIsUsed()
    {
        // Except leaves the enum values that no weapon has, so a new value without a weapon fails
        // here.
        Assert.Empty(Enum.GetValues<ShapeType>().Except(Weapons.Select(weapon => weapon.shapeType)));
        Assert.Empty(Enum.GetValues<TargetType>().Except(Weapons.Select(weapon => weapon.targetType)));
        Assert.Empty(Enum.GetValues<EffectType>().Except(Weapons.SelectMany(weapon => weapon.effectTypes)));
    }

    [Fact]
    public void AWeaponThatNobodyCanWinIsRefusedAndSoIsARewardThatEverybodyHas()
    {
        var wheel = PickerWheelData.Ins.rewardWeapon;
        var orphan = wheel.typeWeapon;
        // Moving the wheel's prize causes both problems at once: the former prize can no longer be
        // won, and Bomb is now given to players who have it already.
        wheel.typeWeapon = TypeWeapon.Bomb;
        // Collection demands exactly two problems, in this order.
        Assert.Collection(
            TableCheck.ProblemsOf(DataAllWeapon.Ins, "weapons"),
            problem => Assert.Contains($"{orphan} starts locked", problem),
            problem => Assert.Contains("Bomb is given", problem)
        );
    }

    [Fact]
    public void EveryPictureLiesOnItsOwnCellsAndShowsOnEach()
    {
        // Up to 0.5 % of a picture's points may lie outside its shape: 5 of 1000.
        const float StrayShare = 0.005f;
        const int LeastPointsInCell = 40;
        Assert.All(
            Weapons.SelectMany(weapon => weapon.model, (weapon, picture) => (picture, weapon.Shape)),
            piece =>
            {
                // A point in pixels is divided into cell units, moved by the shape's centre and
                // rounded to the nearest cell, so whole numbers are the middles of cells: 0.4
                // falls in cell 0 and 0.6 in cell 1.
                var cells = piece
                    .picture.Silhouette.Points.Select(point =>
                        Vector2.Round(point / ShapeInfo.CellPixels + piece.Shape.Center)
                    )
                    .Select(cell => ((int)cell.X, (int)cell.Y))
                    .ToList();
                Assert.InRange(cells.Count(cell => !piece.Shape.Cells.Contains(cell)), 0, cells.Count * StrayShare);
                Assert.All(piece.Shape.Cells, own => Assert.True(cells.Count(own.Equals) >= LeastPointsInCell));
            }
        );
    }

    [Fact]
    public void NoWeaponDoublesAnotherOfItsRarityAndRarerOnesHitHarder()
    {
        // Weapons that target the hero are left out, and the rest are grouped as bare damage rates
        // under their rarity.
        var rarities = Weapons
            .Where(weapon => weapon.targetType != TargetType.MySelf)
            .GroupBy(weapon => weapon.rarityTypeWeapon, CrowdDamagePerCellAndSecond)
            .OrderBy(rarity => rarity.Key)
            .ToList();

        // Within one rarity the strongest rate may be at most twice the weakest.
        Assert.All(rarities, rates => Assert.InRange(rates.Max() / rates.Min(), 1, 2));
        var means = rarities.ConvertAll(rates => rates.Average());
        // The groups are already in order of rarity, so sorting their means must change nothing.
        Assert.Equal(means.Order(), means);
    }

    [Fact]
    public void CollectionRewardsAreTakenOnceAndRemembered()
    {
        DataAllWeapon.Ins[TypeWeapon.Bomb].SetActiveLevelWeapon(0);
        DataAllWeapon.Ins[TypeWeapon.Bomb].SetActiveLevelWeapon(2);
        DataAllWeapon.Ins[TypeWeapon.Ak47].SetActiveLevelWeapon(1);
        _game.Restart();

        // Three levels were activated, but on two weapons, and the count below is 2.
        Assert.Equal(TypeWeapon.Bomb, Weapons[DataAllWeapon.Ins.IndexFirstWeaponCanCollect()].typeWeapon);
        Assert.Equal(2, DataAllWeapon.Ins.CountItemCanCollect());
        _game.Restart();

        // Only the two queries and a restart lie between, yet nothing is left to collect, and
        // Bomb's record marks levels 0 and 2 as collected.
        Assert.Equal(-1, DataAllWeapon.Ins.IndexFirstWeaponCanCollect());
        Assert.Equal(
            """{"typeWeapon":2,"currentLevelUnlock":0,"isUnlock":true,"levelUnlock":[true,false,true,false],"canCollected":[true,false,true,false]}""",
            _game.Get("pl_weapon_had_Bomb")
        );
    }

    [Fact]
    public void AStartingWeaponSurvivesARecordWithMissingParts()
    {
        _game.Set("pl_weapon_had_Lightsaber", """{"levelUnlock":[true],"canCollected":[]}""");

        var weapon = DataAllWeapon.Ins[TypeWeapon.Lightsaber];

        Assert.True(weapon.CanCollection());
        // The record holds one level only, so asking for the highest must answer false and not run
        // past the list's end.
        Assert.False(weapon.GetActiveLevelWeapon(DataItemWeapon.MaxLevel));
        Assert.Contains(weapon, DataAllWeapon.Ins.DataItemWeaponByRarityType(RarityType.Legend));
    }

    /// <summary>
    /// The angle brackets in the expected texts pin the whole number between two tags, so "15%"
    /// can't pass as part of "115%".
    /// </summary>
    [Theory]
    [InlineData(EffectType.LifeSteal, 0.15f, ">15%<")]
    [InlineData(EffectType.Cursed, 0.018f, ">1.8%<")]
    [InlineData(EffectType.Freeze, 0.7f, ">0.7s<")]
    [InlineData(EffectType.Blast, 1.3f, ">1.3<")]
    public void TagValuesReadInTheirUnit(EffectType tag, float value, string text) =>
        Assert.Contains(text, new EffectTypeInfo { effectType = tag, valueSingle = value }.GetValueSingleString());

    /// <summary>A blast is taken to catch one more enemy for each unit of its radius, and a poison to run its course.</summary>
    private static float CrowdDamagePerCellAndSecond(DataItemWeapon weapon)
    {
        // A poison of 2 counts as 4 extra hits, since 2 / 0.65 is 3.08 and is rounded up.
        var extraHits = weapon.effectTypeInfo.Sum(tag =>
            tag.effectType switch
            {
                EffectType.Blast => tag.valueSingle,
                EffectType.Poison => MathF.Ceiling(tag.valueSingle / PoisonTick),
                _ => 0,
            }
        );
        // Index 0 compares all weapons at their first level. Damage 10 with a blast of 1, a
        // cooldown of 2 and 4 cells gives 10 * 2 / 2 / 4 = 2.5.
        return weapon.effectValues[0] * (1 + extraHits) / weapon.coolDown[0] / weapon.Shape.Cells.Count;
    }
}
