/*
 * Checks the reading, validation and writing of the game's data tables. The first test loads the
 * real tables; the others mostly use small tables declared at the end, which Read wraps around the
 * rows of a test. Faults have to name the place and the field, so that whoever edits a table can
 * find them.
 */
namespace Haversack.Game.Tests.Core;

public class TableTests
{
    [Fact]
    public void EveryTableIsSound()
    {
        using var game = Playtest.Bare();
        // Guards against an empty list of types, with which LoadAll would succeed without loading
        // anything.
        Assert.Contains(typeof(AllHeroData), Tables.Types);
        Tables.LoadAll();
    }

    /// <summary>
    /// In order: an unknown field, a missing required one, an unknown name, a number in place of a
    /// name, a null list, a picture that does not exist, a vector with one part, and a null row.
    /// </summary>
    [Theory]
    [InlineData("""{ "rarity": "Rare", "rates": [1, 2], "rate": 1 }""", "rate")]
    [InlineData("""{ "rates": [1, 2] }""", "rarity")]
    [InlineData("""{ "rarity": "Mythic", "rates": [1, 2] }""", "$.rows[0].rarity")]
    [InlineData("""{ "rarity": 2, "rates": [1, 2] }""", "$.rows[0].rarity")]
    [InlineData("""{ "rarity": "Rare", "rates": null }""", "$.rows[0].rates")]
    [InlineData("""{ "rarity": "Rare", "rates": [1, 2], "icon": "no/such" }""", "$.rows[0].icon")]
    [InlineData("""{ "rarity": "Rare", "rates": [1, 2], "at": [1] }""", "$.rows[0].at")]
    [InlineData("null", "$.rows")]
    public void AFaultyRowIsRefusedWithItsPlace(string row, string named)
    {
        using var game = Playtest.Bare();
        var fault = Assert.Throws<ContentException>(() => Read(row));
        Assert.StartsWith("sample.json:2 at", fault.Message);
        Assert.Contains(named, fault.Message);
    }

    [Fact]
    public void TheRulesOfNestedRowsAreChecked()
    {
        // Reading succeeds although the second row is a rate short; only the separate check
        // reports it, with the row's index counted from zero.
        var table = Read("""{ "rarity": "Rare", "rates": [1, 2] }, { "rarity": "Epic", "rates": [1] }""");
        Assert.Equal(
            ["sample.json at $.rows[1]: rates has 1 entries and needs 2."],
            TableCheck.ProblemsOf(table, "sample.json")
        );
    }

    [Fact]
    public void TheHolderServesTablesOnceAllHaveLoaded()
    {
        using var game = Playtest.Bare();
        var holder = AddressableDataHolder.Instance;
        holder.Initialize();
        // Initialize only starts the loading, so a request made right after it gets null.
        Assert.Null(holder.GetData<GameDataGeneral>());
        game.Until(() => holder.Initialized);
        Assert.Same(GameDataGeneral.Ins, holder.GetData<GameDataGeneral>());
    }

    [Fact]
    public void BigNumbersAreWrittenAsTheyAreRead()
    {
        // The empty last line gives the text the closing line break that the writer is expected to
        // produce. The amounts include 2500000, which must come back in full and not as a mantissa
        // with an exponent.
        const string text = """
            {
              "amounts": [
                3.4,
                0.1,
                1234.5,
                2500000
              ]
            }

            """;
        Assert.Equal(text, TableJson.Write(TableJson.Read<Amounts>(text, "amounts.json")));
    }

    private static Sample Read(string rows) => TableJson.Read<Sample>($"{{ \"rows\": [\n{rows}] }}", "sample.json");

    public sealed class Sample
    {
        public required List<Row> rows;
    }

    public sealed class Amounts
    {
        public required List<QXNumber> amounts;
    }

    /// <summary>
    /// The required fields must be present in the JSON, while icon and at may be left out. Validate
    /// covers what the types cannot express, here that there are exactly two rates.
    /// </summary>
    public sealed class Row : IValidated
    {
        public required RarityType rarity;
        public required List<float> rates;
        public Picture? icon;
        public Vector2 at;

        public void Validate(TableCheck check) => check.Count(rates, 2);
    }
}
