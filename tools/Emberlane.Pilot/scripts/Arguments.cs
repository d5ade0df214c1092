/*
 * Cuts the text after a step's name into parts and parses them. A step's reader takes parts from
 * the front or the back of one shrinking remainder, then Script calls End to refuse what is left.
 * Bad input raises a FormatException, which Script rethrows as a PilotException that shows the
 * step's usage.
 */
using System.Globalization;

namespace Emberlane.Piloting;

/// <summary>What follows a step's name on its line. Each part is taken once, from either end.</summary>
sealed class Arguments(string text)
{
    string rest = text.Trim();

    /// <summary>
    /// The last word has no space after it, so the whole remainder is taken.
    /// </summary>
    public string Word() => Take(rest.IndexOf(' ') is >= 0 and var space ? ..space : ..);

    public string LastWord() => Take((rest.LastIndexOf(' ') + 1)..);

    public string Rest() => Take(..);

    public void End()
    {
        if (rest != "")
            throw new FormatException($"\"{rest}\" is too much");
    }

    public static T Amount<T>(string word)
        where T : INumber<T> =>
        Number<T>(word) is var amount && amount >= T.Zero ? amount : throw new FormatException($"{word} is negative");

    public static T Number<T>(string word)
        where T : INumber<T> =>
        T.TryParse(word, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : throw new FormatException($"\"{word}\" is not a number");

    public static DateTimeOffset Moment(string word) =>
        DateTimeOffset.TryParse(word, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var moment)
            ? moment
            : throw new FormatException($"\"{word}\" is not a date and time");

    string Take(Range range)
    {
        var (start, length) = range.GetOffsetAndLength(rest.Length);
        var part = length > 0 ? rest[range] : throw new FormatException("Something is missing");
        // Trimming again keeps a run of spaces from yielding an empty word next.
        rest = rest.Remove(start, length).Trim();
        return part;
    }
}
