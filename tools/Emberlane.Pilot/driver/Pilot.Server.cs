using System.CommandLine.Parsing;
using System.Net;
using Emberlane.Server;

namespace Emberlane.Piloting;

public sealed partial class Pilot
{
    /// <summary>How long a restart leaves the games without a server.</summary>
    static readonly TimeSpan Downtime = TimeSpan.FromSeconds(1);

    readonly FaultyNetwork network;
    EmbeddedServer? server;

    /// <summary>The server of all this pilot's games. It starts on first use, with the <see cref="Settings"/> of then.</summary>
    public EmbeddedServer Server => server ??= StartServer(port: 0);

    /// <summary>
    /// Stops the server and starts it again on its port and database, while the games play a second on without it. A
    /// call that they make meanwhile waits, as it would for a real server, until the new one answers.
    /// </summary>
    public void RestartServer()
    {
        var stopped = Server;
        server = null;
        stopped.Dispose();
        var restarted = Task.Run(async () =>
        {
            await Task.Delay(Downtime);
            return StartServer(stopped.Address.Port);
        });
        RunFrames(FramesIn(Downtime.TotalSeconds));
        server = restarted.GetAwaiter().GetResult();
        // What waited to be tried again reaches the new server.
        RunUntil(
            () => games.TrueForAll(game => game.App.Provided<ServiceClient>().Resting == 0),
            Downtime.TotalSeconds
        );
    }

    EmbeddedServer StartServer(int port) =>
        EmbeddedServer.Start(
            LocalServer.OptionsFor(dataFolder, Settings, log) with
            {
                Clock = calendar,
                PasswordIterations = 1,
                SyncCommits = false,
            },
            port
        );

    /// <summary>
    /// A name by which the games launched from now on address the server, as if it were on another machine. Their
    /// requests still reach it on loopback; their chat does not.
    /// </summary>
    public string? ServerName { get; set; }

    /// <summary>
    /// The game's own patience, in virtual time; a call that blocks waits long in real time, because a busy machine must
    /// not change a run.
    /// </summary>
    ServiceOptions ConnectionOf(FaultyNetwork.Link link) =>
        new(ServerName is { } name ? new UriBuilder(Server.Address) { Host = name }.Uri : Server.Address)
        {
            Handler = link,
            Clock = pace,
            BlockingTimeout = RunningGame.Patience,
        };

    /// <summary>Writes a number or a text into a profile's row, first making its account and nickname if need be.</summary>
    public void Row(string profile, string table, string key, ColumnValue value)
    {
        var account = SettingsOf(profile);
        try
        {
            Server.Players.Ensure(new(account.test_id, account.test_pw), profile);
            Server.Players.Write(profile, table, key, value);
        }
        catch (Refusal refusal)
        {
            throw Refused(refusal.Message);
        }
    }

    /// <summary>A column of a player's row as text, which is empty for one that was never written.</summary>
    public string Stored(string nickname, string table, string key)
    {
        try
        {
            return Server.Players.Read(nickname, table, key) ?? "";
        }
        catch (Refusal refusal)
        {
            throw Refused(refusal.Message);
        }
    }

    /// <summary>Runs an operator command, with double quotes around what holds a space, and gives what it printed.</summary>
    public string Operator(string command)
    {
        var output = new StringWriter();
        var exitCode = Server.Operator.Run([.. CommandLineParser.SplitCommandLine(command)], output);
        var printed = output.ToString().TrimEnd();
        return exitCode == 0 ? printed : throw Refused(printed);
    }

    /// <summary>The next requests, of whichever game, get this status and never reach the server.</summary>
    /// <param name="after">How many get through first.</param>
    public void Fail(int status, int count, int after = 0) => network.Fail((HttpStatusCode)status, count, after);

    /// <summary>For some seconds of game time from now, the server refuses every connection of the games.</summary>
    public void Down(double seconds) => network.Down(TimeSpan.FromSeconds(seconds));

    /// <summary>For some seconds of game time from now, the server takes the games' requests and answers nothing.</summary>
    public void Hang(double seconds) => network.Hang(TimeSpan.FromSeconds(seconds));

    static PilotException Refused(string reason) => new($"The server refused: {reason}");
}
