namespace Emberlane.Bench;

/// <summary>A program that some figures need is not installed, so they are not measured; the others still are.</summary>
sealed class MissingToolException(string message) : Exception(message);
