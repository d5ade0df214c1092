using System.Globalization;

namespace Emberlane.Engine;

/// <summary>A text, or else a whole number. One width holds both kinds of number.</summary>
readonly record struct StoredValue(long Number, string? Text)
{
    public override string ToString() => Text ?? Number.ToString(CultureInfo.InvariantCulture);
}
