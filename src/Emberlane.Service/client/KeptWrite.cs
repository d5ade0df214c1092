namespace Emberlane.Backend;

/// <summary>
/// A write as it can be sent again, even by another run of the game: its route, its body, and the number that it went
/// out under, if it went out. Sent again under that number, it is applied at most once.
/// </summary>
public sealed record KeptWrite(string Route, string Body, long? Number);

/// <summary>The session that a game's writes belong to, and the highest number that it has given a write.</summary>
public sealed record KeptSession(string AccessToken, string RefreshToken, long LastNumber);
