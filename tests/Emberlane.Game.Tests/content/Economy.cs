namespace Emberlane.Game.Tests;

/// <summary>One way of turning a thing into another: <paramref name="Rate"/> of <paramref name="To"/> for each one of <paramref name="From"/>.</summary>
/// <remarks>What else the step takes (the gold of making, the stones of promotion) is left out, so a loop that gains nothing here gains nothing in play.</remarks>
public sealed record Conversion(string From, string To, double Rate, string How);

/// <summary>The conversions of a game, and the loops among them that return more than they take.</summary>
public sealed class Economy(IReadOnlyList<Conversion> conversions)
{
    const double Tolerance = 1e-9;

    public IReadOnlyList<Conversion> Conversions => conversions;

    /// <summary>A loop whose rates multiply to more than 1, as a line that names each step; null when there is none.</summary>
    public string? GainingLoop()
    {
        var nodes = conversions.SelectMany(step => new[] { step.From, step.To }).Distinct().ToList();
        var best = nodes.ToDictionary(node => node, _ => 0.0);
        var via = new Dictionary<string, Conversion>();
        Conversion? relaxed = null;
        // The longest-path form of Bellman and Ford over the logarithms of the rates: a step that still
        // improves after as many passes as there are nodes lies on or behind a loop that gains.
        for (var pass = 0; pass <= nodes.Count; pass++)
        {
            relaxed = null;
            foreach (var step in conversions.Where(step => step.Rate > 0))
            {
                var reached = best[step.From] + Math.Log(step.Rate);
                if (reached > best[step.To] + Tolerance)
                {
                    (best[step.To], via[step.To], relaxed) = (reached, step, step);
                }
            }
            if (relaxed is null)
                return null;
        }

        var node = relaxed!.To;
        for (var back = 0; back < nodes.Count; back++)
            node = via[node].From;
        var loop = new List<Conversion>();
        for (var at = node; loop.Count == 0 || at != node; at = via[at].From)
            loop.Add(via[at]);
        loop.Reverse();
        // Told from the node that the conversions name first, which is most often a currency.
        var start = loop.MinBy(step => nodes.IndexOf(step.From))!;
        loop = [.. loop.SkipWhile(step => step != start), .. loop.TakeWhile(step => step != start)];
        var gain = loop.Aggregate(1.0, (product, step) => product * step.Rate);
        var steps = string.Concat(loop.Select(step => $" → {step.To} ({step.How}, {Number(step.Rate)} each)"));
        return $"{loop[0].From}{steps} gives back {Number(gain)} for each one put in";
    }

    /// <summary>Everything that can be had from <paramref name="sources"/> and what the conversions make of it.</summary>
    public HashSet<string> Reachable(IEnumerable<string> sources)
    {
        var reached = sources.ToHashSet();
        for (var grown = true; grown; )
        {
            grown = false;
            foreach (var step in conversions.Where(step => step.Rate > 0 && reached.Contains(step.From)))
                grown |= reached.Add(step.To);
        }
        return reached;
    }

    static string Number(double value) =>
        value.ToString(value >= 1 ? "#,##0.###" : "G4", System.Globalization.CultureInfo.InvariantCulture);
}
