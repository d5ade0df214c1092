namespace Emberlane.Piloting;

/// <summary>A step did not hold. The message says why, in terms of what was on the screen.</summary>
public sealed class PilotException(string message, Exception? cause = null) : Exception(message, cause)
{
    internal static PilotException Listing(string heading, IEnumerable<string> lines) =>
        new(string.Join("\n  ", lines.DefaultIfEmpty("(nothing)").Prepend(heading)));
}
