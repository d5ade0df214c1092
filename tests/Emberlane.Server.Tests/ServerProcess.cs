/*
 * Runs the server's assembly under dotnet as a separate process, which starts as soon as the
 * object is made. A test then reads Address from a server that keeps running, or awaits Outcome
 * for one that ends by itself. Both give up with a timeout after Patience.
 */
using System.Diagnostics;

namespace Emberlane.Server.Tests;

/// <summary>The server's own program on the options' database, in a process that is killed when disposed.</summary>
sealed class ServerProcess(ServerOptions storage, params string[] args) : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process = Process.Start(Program(storage, args))!;

    /// <summary>
    /// The address is the last word of the line read. Each call reads a further line, so call it
    /// once, before Outcome.
    /// </summary>
    public async Task<Uri> Address() =>
        new((await process.StandardOutput.ReadLineAsync().WaitAsync(Patience))!.Split(' ')[^1]);

    public async Task<(int ExitCode, string Printed)> Outcome()
    {
        await process.WaitForExitAsync().WaitAsync(Patience);
        var printed = await process.StandardOutput.ReadToEndAsync() + await process.StandardError.ReadToEndAsync();
        return (process.ExitCode, printed.Trim());
    }

    static ProcessStartInfo Program(ServerOptions storage, string[] args)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(EmbeddedServer).Assembly.Location, .. args, "--database", storage.Database]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["EMBERLANE_POSTGRES"] = storage.Postgres;
        return start;
    }

    bool isKilled;

    /// <summary>Kills it at once, as a crash or an operator's SIGKILL would.</summary>
    public void Dispose()
    {
        // Only the first call passes, so a test can kill the server midway inside a using block.
        if (Interlocked.Exchange(ref isKilled, true))
            return;
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
