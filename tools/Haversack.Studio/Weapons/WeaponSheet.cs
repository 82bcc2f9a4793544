namespace Haversack.Studio;

/// <summary>The hand-written source of the weapon and shape tables.</summary>
public sealed class WeaponSheet
{
    public const string File = "data/sheets/weapons.json";

    public required List<WeaponRow> weapons;

    /// <summary>A drawing for each <see cref="ShapeType"/>, in order.</summary>
    public required List<List<string>> shapes;

    /// <summary>For each rarity level of the player, the chances from common upward.</summary>
    public required List<List<float>> rarityRates;

    /// <summary>By the number of battles lost in a row, from 0.</summary>
    public required List<float> pityRates;
    public required List<RandomWeaponInfo> tutorialOffers;
    public required List<RandomWeaponInfo> tutorialReroll;

    public DataAllWeapon MakeCatalogue(ContentFolder content) =>
        new()
        {
            allWeapons = weapons.ConvertAll(row => row.MakeEntry(content)),
            listPoolRateWeapon = rarityRates.ConvertAll(MakeRates),
            listPoolRateWeaponWhenLose =
            [
                .. pityRates.Select((rate, lost) => new RateWeaponByRarityWhenLose { amountLose = lost, rate = rate }),
            ],
            listFirstWave1 = tutorialOffers,
            listFirstWave2 = tutorialReroll,
        };

    public DataShapeItem SetUpShapes() =>
        new()
        {
            listShapeInfo = [.. shapes.Select((rows, i) => new ShapeInfo { shapeType = (ShapeType)i, rows = rows })],
        };

    private static RateWeaponByRarityInfo MakeRates(List<float> rates) =>
        new()
        {
            rateWeaponByRarityInfo =
            [
                .. rates.Select((rate, i) => new RateWeaponByRarity { rarityType = (RarityType)i, rate = rate }),
            ],
        };
}
