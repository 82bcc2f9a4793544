/*
 * Checks the JSON form of plain records: what is written, what can be read back and what is
 * refused.
 */
using System.Globalization;

namespace Haversack.Engine.Tests;

public class JsonTests
{
    private const string Text = """{"speed":1.7,"day":5,"rows":[{"count":3}]}""";

    [Fact]
    public void A_record_is_its_fields_in_order_in_any_culture()
    {
        // A comma as the decimal sign would break 1.7 if numbers were written by the current
        // culture.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };

        Assert.Equal(
            Text,
            Json.Write(
                new Record
                {
                    speed = 1.7f,
                    day = DayOfWeek.Friday,
                    rows = [new(3)],
                }
            )
        );
        // The round trip also proves that the read-only count is filled in. The Total property
        // never appears in the text.
        Assert.Equal(Text, Json.Write(Json.Read<Record>(Text)));
        // An unknown name is ignored, and a missing field keeps its initial value.
        Assert.Equal(1, Json.Read<Record>("""{"retired":true}""").speed);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"speed":"fast"}""")]
    [InlineData("""{"rows":null}""")]
    [InlineData("""{"rows":[null]}""")]
    public void Wrong_text_is_refused(string text) => Assert.False(Json.TryRead<Record>(text, out _));

    private sealed class Record
    {
        public float speed = 1;
        public DayOfWeek day;
        public List<Row> rows = [];

        public int Total => rows.Sum(row => row.count);
    }

    private sealed class Row()
    {
        /// <summary>
        /// Public fields, even read-only ones, are what gets stored.
        /// </summary>
        public readonly int count;

        public Row(int count)
            : this() => this.count = count;
    }
}
