/*
 * Runs a test server whose limits are lowered far enough that a few kilobytes reach them, and
 * checks which answer each excess gets: 413 for one body too long, 429 for too many bytes in a
 * minute, 507 for too much stored text. Ordinary saves go through the player helpers. Refusals
 * that must come before the body is complete go through Unsent, which writes raw HTTP over a
 * socket and leaves the body unfinished. Each test has its own server, so one test's spending does
 * not count in another.
 */
using System.Net.Sockets;
using System.Text;

namespace Emberlane.Server.Tests;

/// <summary>
/// No player's bodies cost the others: each route takes only what its largest use needs, and each player's writes so
/// many bytes a minute and so much stored text.
/// </summary>
public sealed class BodyBudgetTests : IDisposable
{
    /// <summary>
    /// 65,536 bytes. The 429 case declares 65,537, which must stay under the row route's own bound,
    /// or the answer would be 413 instead.
    /// </summary>
    const int Budget = 64 * 1024;
    /// <summary>
    /// Counted in characters, as the refusal's message says. The saves of the quota test add up to
    /// about 21,000 characters, well inside Budget, so its refusals cannot come from the byte
    /// budget.
    /// </summary>
    const int Quota = 10_000;

    readonly TestServer server = new(adjust: options =>
        options with
        {
            BytesWrittenPerMinute = Budget,
            StoredTextPerPlayer = Quota,
        }
    );

    public void Dispose() => server.Dispose();

    /// <summary>The head says how long the body is, and only a little of it follows: the answer cannot wait for it.</summary>
    [Theory]
    [InlineData(Routes.UpdateRow, Limits.BodyBytes + 1, 413)]
    [InlineData(Routes.UpdateRows, Limits.BodyBytes + 1, 413)]
    [InlineData(Routes.CreateNickname, Limits.CallBodyBytes + 1, 413)]
    [InlineData(Routes.SignIn, Limits.CallBodyBytes + 1, 413)]
    [InlineData(Routes.UpdateRow, Budget + 1, 429)]
    public async Task ABodyPastTheBoundOrTheBudgetIsRefusedBeforeItIsSent(string route, int length, int status)
    {
        var player = await server.Player("새벽별");

        var (answered, body) = await Unsent(route, player.Tokens.AccessToken, $"Content-Length: {length}");

        // Only one byte of the declared body was sent, so a server that waited for the rest would
        // run into the timeout in Unsent instead of answering.
        Assert.Equal(status, answered);
        Assert.Contains(status == 413 ? "at most" : "try again in a minute", body);
        // A refused body must leave the player able to write: had its declared length been charged
        // to the budget, this save would get 429.
        Assert.Equal(200, await player.Save("Goods", new() { ["Diamond"] = 1 }));
    }

    [Theory]
    [InlineData(Limits.CallBodyBytes + 1, 413)]
    [InlineData(100, 200)]
    public async Task ABodyOfNoStatedLengthIsCutOffAtTheBound(int length, int expected)
    {
        var player = await server.Stranger().Join("새벽별");
        var json = $$"""{"nickname":"새벽별"}""";
        // PadRight counts characters, while each of the three Hangul letters takes three bytes in
        // UTF-8, so the body is six bytes longer than the stated length: 100 gives 106 bytes. The
        // case past the bound stays past it.
        var padded = json.PadRight(length - 2) + "\r\n";
        // A chunk is its size in hexadecimal, its data, then a chunk of size zero that ends the
        // body. The size must count bytes: 106 is written as 6a, and a count of characters would
        // break the framing.
        var chunk = $"{Encoding.UTF8.GetByteCount(padded):x}\r\n{padded}\r\n0\r\n\r\n";

        var (status, body) = await Unsent(
            Routes.CreateNickname,
            player.Tokens.AccessToken,
            "Transfer-Encoding: chunked",
            chunk
        );

        Assert.True(status == expected, body);
        Assert.Equal(expected == 413, body.Contains("at most"));
    }

    [Fact]
    public async Task AFullBagAtItsLongestIsSaved()
    {
        // The shared server's quota of 10,000 characters would refuse this bag, so the test takes
        // a server with the default limits.
        using var roomy = new TestServer();
        var player = await roomy.Player("새벽별");
        // Ten thousand items, each with the most digits that the game writes in any of its fields.
        var record = "False,196,5,200,2147483647,4,9999,25_25_25_25,12_12_12_12,9999_9999_9999_9999";
        // A record has 77 characters, so 10,000 of them with 9,999 slashes between make 779,999
        // characters in one column.
        var bag = string.Join('/', Enumerable.Repeat(record, 10_000));
        var worn = string.Join('/', Enumerable.Repeat(record.Replace("False", "True"), 8));

        var saved = await player.Save("Inventory", new() { ["InventoryData"] = bag, ["EquipItemData"] = worn });

        Assert.Equal(200, saved);
        Assert.Equal(bag, (await player.Row("Inventory"))["InventoryData"]["S"].Text);
    }

