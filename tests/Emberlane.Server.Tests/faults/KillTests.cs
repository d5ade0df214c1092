/*
 * Checks that writes the server acknowledged outlive the death of its process. The test starts a
 * ServerProcess on a temporary SQLite file and lets Regular players write to it without pause. It
 * then repeats one cycle: wait for load, kill, check the file, mail more posts, start again on the
 * same address. Check compares what each player was told with what the file holds, so it runs only
 * while the server is down. The players' own counts of successes decide when the next kill may
 * come.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;

namespace Emberlane.Server.Tests;

/// <summary>The server's program killed at random moments while a crowd plays on one database file.</summary>
public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// Fixes the kill delays and, with the player's number added, each player's choices; the
    /// interleaving of tasks and processes still varies between runs.
    /// </summary>
    const int Seed = 20270104;
    const int Kills = 50;
    const int Players = 12;
    const int PostsEach = 3;
    const int CouponCount = 40;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("emberlane-kill-");
    /// <summary>
    /// Summed over the first start and the one after each kill, 51 in a full run, and only
    /// reported.
    /// </summary>
    TimeSpan starting;

    /// <summary>
    /// Inside this class File means this path and hides System.IO.File.
    /// </summary>
    string File => Path.Combine(folder.FullName, "server.db");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task NoAcknowledgedWriteIsLostAndNothingPaysTwice()
    {
        var random = new Random(Seed);
        var clock = Stopwatch.StartNew();
        // Chosen once, because the players' clients keep this address through every restart.
        var address = new Uri($"http://127.0.0.1:{FreePort()}");
        string[] coupons = [.. Enumerable.Range(0, CouponCount).Select(number => $"EMBER{number:00}")];
        var crowd = Enumerable
            .Range(0, Players)
            .Select(number => new Regular($"단골{number:00}", address, Seed + number) { Coupons = coupons })
            .ToList();
        ServerProcess? server = null;
        try
        {
            server = await Start(address);
            await Task.WhenAll(crowd.Select(player => player.Join()));
            // The accounts must exist before mail goes to all, and the mail before ReadMail, so
            // that play begins with posts to ask for.
            Operate(["mail", "--all", "골드", "100", "보상"], PostsEach);
            foreach (var code in coupons)
                Operate(["coupon", "add", code, "다이아몬드", "10"], 1);
            await Task.WhenAll(crowd.Select(player => player.ReadMail()));

            using var stop = new CancellationTokenSource();
            // Before stop is cancelled this task can end only if every player's loop has thrown,
            // and awaiting it below rethrows.
            var play = Task.WhenAll(crowd.Select(player => Task.Run(() => player.Play(stop.Token))));
            for (var kill = 1; kill <= Kills; kill++)
            {
                await UnderLoad(crowd, play);
                // Adds 0 to 199 ms, so that the kills fall at different points of the writes.
                await Task.WhenAny(Task.Delay(random.Next(0, 200)), play);
                server.Dispose();
                Check(crowd, $"after kill {kill}");
                // A received post pays nothing more, so each round needs new ones to keep the
                // receiving calls at risk.
                Operate(["mail", "--all", "골드", "100", "보상"], PostsEach);
                server = await Start(address);
            }
            // Players look at the token only between calls, so the server has to stay up until
            // play has ended, or the last calls would go unanswered.
            stop.Cancel();
            await play;
            server.Dispose();
            var last = Check(crowd, "after the last calls");
            // Without a call that gave up, the server holds no receipt that its player never heard of.
            if (crowd.Sum(player => player.TimedOut) == 0)
                Assert.Equal((last.Posts, last.Coupons), Paid(crowd));

            var acknowledged = crowd.Sum(player => player.Acknowledged);
            output.WriteLine(
                $"{Kills} kills of {Players} players' play in {clock.Elapsed.TotalSeconds:0.0} s: "
                    + $"{acknowledged} writes acknowledged, {crowd.Sum(player => player.Resent)} sent again, "
                    + $"{crowd.Sum(player => player.TimedOut)} given up, "
                    + $"{starting.TotalSeconds:0.0} s of starting, "
                    + $"{last.Posts} posts and {last.Coupons} coupons paid"
            );
            // UnderLoad waits for 12 more successes in each of 50 rounds, which makes 600; a run
            // that stays at or below that has hardly tested anything.
            Assert.True(acknowledged > Kills * Players, $"only {acknowledged} writes were acknowledged");
        }
        finally
        {
            // After a full run this is the second Dispose of the same server, so ServerProcess
            // must bear being disposed twice.
            server?.Dispose();
            foreach (var player in crowd)
                player.Dispose();
        }
    }

    // The kill comes once the new process is answering, which its first calls take a while to reach.
    static async Task UnderLoad(List<Regular> crowd, Task play)
    {
        // The goal is a sum over the crowd: 12 more successes may come from a few quick players.
        var before = crowd.Sum(player => player.Acknowledged);
        while (crowd.Sum(player => player.Acknowledged) < before + crowd.Count && !play.IsCompleted)
            await Task.Delay(5);
    }

    async Task<ServerProcess> Start(Uri address)
    {
        var started = Stopwatch.StartNew();
        var server = new ServerProcess(new ServerOptions { Database = File }, "serve", "--listen", address.Authority);
        await server.Address();
        starting += started.Elapsed;
        return server;
    }

    // Operator commands work on the file itself, as they do from another process, whether the server runs or not.
    void Operate(string[] line, int times)
    {
        using var database = new Database(new ServerOptions { Database = File });
        for (var time = 0; time < times; time++)
            Assert.Equal(0, new Operator(database).Run(line, TextWriter.Null));
    }

    /// <summary>With the server dead, reads the file as the next start will find it.</summary>
    (int Posts, int Coupons) Check(List<Regular> crowd, string when)
    {
        // Taken before the file is read, as the players are still running; what they count later
        // is left to the next check.
        var acknowledged = crowd.ToDictionary(player => player.Nickname, player => player.Snapshot());
        Assert.Equal("ok", Integrity());
        using var database = new Database(new ServerOptions { Database = File });
        var records = new PlayerRecords(database, new ServerOptions { Database = File });
        var (paidPosts, usedCoupons) = (0, 0);
        foreach (var (nickname, ack) in acknowledged)
        {
            Assert.Empty(ack.Surprises);
            var gold = long.Parse(records.Read(nickname, "Character", "Gold") ?? "0");
            // A save may be committed and its answer lost in the kill, so the file may be ahead
            // but not behind: with 7 acknowledged, 8 passes and 6 fails.
            Assert.True(gold >= ack.Saved, $"{when}: {nickname} was acknowledged {ack.Saved} gold but has {gold}");
            // Both kinds of save write one value to Gold and Exp, so a difference would be half a
            // save.
            Assert.Equal($"{gold}", records.Read(nickname, "Character", "Exp") ?? "0");
            // Only the joint save writes these two, in separate rows, so they differ if just one
            // row was kept.
            Assert.Equal(records.Read(nickname, "Character", "Joint"), records.Read(nickname, "Goods", "Diamond"));
            var power = long.Parse(records.Read(nickname, "Ranking", "CombatPower") ?? "0");
            Assert.True(power >= ack.Ranked, $"{when}: {nickname} was acknowledged {ack.Ranked} but has {power}");
            Assert.Equal(power, Score(database, nickname));

            var received = Received(database, nickname);
            foreach (var (post, paid) in ack.PaidPosts)
            {
                // The count comes from the answers: a post paid again when its call was resent
                // would stand at 2.
                Assert.True(paid == 1, $"{when}: {nickname}'s post of {post:O} paid {paid} times");
                Assert.Contains(post.ToUnixTimeMilliseconds(), received);
            }
            var used = Used(database, nickname);
            foreach (var (code, times) in ack.UsedCoupons)
            {
                Assert.True(times == 1, $"{when}: {nickname} used {code} {times} times");
                Assert.Contains(code, used);
            }
            (paidPosts, usedCoupons) = (paidPosts + ack.PaidPosts.Count, usedCoupons + ack.UsedCoupons.Count);
        }
        return (paidPosts, usedCoupons);
    }

    (int Posts, int Coupons) Paid(List<Regular> crowd)
    {
        // Counts receipts in the file, where Check counts answers; a surplus here is a payment
        // that no player was told of.
        using var database = new Database(new ServerOptions { Database = File });
        return (
            crowd.Sum(player => Received(database, player.Nickname).Count),
            crowd.Sum(player => Used(database, player.Nickname).Count)
        );
    }

    string Integrity()
    {
        // Without pooling, closing the connection releases the file, which the next server and the
        // folder's deletion need.
        using var connection = new SqliteConnection($"Data Source={File};Pooling=False");
        connection.Open();
        using var check = connection.CreateCommand();
        check.CommandText = "PRAGMA integrity_check";
        return $"{check.ExecuteScalar()}";
    }

    static long Score(Database database, string nickname) =>
        database
            .Read(sql =>
                sql.First<long>(
                    """
                    SELECT score FROM scores JOIN accounts ON accounts.id = scores.account_id
                    WHERE nickname = @nickname AND board = @Id
                    """,
                    new { nickname, Board.CombatPower.Id }
                )
            )
            .GetAwaiter()
            .GetResult();

    /// <summary>
    /// Posts are known by their sending time in Unix milliseconds, the form to which Check converts
    /// the client's times.
    /// </summary>
    static HashSet<long> Received(Database database, string nickname) =>
        [
            .. database
                .Read(sql =>
                    sql.All<long>(
                        """
                        SELECT sent_at FROM posts JOIN accounts ON accounts.id = posts.account_id
                        WHERE nickname = @nickname AND received_at IS NOT NULL
                        """,
                        new { nickname }
                    )
                )
                .GetAwaiter()
                .GetResult(),
        ];

    static HashSet<string> Used(Database database, string nickname) =>
        [
            .. database
                .Read(sql =>
                    sql.All<string>(
                        """
                        SELECT code FROM coupon_uses
                        JOIN coupons ON coupons.id = coupon_uses.coupon_id
                        JOIN accounts ON accounts.id = coupon_uses.account_id
                        WHERE nickname = @nickname
                        """,
                        new { nickname }
                    )
                )
                .GetAwaiter()
                .GetResult(),
        ];

    /// <summary>
    /// Port 0 lets the system pick a free port; the probe closes on return, so that the server can
    /// bind it.
    /// </summary>
    internal static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
