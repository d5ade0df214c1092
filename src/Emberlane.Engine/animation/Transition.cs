using System.Collections.Immutable;

namespace Emberlane.Engine;

/// <summary>A way from some states to another, taken as soon as all its conditions hold.</summary>
public sealed record Transition
{
    Transition() { }

    internal string Target { get; init; } = "";
    internal double FadeSeconds { get; init; } = 0.1;

    /// <summary>The states that it leaves from or, with <see cref="LeavesAny"/>, those that it spares.</summary>
    internal ImmutableArray<string> Listed { get; init; }

    bool LeavesAny { get; init; }
    bool WaitsForEnd { get; init; }
    ImmutableArray<(string Parameter, Func<double, bool> Holds)> Conditions { get; init; } = [];

    public static Transition From(params string[] states) => new() { Listed = [.. states] };

    /// <summary>Leaves every state but its own target and the exceptions.</summary>
    public static Transition FromAny(params string[] except) => new() { Listed = [.. except], LeavesAny = true };

    public Transition To(string state) => this with { Target = state };

    public Transition When(string flag) => When(flag, value => value != 0);

    public Transition Unless(string flag) => When(flag, 0);

    public Transition When(string parameter, int equals) => When(parameter, value => value == equals);

    public Transition When(string parameter, Func<double, bool> holds) =>
        this with
        {
            Conditions = Conditions.Add((parameter, holds)),
        };

    /// <summary>Waits for the clip to end, or for a looping one to finish a round.</summary>
    public Transition AtEnd() => this with { WaitsForEnd = true };

    /// <summary>Sets how long the old pose takes to melt into the new clip; the old clip fires no more events.</summary>
    public Transition Fade(double seconds) => this with { FadeSeconds = seconds };

    internal bool Leaves(string state) =>
        LeavesAny ? state != Target && !Listed.Contains(state) : Listed.Contains(state);

    internal bool IsOpen(IReadOnlyDictionary<string, double> parameters, bool atEnd)
    {
        foreach (var (parameter, holds) in Conditions)
        {
            if (!holds(parameters.GetValueOrDefault(parameter)))
                return false;
        }
        return atEnd || !WaitsForEnd;
    }
}
