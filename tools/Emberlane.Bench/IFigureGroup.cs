namespace Emberlane.Bench;

sealed record Figure(string Name, string Unit, string Meaning)
{
    /// <summary>What the figure must meet, such as "≤ 50", in its unit.</summary>
    public string Target { get; init; } = "";

    /// <summary>What it is measured under: players, rate, duration.</summary>
    public string Conditions { get; init; } = "";

    /// <summary>Whether a name is this figure's, or that of its family, such as "draw".</summary>
    public bool Answers(string name) => Name == name || Name.StartsWith($"{name}.", StringComparison.Ordinal);
}

/// <summary>Figures that one run measures together.</summary>
interface IFigureGroup
{
    IReadOnlyList<Figure> Figures { get; }

    IEnumerable<(Figure Figure, double Value)> Measure();
}
