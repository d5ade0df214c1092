/*
 * Acts as both logging provider and logger, so all categories share one instance and their names
 * are dropped. Errors and worse keep their exception on the way to the game's log.
 */
using Microsoft.Extensions.Logging;

namespace Emberlane.Desktop;

/// <summary>Passes an embedded server's warnings and errors on to the game's log.</summary>
sealed class ServerLog(ILog log) : ILoggerProvider, ILogger
{
    public ILogger CreateLogger(string categoryName) => this;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        // The level is checked here too, so entries below Warning are dropped even when the caller
        // skipped IsEnabled.
        if (logLevel >= LogLevel.Error)
            log.Error($"Server: {formatter(state, exception)}", exception);
        else if (IsEnabled(logLevel))
            log.Warning($"Server: {formatter(state, exception)}");
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Dispose() { }
}
