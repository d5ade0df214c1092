/*
 * Turns the loosely typed name and value pairs of a request into a typed set of guild settings, or
 * refuses them. From starts with an empty record and copies it with one more property set for each
 * pair, passing each value through the helper for its kind: Emblem, Writing or Whole. Null means
 * "not sent", which ForMasterAlone relies on to tell whether a change touches more than the notice
 * and the introduction. Name checks a guild's name by itself, since a name is not among the
 * settings.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Emberlane.Server;

/// <summary>The settings that a founder or a master sends, checked; what is not sent stays null.</summary>
sealed partial record GuildChanges(
    string? Symbol = null,
    string? Notice = null,
    string? Introduce = null,
    int? LevelLimit = null,
    int? JoinMethod = null
)
{
    const int ShortestName = 2;

    /// <summary>Only the master may change these; a vice master may change the notice and the introduction.</summary>
    public bool ForMasterAlone => Symbol is not null || LevelLimit is not null || JoinMethod is not null;

    /// <summary>
    /// One bad setting refuses the whole request, since the exception leaves before any record is
    /// returned. No settings at all give a record of nulls, for which ForMasterAlone is false.
    /// </summary>
    public static GuildChanges From(GuildParameters parameters)
    {
        var changes = new GuildChanges();
        foreach (var (name, value) in parameters)
        {
            // Server.JoinMethod means the enum, because plain JoinMethod is this record's own
            // property. Its Closed value, 2, is the upper bound, so an enum member with a higher
            // number would be refused until that bound is raised.
            changes = name switch
            {
                "symbol" => changes with { Symbol = Emblem(Text(name, value)) },
                "notice" => changes with { Notice = Writing(name, value) },
                "introduce" => changes with { Introduce = Writing(name, value) },
                "levelLimt" => changes with { LevelLimit = Whole(name, value, Limits.GuildLevelLimit) },
                "joinMethod" => changes with { JoinMethod = Whole(name, value, (int)Server.JoinMethod.Closed) },
                _ => throw Refusal.BadRequest(
                    $"{Require.Line(name, "a setting", Limits.ColumnNameLength)} is no setting of a guild"
                ),
            };
        }
        return changes;
    }

    /// <summary>2 to 8 letters of Hangul, Latin or digits.</summary>
    public static string Name(string? name) =>
        name is { Length: >= ShortestName and <= Limits.GuildNameLength } && NamePattern.IsMatch(name)
            ? name
            : throw Refusal.BadRequest(
                $"a guild's name is {ShortestName} to {Limits.GuildNameLength} letters of Hangul, Latin or digits"
            );

    /// <summary>
    /// A null value fails the pattern too, as does a cell that holds a number.
    /// </summary>
    static string Text(string name, ColumnValue? value) =>
        value is { Text: { } text, Number: null } ? text : throw Refusal.BadRequest($"{name} must be a text");

    // Three picture indexes, one a layer, written in their shortest form.
    static string Emblem(string symbol)
    {
        var parts = symbol.Split('/');
        // NumberStyles.None admits digits only, with no sign or spaces, so -1 can never come from
        // the input and is free to mark a bad part.
        var indexes = parts.Select(part =>
            int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var index)
            && index < Limits.GuildEmblemChoices
                ? index
                : -1
        );
        // Joining the parsed numbers rather than the parts drops leading zeros: "01/0/2" is kept
        // as "1/0/2". A symbol of two or four parts is refused even if each part is a good number.
        return parts.Length == 3 && indexes.All(index => index >= 0)
            ? string.Join('/', indexes)
            : throw Refusal.BadRequest(
                $"symbol must be three numbers from 0 to {Limits.GuildEmblemChoices - 1} joined by \"/\""
            );
    }

    // Lines may break, but nothing else invisible may pass.
    static string Writing(string name, ColumnValue? value) =>
        Text(name, value) switch
        {
            { Length: > Limits.GuildTextLength } => throw Refusal.BadRequest($"{name} is too long"),
            var text when text.Any(c => char.IsControl(c) && c != '\n') => throw Refusal.BadRequest(
                $"{name} holds a control character"
            ),
            var text => text,
        };

    /// <summary>
    /// A leading minus parses, so "-5" is refused by the range check and "-0" becomes 0. Fractions,
    /// spaces and a missing number fail to parse and get the same refusal.
    /// </summary>
    static int Whole(string name, ColumnValue? value, int most) =>
        value is { Text: null, Number: var digits }
        && int.TryParse(digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
        && number >= 0
        && number <= most
            ? number
            : throw Refusal.BadRequest($"{name} must be a whole number from 0 to {most}");

    /// <summary>
    /// The star also matches an empty text, so the length limits rest on Name alone. The \z refuses
    /// a trailing line break, which $ would let through, and the Hangul range covers whole
    /// syllables, not single jamo.
    /// </summary>
    [GeneratedRegex(@"\A[0-9a-zA-Z가-힣]*\z")]
    private static partial Regex NamePattern { get; }
}
