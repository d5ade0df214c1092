namespace Emberlane.Game;

/// <summary>The pages that the game opens in the browser. A host may replace them with its own.</summary>
public sealed record Links
{
    public Uri Community { get; init; } = new("https://emberlane.example/community");
}
