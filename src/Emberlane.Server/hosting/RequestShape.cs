namespace Emberlane.Server;

/// <summary>An endpoint's note of the message that its body holds, and of the longest body that it takes.</summary>
public sealed record RequestShape(Type Type, int MostBytes);
