using System.Diagnostics;
using Emberlane.Server;

namespace Emberlane.Bench;

/// <summary>The server's own program, in a process of its own with its own runtime settings, as it is deployed.</summary>
sealed class ServerProgram : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;

    ServerProgram(Process process, Uri address) => (this.process, Address) = (process, address);

    public Uri Address { get; }

    /// <summary>Returns once it listens on a free loopback port.</summary>
    public static async Task<ServerProgram> Start(string database)
    {
        var program = typeof(EmbeddedServer).Assembly.Location;
        var start = new ProcessStartInfo(
            "dotnet",
            [program, "serve", "--listen", "127.0.0.1:0", "--database", database]
        )
        {
            RedirectStandardOutput = true,
        };
        var process = Process.Start(start)!;
        try
        {
            // Its first line ends with the address that it serves on; nothing else that it prints is read.
            var line = await process.StandardOutput.ReadLineAsync().WaitAsync(Patience);
            if (line?.Split(' ')[^1] is not { } address || !Uri.TryCreate(address, UriKind.Absolute, out var uri))
                throw new InvalidOperationException($"The server did not start: {line}");
            _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
            return new ServerProgram(process, uri);
        }
        catch
        {
            process.Kill();
            process.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
