namespace Emberlane.Game;

/// <summary>What differs from one installation to the next. The host provides it; read it through <c>App.Shared</c>.</summary>
public sealed record GameSettings
{
    public const string Android = "Android";

    /// <summary>"Android" signs in through the identity provider; any other name uses the id and password.</summary>
    public string Platform { get; init; } = "Desktop";

    public string Version { get; init; } = typeof(GameSettings).Assembly.GetName().Version!.ToString(3);

    /// <summary>The player's account. The host makes up whichever of the two is left empty.</summary>
    public string test_id { get; init; } = "";
    public string test_pw { get; init; } = "";

    /// <summary>What the stand-in identity provider signs its tokens with. Without one it signs nobody in.</summary>
    public string IdentityKey { get; init; } = "";

    public Uri CommunityLink { get; init; } = new("https://emberlane.example/community");
    public Uri StoreLink { get; init; } = new("https://emberlane.example/download");

    /// <summary>The server's ids of those ranking boards that it does not know by their own names.</summary>
    public Dictionary<string, string> Boards { get; init; } = [];

    public bool IsAndroid => Platform == Android;

    public string BoardId(string board) => Boards.GetValueOrDefault(board, board);

    /// <summary>The board that ranks the guilds by fame.</summary>
    public string GuildBoardId => BoardId(Board.GuildId);

    /// <summary>Leaves the secrets out.</summary>
    public override string ToString() => $"{Platform} {Version}";
}
