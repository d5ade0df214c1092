namespace Emberlane.Game;

/// <summary>A mistake in the content folder. The message begins with the file and the place in it.</summary>
public sealed class ContentException(string place, string problem) : Exception($"{place}: {problem}");
