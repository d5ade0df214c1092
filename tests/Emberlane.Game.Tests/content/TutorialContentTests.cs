/*
 * Checks that the tutorial texts are complete and fit their box. Both tests read the one copy in
 * lines, loaded once for the class, and count rows through Breaks.
 */
namespace Emberlane.Game.Tests;

public sealed class TutorialContentTests : ContentCheck
{
    /// <summary>The first start's steps light controls after these numbers of lines, so it needs this many at least.</summary>
    const int MainLines = 28;

    /// <summary>
    /// Two breaks make three rows, hence the MostBreaks + 1 in the messages.
    /// </summary>
    const int MostBreaks = 2;

    static readonly TutorialLines lines = SceneData.Load<TutorialLines>("tutorials");

    [Fact]
    public void TheFirstStartHasEnoughLinesAndEachFitsTheBox() =>
        Scene("tutorials", "main", lines.main)
            .Whole($"hold {MainLines} lines at least", lines.main.Count >= MainLines)
            .Each("say something", it => it.Trim() != "")
            .Each("break with a backslash and n, never a line break", it => !it.Contains('\n'))
            .Each($"fit the box in {MostBreaks + 1} rows", it => Breaks(it) <= MostBreaks);

    /// <summary>
    /// Entry i must carry the name of (tutorialTypes)i, so a new type needs its lines at the same
    /// position.
    /// </summary>
    [Fact]
    public void EachFeatureHasItsOwnLinesAndFlag() =>
        Scene("tutorials", "subs", lines.subs)
            .Count(Enum.GetValues<tutorialTypes>().Length)
            .Each("be named as its type", (it, index) => it.name == $"{(tutorialTypes)index}")
            .Each("say something", it => it.speechContens.Count > 0 && it.speechContens.All(line => line.Trim() != ""))
            .Each(
                $"fit the box in {MostBreaks + 1} rows",
                it => it.speechContens.All(line => Breaks(line) <= MostBreaks)
            )
            .Each("keep its own flag", it => it.saveKey != Keys.MainTutorial.save_key)
            .Distinct("flag", it => it.saveKey);

    /// <summary>
    /// Splits on the two characters backslash and n, so a text with two such marks gives three
    /// pieces and 2.
    /// </summary>
    static int Breaks(string line) => line.Split("\\n").Length - 1;
}
