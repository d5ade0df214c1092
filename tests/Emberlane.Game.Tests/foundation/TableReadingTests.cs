/*
 * Checks how table text and scene JSON become typed data, and how mistakes in them are reported.
 * ContentHost supplies the content: a test puts its own text into Replaced before it constructs a
 * database, because the constructor reads the table. Table errors are collected in the host's
 * Errors and leave a partly filled or empty database, whereas scene data throws a
 * ContentException.
 */
namespace Emberlane.Game.Tests;

public sealed class TableReadingTests : IDisposable
{
    readonly ContentHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Any mix of CR and LF ends a line. A line that is blank or has an empty first cell gives no
    /// row, cells beyond the header are dropped, a short line still counts, and of two columns with
    /// the same name the later wins.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("a,b", "")]
    [InlineData("a\r\n1\n\r2\n3\r4\n", "1 2 3 4")]
    [InlineData("a,b\n\n,skipped\n1,x,beyond\n\n2", "1 2")]
    [InlineData("a,a\nearlier,later", "later")]
    public void LinesBecomeRows(string text, string cells) =>
        Assert.Equal(cells, string.Join(' ', CSVReader.Parse("t", text).Select(row => row.Text("a"))));

    /// <summary>
    /// A whole number that fits an int becomes one. Fractions, quoted numbers with separators and
    /// larger values become floats; the rest stays text, with backslashes removed.
    /// </summary>
    [Theory]
    [InlineData("007", 7)]
    [InlineData(" -3 ", -3)]
    [InlineData("1.5", 1.5f)]
    [InlineData("\"1,000\"", 1000f)]
    [InlineData("3000000000", 3e9f)]
    [InlineData("\"불, 얼음\"", "불, 얼음")]
    [InlineData(@"a\b", "ab")]
    [InlineData("", "")]
    public void CellsAreTyped(string cell, object value) =>
        Assert.Equal(value, CSVReader.Parse("t", $"a,b,c\nx,{cell},y").Single()["b"]);

    /// <summary>
    /// Values too large for an int pass through a float. Floats near 12345680000 lie 1024 apart and
    /// cannot hold it exactly, so the expected result needs rounding to seven digits and not a
    /// plain cast.
    /// </summary>
    [Fact]
    public void ThresholdsBeyond32BitsKeepSevenDigits()
    {
        host.Replaced["tables/experience"] = "필요 경험치\n2147483647\n12345670000\n12345678901";
        Assert.Equal([2147483647, 12345670000, 12345680000], new ExpDB().expList);
    }

    [Theory]
    [InlineData(",50,", ",many,", "퀘스트 클리어 조건")]
    [InlineData(",50,", ",3000000000,", "퀘스트 클리어 조건")]
    [InlineData("일반장비", "보통장비", "드랍 장비")]
    [InlineData("일반장비", "1", "드랍 장비")]
    [InlineData("0/1", "4", "출몰 몬스터")]
    [InlineData("0/1", "0/x", "출몰 몬스터")]
    [InlineData(",nowhere", "", "프리팹 경로")]
    public void ADataErrorIsLoggedWithItsPlaceAndStopsTheFilling(string good, string bad, string column)
    {
        const string Ground = "0,들판,0/1,50,100,일반장비,없음,없음,없음,매직장비,1,nowhere";
        host.Replaced["tables/grounds"] = $"""
            사냥터 코드,이름,출몰 몬스터,퀘스트 클리어 조건,퀘스트 클리어 보상,드랍 장비,드랍 강화석,드랍 각인석,드랍 세공석,보스 드랍 장비,레벨 제한,프리팹 경로
            {Ground}

            {Ground.Replace(good, bad)}
            {Ground}
            """;

        // All three slots exist, but filling stops at the bad row, so the sound row after it stays
        // blank too.
        Assert.Equal(["들판", "", ""], new HuntingGroundDB().huntingGrounds.Select(ground => ground.name));
        Assert.StartsWith(
            $"content/tables/grounds.csv, row 1 (line 4), column \"{column}\": ",
            Assert.Single(host.Errors)
        );
    }

    /// <summary>
    /// With thresholds 0, 100 and 300, a total of 200 is level 2 at (200 - 100) / (300 - 100) =
    /// 0.5. The last threshold opens no further level; it only fills the bar, and totals outside
    /// the curve are clamped.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0f)]
    [InlineData(50, 1, 0.5f)]
    [InlineData(100, 2, 0f)]
    [InlineData(200, 2, 0.5f)]
    [InlineData(300, 2, 1f)]
    [InlineData(5_000_000_000, 2, 1f)]
    [InlineData(-10, 1, 0f)]
    public void APlayerAndAGuildReadTheirLevelsOffTheSameCurve(long total, int level, float progress)
    {
        const string Ends = "필요 경험치\n0\n100\n300";
        (host.Replaced["tables/experience"], host.Replaced["tables/guild-experience"]) = (Ends, Ends);
        var (player, guild) = (new ExpDB(), new GuildExpDB());

        Assert.Equal((level, progress), (player.LevelOf(total), player.ProgressOf(total)));
        Assert.Equal((level, progress), (guild.LevelOf(total), guild.ProgressOf(total)));
    }

    [Fact]
    public void AMissingTableIsLoggedAndEmpty()
    {
        // A null replacement makes the table count as missing.
        host.Replaced["tables/items"] = null;
        var db = new ItemDB();
        Assert.Equal((0, 0), (db.items_info.Length, db.weaponCount));
        Assert.Contains("tables/items", Assert.Single(host.Errors));
    }

    [Theory]
    [InlineData("""{ "itemType": "금", "count": 1 }""", "$[1].itemType")]
    [InlineData("""{ "itemType": 0, "count": 1 }""", "$[1].itemType")]
    [InlineData("""{ "itemType": "골드", "count": 1, "cuont": 1 }""", "$[1].cuont")]
    [InlineData("""{ "itemType": "골드" }""", "$[1]")]
    public void AMistakeInSceneDataNamesItsPlace(string entry, string path)
    {
        const string Good = """{ "itemType": "교본", "count": 3 }""";
        Assert.Equal(new itemInfo(RewardType.교본, 3), SceneData.Parse<itemInfo>("gifts", Good));

        var error = Assert.Throws<ContentException>(() => SceneData.Parse<itemInfo[]>("gifts", $"[{Good},\n{entry}]"));
        Assert.StartsWith($"content/scene/gifts.json, line 2, at {path}: ", error.Message);
    }
}
