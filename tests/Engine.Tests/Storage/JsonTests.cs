/*
 * Pins down the JSON form of records: public fields are written in order of declaration with enums
 * as numbers, and reading accepts missing or unknown fields but throws on broken text and wrong
 * types.
 */
using System.Text.Json;

namespace KeepersDay.Engine.Tests;

public sealed class JsonTests
{
    private enum Kind
    {
        Plain = 0,
        Rare = 10,
    }

    [Fact]
    public void WritesFieldsInOrderAndCompactly()
    {
        var record = new Record { Stamp = "2030-06-01T12:00:00+02:00", Items = [new Item { Kind = Kind.Rare, Weight = 1.5f }] };

        // Id is null yet is written as an empty string, and IsEmpty doesn't appear because it is a
        // property.
        Assert.Equal(
            """{"Level":-1,"Stamp":"2030-06-01T12:00:00+02:00","Id":"","Items":[{"Kind":10,"Weight":1.5}]}""",
            Json.Write(record));
    }

    [Fact]
    public void MissingFieldsKeepTheirInitialValuesAndAnEmptyListIsNotAMissingOne()
    {
        // A null for Level counts like a missing field, so the initial -1 stays.
        Record sparse = Json.Read<Record>("""{"Id":"a","Level":null,"Unknown":[1]}""")!;

        Assert.Equal((-1, "a", null), (sparse.Level, sparse.Id, sparse.Items));
        Assert.Empty(Json.Read<Record>("""{"Items":[]}""")!.Items!);
        Assert.Equal(Kind.Rare, Json.Read<Item>("""{"Kind":10}""").Kind);
        Assert.Null(Json.Read<Record>(""));
    }

    /// <summary>
    /// 99999999999 is beyond int and 1e99 beyond float; both must throw rather than wrap round or
    /// become infinity.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("[]")]
    [InlineData("""{"Level":"3"}""")]
    [InlineData("""{"Level":1.5}""")]
    [InlineData("""{"Level":99999999999}""")]
    [InlineData("""{"Items":{}}""")]
    [InlineData("""{"Items":[{"Weight":1e99}]}""")]
    public void BadTextThrows(string text) => Assert.ThrowsAny<JsonException>(() => Json.Read<Record>(text));

    private struct Item
    {
        public Kind Kind;
        public float Weight;
    }

    private sealed class Record
    {
        public int Level = -1;
        public string? Stamp;
        public string? Id = null;
        public List<Item>? Items;

        public bool IsEmpty => Level < 0;
    }
}
