/*
 * Simulates a full disk by stopping the SQLite file from growing, then lets it grow again, twice
 * over, and counts the warnings that the server logs. Large saves fail while the limit holds, and
 * one small call and the later saves must succeed. The log is judged only at the end, over both
 * episodes.
 */
using Microsoft.Extensions.Logging;

namespace Emberlane.Server.Tests;

/// <summary>
/// A full disk refuses the writes with 507, and the log says so once, not once for each of them, nor again for each
/// small write that still fits meanwhile.
/// </summary>
public sealed class FullDiskTests : IDisposable
{
    readonly LoggedErrors logged = new(LogLevel.Warning);
    readonly TestServer server;

    /// <summary>
    /// The options refer to the logged field, which a field initializer could not do, so the server
    /// is made here.
    /// </summary>
    public FullDiskTests() =>
        server = new(adjust: options => options with { Logging = logging => logging.AddProvider(logged) });

    public void Dispose() => server.Dispose();

    [SqliteFact]
    public async Task EachEpisodeIsLoggedOnce()
    {
        var player = await server.Player("새벽별");
        var other = await server.Player("저녁별");
        for (var episode = 0; episode < 2; episode++)
        {
            // The file may grow no further.
            await server.Running.Database.Write(sql => sql.Run("PRAGMA max_page_count = 1"));
            for (var i = 0; i < 10; i++)
            {
                var refused = await player.Post(
                    Routes.UpdateRow,
                    new UpdateRowRequest("Shop", await player.RowId("Shop"), new() { [$"Memo{i}"] = Filler(i) })
                );
                // Each try names another column with 50,000 new characters, which do not fit into
                // the pages that the file already has.
                Assert.Equal((507, "DiskFull"), ((int)refused.Status, refused.ErrorCode));
            }
            // This success falls in the middle of the episode and must not make the log report
            // that it is over.
            Assert.Equal(200, await other.Status(Routes.CheckToken));
            await server.Running.Database.Write(sql => sql.Run("PRAGMA max_page_count = 1000000"));
            Assert.Equal(200, await player.Save("Shop", new() { ["Memo"] = Filler(episode) }));
            // The two saves after the limit is lifted lie a minute apart on the server's clock, so
            // the episode is over before the next one begins.
            server.Clock.Advance(TimeSpan.FromMinutes(1));
            Assert.Equal(200, await player.Save("Shop", new() { ["Memo"] = Filler(episode + 1) }));
        }

        string[] told = [.. logged.All.Where(line => line.Contains("disk", StringComparison.Ordinal))];
        Assert.True(told.Length == 4, string.Join("\n", logged.All));
        // Each episode leaves two lines: one says that the disk is full, the other mentions the
        // disk without saying so.
        Assert.Equal([true, false, true, false], told.Select(line => line.Contains("is full")));
        Assert.Equal(4, logged.All.Count);
    }

    static string Filler(int seed) => new((char)('a' + seed), 50_000);
}
