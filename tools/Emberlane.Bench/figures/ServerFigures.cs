/*
 * Measures how many saves a second the server answers, and how long saves and rank requests take
 * while 1,000 players call it. MeasureIn keeps one server and one crowd for the whole run and
 * takes the stages one after another: bare SQLite commits for comparison, saves as fast as the
 * answers allow, saves on a fixed beat, then rank requests. SavesAtFullTilt gives a rate, Paced a
 * 99th percentile. FillBoard has to come before the rank requests, since their figure is stated
 * for a board of 100,000.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Dapper;
using Emberlane.Backend;
using Emberlane.Server;
using Microsoft.Data.Sqlite;

namespace Emberlane.Bench;

/// <summary>What the server's program stands, with its players on loopback and every commit on the disk.</summary>
sealed class ServerFigures : IFigureGroup
{
    /// <summary>
    /// The Conditions texts below repeat these numbers and the two spells by hand, so a change here
    /// has to be made there too.
    /// </summary>
    const int Players = 1_000;
    const int Ranked = 100_000;
    const int SavesPerSecond = 2_000;
    const int RanksPerSecond = 200;
    const int Neighbours = 5;

    static readonly TimeSpan Spell = TimeSpan.FromSeconds(10);
    static readonly TimeSpan FloorSpell = TimeSpan.FromSeconds(3);

    static readonly Figure Floor = new(
        "server.floor",
        "commits/s",
        "bare durable commits of one row, one after another"
    )
    {
        Conditions = "one writer, the server's own file settings, 3 s",
    };
    static readonly Figure Saves = new("server.saves", "saves/s", "row updates that players see made durable")
    {
        Target = "≥ 2 × server.floor",
        Conditions = "1,000 players, each sending its next save once the last is answered, 10 s",
    };
    static readonly Figure SaveLatency = new("server.saves.p99", "ms", "a row update until its answer, 99th percentile")
    {
        Target = "≤ 50",
        Conditions = "1,000 players at 2,000 saves a second in all, 10 s",
    };
    static readonly Figure RankLatency = new(
        "server.rank.p99",
        "ms",
        "the own place with 5 neighbours, 99th percentile"
    )
    {
        Target = "≤ 20",
        Conditions = "100,000 players on the board, 1,000 of them asking at 200 a second",
    };

    public IReadOnlyList<Figure> Figures => [Floor, Saves, SaveLatency, RankLatency];

    public IEnumerable<(Figure, double)> Measure()
    {
        // Blocking here means that the callback returns only once the last stage has ended, so no
        // task still uses the folder when Use takes over again.
        return ScratchFolder.Use(folder => MeasureIn(folder).GetAwaiter().GetResult());
    }

    static async Task<(Figure, double)[]> MeasureIn(string folder)
    {
        var database = Path.Combine(folder, "server.db");
        using var server = await ServerProgram.Start(database);
        using var crowd = await Crowd.Join(server.Address, Players);

        // Runs while the crowd sends nothing, and in the server's own folder, so that both files
        // lie on the same disk.
        var floor = BareCommits(Path.Combine(folder, "floor.db"));
        var saves = await SavesAtFullTilt(crowd);
        var latency = await Paced(crowd, SavesPerSecond, member => member.Save, "save");

        // The stand-ins go straight into the file, beside the server, which has nothing to do meanwhile.
        using (var direct = new Database(new ServerOptions { Database = database }))
            await FillBoard(direct, crowd);
        var rank = await Paced(crowd, RanksPerSecond, member => () => member.OwnRank(Neighbours), "find a rank");
        return [(Floor, floor), (Saves, saves), (SaveLatency, latency), (RankLatency, rank)];
    }

    static double BareCommits(string path)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path }.ToString());
        connection.Open();
        // With FULL, SQLite syncs the write-ahead log at each commit; under NORMAL a WAL commit
        // would not wait for the disk, and the floor would come out far too high.
        connection.Execute("PRAGMA synchronous = FULL; PRAGMA journal_mode = WAL");
        connection.Execute("CREATE TABLE counter (n BIGINT NOT NULL); INSERT INTO counter VALUES (0)");
        var (clock, commits) = (Stopwatch.StartNew(), 0);
        for (; clock.Elapsed < FloorSpell; commits++)
        {
            using var transaction = connection.BeginTransaction();
            connection.Execute("UPDATE counter SET n = n + 1", transaction: transaction);
            transaction.Commit();
        }
        // The last commit may end after the spell, so the count is divided by the time that really
        // passed, not by 3 s.
        return commits / clock.Elapsed.TotalSeconds;
    }

    static async Task<double> SavesAtFullTilt(Crowd crowd)
    {
        var clock = Stopwatch.StartNew();
        var counts = await Task.WhenAll(
            crowd.Members.Select(async member =>
            {
                var saved = 0;
                // A player sends its next save only after the answer, so at most one save per
                // player is under way. The clock is shared, and a save begun just before the end
                // is still finished and counted.
                for (; clock.Elapsed < Spell; saved++)
                    Member.Expect(await member.Save(), "save");
                return saved;
            })
        );
        return counts.Sum() / clock.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// Each player calls on its own beat, the beats spread evenly. A call that falls due while the one before is still
    /// under way counts from when it fell due, so a slow server cannot hide its delay by slowing the callers.
    /// </summary>
    static async Task<double> Paced(Crowd crowd, int perSecond, Func<Member, Func<Task<Reply>>> call, string what)
    {
        // 1,000 players at 2,000 saves a second give a beat of 0.5 s and 20 calls each, 20,000
        // samples in all. At 200 ranks a second the beat is 5 s, with 2 calls each.
        var beat = TimeSpan.FromSeconds((double)crowd.Members.Count / perSecond);
        var calls = (int)Math.Max(1, Spell / beat);
        ConcurrentBag<double> samples = [];
        var start = Stopwatch.GetTimestamp();
        await Task.WhenAll(
            crowd.Members.Select(
                async (member, i) =>
                {
                    var ask = call(member);
                    for (var k = 0; k < calls; k++)
                    {
                        // Reckoned from the common start, not from the last call, so delays do not
                        // add up. With a beat of 0.5 s, player 500 of 1,000 makes its call k = 1
                        // at 0.5 × 1.5 = 0.75 s.
                        var due = beat * (k + (double)i / crowd.Members.Count);
                        var wait = due - Stopwatch.GetElapsedTime(start);
                        if (wait > TimeSpan.Zero)
                            await Task.Delay(wait);
                        // A timer that wakes late counts here as well, not only a slow answer
                        // before.
                        var late = Math.Max(0, (Stopwatch.GetElapsedTime(start) - due).TotalMilliseconds);
                        samples.Add(late + await Member.Timed(ask, what));
                    }
                }
            )
        );
        return Samples.Percentile(samples, 0.99);
    }

    /// <summary>Stand-ins fill the board around the players, who then score as the game does.</summary>
    static async Task FillBoard(Database database, Crowd crowd)
    {
        const int Batch = 10_000;
        var random = new Random(1);
        for (var from = 0; from < Ranked - crowd.Members.Count; from += Batch)
        {
            // ToList fixes the rows, because both inserts below go through them; a lazy query
            // would draw new scores on each pass.
            var stand = Enumerable
                .Range(from, Math.Min(Batch, Ranked - crowd.Members.Count - from))
                .Select(i => new
                {
                    id = $"stand-in-{i}",
                    nickname = $"s{i}",
                    score = (long)random.Next(1_000, 1_000_000),
                    arrival = (long)i,
                })
                .ToList();
            await database.Write(sql =>
            {
                sql.Run(
                    """
                    INSERT INTO accounts (id, provider, login, nickname, nickname_key, created_at)
                    VALUES (@id, 'stand-in', @id, @nickname, @nickname, 0)
                    """,
                    stand
                );
                sql.Run(
                    "INSERT INTO scores (board, account_id, score, arrival) VALUES ('combat-power', @id, @score, @arrival)",
                    stand
                );
            });
        }
        // Each score is drawn before its lambda first awaits, so the draws follow one another on
        // one thread, as a seeded Random needs.
        await Task.WhenAll(
            crowd.Members.Select(async member =>
                Member.Expect(await member.Score(random.Next(1_000, 1_000_000)), "score")
            )
        );
    }
}
