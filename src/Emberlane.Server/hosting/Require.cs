namespace Emberlane.Server;

/// <summary>Bounds on what a client sends.</summary>
static class Require
{
    /// <summary>One line of text that is not empty.</summary>
    public static string Line(string? text, string what, int longest) =>
        string.IsNullOrEmpty(text) ? throw Refusal.BadRequest($"{what} is missing")
        : text.Length > longest ? throw Refusal.BadRequest($"{what} is too long")
        : text.Any(char.IsControl) ? throw Refusal.BadRequest($"{what} holds a control character")
        : text;

    public static int Within(int value, string what, int least, int most) =>
        value >= least && value <= most ? value : throw Refusal.BadRequest($"{what} must be from {least} to {most}");
}
