namespace Emberlane.Piloting;

public sealed record PilotOptions
{
    /// <summary>Where the profiles are kept. Without one, a temporary folder is used and then deleted.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Seeds the games and the monkey. The same seed and steps give the same run.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Shows the current game in a window, at its real speed.</summary>
    public bool Window { get; init; }

    /// <summary>Receives what a script prints.</summary>
    public TextWriter Output { get; init; } = Console.Out;

    /// <summary>Receives what the games log that is neither a warning nor an error.</summary>
    public TextWriter Remarks { get; init; } = TextWriter.Null;

    /// <summary>Receives the warnings that the games log.</summary>
    public TextWriter Warnings { get; init; } = Console.Error;
}
