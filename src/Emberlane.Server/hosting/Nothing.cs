namespace Emberlane.Server;

/// <summary>A request or an answer that carries nothing: <c>{}</c>.</summary>
sealed record Nothing;
