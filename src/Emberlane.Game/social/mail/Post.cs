namespace Emberlane.Game;

/// <summary>A post from the operators, which waits on the server.</summary>
/// <param name="indate">When it was sent, which is also what the server knows it by.</param>
public sealed record Post(DateTimeOffset indate, string title, DateTimeOffset validity, itemInfo reward)
{
    /// <summary>The posts of a reply's list, without any that cannot be read.</summary>
    public static List<Post> ReadAll(Document list) => [.. list.Items.Select(Read).OfType<Post>()];

    static Post? Read(Document post) =>
        post["inDate"].Time is { } sent
        && post["expirationDate"].Time is { } expires
        && RewardLines.Parse(post["item"]["Name"].Text, post["itemCount"].Text) is { } reward
            ? new Post(sent, post["content"].Text, expires, reward)
            : null;
}
