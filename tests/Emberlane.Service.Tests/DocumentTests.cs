/*
 * Feeds small JSON bodies to Document.Parse through the Parse helper and checks the rows, cells
 * and values that come out. One theory covers readable values, the other broken bodies, and the
 * fact covers nested lists and maps. The expected results ask for empty or zero values where
 * nothing usable is found, not for an exception.
 */
using System.Text;

namespace Emberlane.Backend.Tests;

public sealed class DocumentTests
{
    /// <summary>
    /// Text keeps the digits as written, while numbers are fitted to their type: 5000000000 stays
    /// whole as a long but stops at int.MaxValue as an int, and 1e999 reads as 0 in both.
    /// </summary>
    [Theory]
    [InlineData("""{"S":"새벽별"}""", "새벽별", 0, 0)]
    [InlineData("""{"N":"-7"}""", "-7", -7, -7)]
    [InlineData("""{"N":"5000000000"}""", "5000000000", 5_000_000_000, int.MaxValue)]
    [InlineData("""{"N":"1e999"}""", "1e999", 0, 0)]
    [InlineData("""{"S":["x"]}""", "", 0, 0)]
    [InlineData("\"plain\"", "plain", 0, 0)]
    [InlineData("12", "12", 12, 12)]
    [InlineData("null", "", 0, 0)]
    public void AValueReadsTheSamePlainOrInACell(string json, string text, long wide, int narrow)
    {
        var value = Parse($$"""{"rows":[{"a":{{json}} }]}""").FirstRow["a"];

        Assert.Equal((text, wide, narrow), (value.Text, value.Long, value.Int));
    }

    [Fact]
    public void ListsAndMapsAreUnwrappedAndCellsKeepTheirKind()
    {
        var map = Parse("""{"L":[{"M":{"a":{"S":"1"},"b":{"N":"1"}}}]}""").Items.Single();

        Assert.Equal(1, map["b"].Int);
        Assert.Equal(
            [("a", true, false), ("b", false, true)],
            map.Members.Select(it => (it.Name, it.Value.IsTextCell, it.Value.IsNumberCell))
        );
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("[1]")]
    [InlineData("""{"rows":[{"a":""")]
    [InlineData("""{"rows":7}""")]
    [InlineData("""{"rows":[null]}""")]
    [InlineData("""{"rows":[{"a":{"S":"\ud800"}}]}""")]
    [InlineData("""{"rows":[{"\ud800":1}]}""")]
    public void AHostileBodyReadsAsNothing(string json)
    {
        // FirstRow must give a row even when none could be read, so that a missing cell can still
        // be asked for its values.
        var row = Parse(json).FirstRow;

        Assert.Empty(row.Members);
        Assert.Equal((false, "", null, null), (row["a"].Exists, row["a"].Text, row["a"].Number, row["a"].Time));
    }

    static Document Parse(string json) => Document.Parse(Encoding.UTF8.GetBytes(json));
}
