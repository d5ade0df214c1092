namespace Emberlane.Bench;

sealed record Figure(string Name, string Unit, string Meaning)
{
    /// <summary>Whether a name is this figure's, or that of its family, such as "draw".</summary>
    public bool Answers(string name) => Name == name || Name.StartsWith($"{name}.", StringComparison.Ordinal);
}

/// <summary>Figures that one run measures together.</summary>
interface IFigureGroup
{
    IReadOnlyList<Figure> Figures { get; }

    IEnumerable<(Figure Figure, double Value)> Measure();
}
