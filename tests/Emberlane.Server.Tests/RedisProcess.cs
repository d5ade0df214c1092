/*
 * Gives tests a Redis process of their own, an attribute that skips them where the program is
 * missing, and a log provider that collects what the server logs. RedisProcess starts on a free
 * loopback port and polls until Redis answers, so Address is usable once the constructor returns.
 * The loggers that LoggedErrors creates share its one list, under a lock.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging;

namespace Emberlane.Server.Tests;

/// <summary>
/// A Redis of the test's own on loopback, which the test can freeze as an overloaded Redis, or one cut off by a
/// partition, hangs: its connections stay open and nothing answers.
/// </summary>
sealed class RedisProcess : IDisposable
{
    /// <summary>
    /// The first match in PATH's order, or null if there is none, in which case RedisFactAttribute
    /// skips the test before the constructor needs it.
    /// </summary>
    public static readonly string? Program = Environment
        .GetEnvironmentVariable("PATH")
        ?.Split(Path.PathSeparator)
        .Select(folder => Path.Combine(folder, "redis-server"))
        .FirstOrDefault(File.Exists);

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly Process process;

    public RedisProcess()
    {
        var port = FreePort();
        // The empty save rule and appendonly no turn persistence off, so Redis writes no data
        // files.
        process = Process.Start(
            new ProcessStartInfo(
                Program!,
                ["--bind", "127.0.0.1", "--port", $"{port}", "--save", "", "--appendonly", "no"]
            )
            {
                RedirectStandardOutput = true,
            }
        )!;
        // The output is read and dropped, because a redirected pipe that nobody empties can fill
        // up and block Redis.
        process.OutputDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        Address = $"127.0.0.1:{port}";
        var started = Stopwatch.StartNew();
        while (!Answers(port))
        {
            // Checking for an exit ends the wait early, for instance if the port was taken after
            // FreePort released it.
            Assert.True(started.Elapsed < Patience && !process.HasExited, "Redis did not start");
            Thread.Sleep(50);
        }
    }

    public string Address { get; }

    public void Freeze() => Signal("STOP");

    public void Thaw() => Signal("CONT");

    public void Dispose()
    {
        // Continuing a process that is not stopped does nothing, so this works whether or not the
        // test froze it.
        Thaw();
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    void Signal(string signal)
    {
        using var kill = Process.Start("kill", [$"-{signal}", $"{process.Id}"]);
        kill.WaitForExit();
    }

    static int FreePort()
    {
        // Port 0 lets the system choose a free port, and disposing the listener releases it for
        // Redis.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    static bool Answers(int port)
    {
        try
        {
            using var client = new TcpClient("127.0.0.1", port);
            using var stream = client.GetStream();
            stream.Write("PING\r\n"u8);
            // The full answer, +PONG and its line end, is 7 bytes. Its first byte is enough, since
            // an error would begin with a minus sign.
            var answer = new byte[7];
            return stream.Read(answer) > 0 && answer[0] == (byte)'+';
        }
        catch (SocketException)
        {
            return false;
        }
    }
}

/// <summary>A test against a real Redis, skipped where none is installed.</summary>
sealed class RedisFactAttribute : FactAttribute
{
    public RedisFactAttribute()
    {
        if (RedisProcess.Program is null)
            Skip = "redis-server is not installed";
    }
}

/// <summary>
/// What the server logged as errors, or as warnings too when asked, so that a test can say that nothing failed unseen.
/// </summary>
sealed class LoggedErrors(LogLevel least = LogLevel.Error) : ILoggerProvider
{
    public LogLevel Least => least;

    readonly List<string> errors = [];

    public IReadOnlyList<string> All
    {
        get
        {
            // Returns a copy, so a test can go through it while the server is still logging.
            lock (errors)
                return [.. errors];
        }
    }

    readonly LogLevel least = least;

    public ILogger CreateLogger(string categoryName) => new Logger(this, categoryName);

    public void Dispose() { }

    sealed class Logger(LoggedErrors owner, string category) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        /// <summary>
        /// Levels rise with severity: at the default of Error, Critical is kept and Warning is
        /// dropped.
        /// </summary>
        public bool IsEnabled(LogLevel logLevel) => logLevel >= owner.least;

        public void Log<TState>(
            LogLevel logLevel,
            EventId eventId,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> formatter
        )
        {
            if (!IsEnabled(logLevel))
                return;
            lock (owner.errors)
                owner.errors.Add($"{category}: {formatter(state, exception)} {exception?.GetType().Name}");
        }
    }
}
