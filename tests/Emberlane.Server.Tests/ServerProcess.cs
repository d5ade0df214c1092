using System.Diagnostics;

namespace Emberlane.Server.Tests;

/// <summary>The server's own program, in a process that is killed when disposed.</summary>
sealed class ServerProcess(string database, params string[] args) : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process = Process.Start(
        new ProcessStartInfo("dotnet", [typeof(EmbeddedServer).Assembly.Location, .. args, "--database", database])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }
    )!;

    public async Task<Uri> Address() =>
        new((await process.StandardOutput.ReadLineAsync().WaitAsync(Patience))!.Split(' ')[^1]);

    public async Task<(int ExitCode, string Printed)> Outcome()
    {
        await process.WaitForExitAsync().WaitAsync(Patience);
        var printed = await process.StandardOutput.ReadToEndAsync() + await process.StandardError.ReadToEndAsync();
        return (process.ExitCode, printed.Trim());
    }

    bool isKilled;

    /// <summary>Kills it at once, as a crash or an operator's SIGKILL would.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref isKilled, true))
            return;
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
