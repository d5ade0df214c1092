using System.Collections.Concurrent;

namespace Emberlane.Piloting;

/// <summary>Keeps the errors that any thread logs, so that the step under way fails with them.</summary>
sealed class PilotLog(TextWriter remarks, TextWriter warnings) : ILog
{
    readonly ConcurrentQueue<string> errors = [];

    public void Info(string message) => remarks.WriteLine(message);

    public void Warning(string message) => warnings.WriteLine($"warning: {message}");

    public void Error(string message, Exception? exception = null) => errors.Enqueue($"{message} {exception}".Trim());

    public void ThrowIfFailed()
    {
        if (!errors.IsEmpty)
            throw PilotException.Listing("The game logged an error:", Drain().Distinct());
    }

    IEnumerable<string> Drain()
    {
        while (errors.TryDequeue(out var error))
            yield return error;
    }
}
