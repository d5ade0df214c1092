namespace Emberlane.Backend;

/// <summary>The body of every reply that is not a success.</summary>
public sealed record Failure(string ErrorCode, string Message);