    [Fact]
    public async Task OnePlayersBudgetOfBytesIsTheirOwn()
    {
        var (greedy, other) = (await server.Player("새벽별"), await server.Player("저녁별"));
        var save = new ColumnValues { ["Memo"] = new string('x', 9_000) };
        var row = await greedy.RowId("Shop");

        var statuses = new List<int>();
        // Eight memos alone carry 72,000 characters, more than the 65,536 bytes of the budget, so
        // the refusals begin by the eighth save and the last of ten must be one.
        for (var i = 0; i < 10; i++)
            statuses.Add(await greedy.Status(Routes.UpdateRow, new UpdateRowRequest("Shop", row, save)));

        Assert.Equal(200, statuses[0]);
        Assert.Equal(429, statuses[^1]);
        Assert.Equal(200, await other.Save("Shop", save));
    }

    [Fact]
    public async Task StoredTextPastTheQuotaIsRefusedButWhatKeepsOrShrinksItIsNot()
    {
        var player = await server.Player("새벽별");
        Assert.Equal(200, await player.Save("Inventory", new() { ["InventoryData"] = new string('x', 6_000) }));

        // 6,000 stored characters and 5,000 new ones would make 11,000, over the quota of 10,000.
        var refused = await player.Post(
            Routes.UpdateRow,
            new UpdateRowRequest("Shop", await player.RowId("Shop"), new() { ["Memo"] = new string('y', 5_000) })
        );

        Assert.Equal((507, "QuotaExceeded"), ((int)refused.Status, refused.ErrorCode));
        Assert.Contains($"{Quota} characters", refused.Message);
        Assert.False((await player.Row("Shop"))["Memo"].Exists);
        // The new text replaces the old one, so the total falls from 6,000 to 5,000. The memo of
        // 4,000 then brings it to 9,000, still within the quota.
        Assert.Equal(200, await player.Save("Inventory", new() { ["InventoryData"] = new string('z', 5_000) }));
        Assert.Equal(200, await player.Save("Shop", new() { ["Memo"] = new string('y', 4_000), ["Gold"] = 5 }));
        Assert.Equal(200, await player.Save("Goods", new() { ["Diamond"] = 1 }));
        // 9,000 and 1,001 make 10,001, one character too many.
        Assert.Equal(507, await player.Save("Goods", new() { ["Note"] = new string('!', 1_001) }));
    }

    /// <summary>Sends a request's head and the start of its body, and reads the answer that comes meanwhile.</summary>
    async Task<(int Status, string Body)> Unsent(string route, string token, string framing, string start = "{")
    {
        using var tcp = new TcpClient();
        // Bounds the connection, the write and the reads together, so a server that waits for the
        // missing body fails the test instead of hanging it.
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        await tcp.ConnectAsync(server.Running.Address.Host, server.Running.Address.Port, timeout.Token);
        var stream = tcp.GetStream();
        var head =
            $"POST {route} HTTP/1.1\r\nHost: localhost\r\nAuthorization: Bearer {token}\r\n"
            + $"{Wire.SequenceHeader}: 1000000\r\nContent-Type: application/json\r\n{framing}\r\n\r\n{start}";
        await stream.WriteAsync(Encoding.UTF8.GetBytes(head), timeout.Token);

        var answer = new StringBuilder();
        var buffer = new byte[4096];
        // An answer may arrive in several reads. The loop ends once the stated length is there, or
        // when the server closes the connection.
        while (!IsWhole(answer.ToString()))
        {
            var read = await stream.ReadAsync(buffer, timeout.Token);
            if (read == 0)
                break;
            answer.Append(Encoding.UTF8.GetString(buffer, 0, read));
        }
        var text = answer.ToString();
        // In "HTTP/1.1 413" the status stands at characters 9 to 11. The body begins after the
        // four characters of the blank line.
        return (int.Parse(text[9..12]), text[(text.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4)..]);
    }

    /// <summary>
    /// An answer without a Content-Length never counts as whole, so Unsent then reads until the
    /// connection closes. With the blank line at 100 and a length of 20, the answer is whole at 124
    /// characters.
    /// </summary>
    static bool IsWhole(string answer) =>
        answer.IndexOf("\r\n\r\n", StringComparison.Ordinal) is > 0 and var end
        && answer.Split("\r\n").FirstOrDefault(line => line.StartsWith("Content-Length:", StringComparison.Ordinal))
            is { } length
        && answer.Length - end - 4 >= int.Parse(length["Content-Length:".Length..]);
}
