namespace Emberlane.Server;

/// <summary>An endpoint's note of the message that its body holds.</summary>
public sealed record RequestShape(Type Type);
