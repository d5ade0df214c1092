/*
 * Checks the layout of the pilot's command help, splitting each line into usage and summary at its
 * last run of spaces.
 */
namespace Emberlane.Piloting.Tests;

public sealed class HelpTests
{
    [Fact]
    public void EveryUsageStandsApartFromItsSummaryWhichStartInOneColumn()
    {
        // Column gives the index where the summary starts, and what stands before it, trimmed, is
        // the usage.
        var rows = Pilot.Help.Select(line => (Usage: line[..Column(line)].TrimEnd(), Column: Column(line))).ToList();

        Assert.Contains(rows, row => row.Usage == "row NAME TABLE KEY VALUE");
        Assert.Contains(rows, row => row.Usage == "stored NAME TABLE KEY");
        Assert.Single(rows.Select(row => row.Column).Distinct());
        // The longest usage decides: it must still leave two spaces before the shared column.
        Assert.All(rows, row => Assert.True(row.Usage.Length <= row.Column - 2, row.Usage));
    }

    /// <summary>Where the summary starts: after the last run of two spaces or more.</summary>
    static int Column(string line) => line.LastIndexOf("  ", StringComparison.Ordinal) + 2;
}
